/*
 * Carries the fields of a registration reply, which HttpService fills from the service's JSON, to
 * the register listener. The get methods return the matching properties, while createErrorData
 * builds a refusal that holds only a message and leaves the other members null or zero.
 */
namespace com.zennox.lmaddiction.entity;

/// <summary>The service's answer to a real-name registration.</summary>
public sealed class RegisterResponseData
{
    public string? token { get; set; }
    public bool isok { get; set; }
    public int accountType { get; set; }
    public int age { get; set; }
    public string? msg { get; set; }
    public int restrictType { get; set; }
    public int remainTime { get; set; }
    public long srvTime { get; set; }

    public static RegisterResponseData createErrorData(string msg) => new() { isok = false, msg = msg };

    public bool isIsok() => isok;

    public int getAccountType() => accountType;

    public string? getToken() => token;

    public int getAge() => age;

    public string? getMsg() => msg;

    public int getRestrictType() => restrictType;

    public int getRemainTime() => remainTime;

    public long getSrvTime() => srvTime;
}
