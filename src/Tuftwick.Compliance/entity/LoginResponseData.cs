namespace com.zennox.lmaddiction.entity;

/// <summary>The service's answer to a login: the account's age band and whether it may play now.</summary>
public sealed class LoginResponseData
{
    public LoginResponseData()
    {
    }

    public LoginResponseData(string token, bool isok, int accountType, int age, int restrictType)
    {
        this.token = token;
        this.isok = isok;
        this.accountType = accountType;
        this.age = age;
        this.restrictType = restrictType;
    }

    public string? token { get; set; }
    public bool isok { get; set; }
    public int accountType { get; set; }
    public int age { get; set; }
    public int restrictType { get; set; }
    public int remainTime { get; set; }

    /// <summary>The service's time in whole seconds since 1970-01-01 UTC.</summary>
    public long srvTime { get; set; }

    public string? getToken() => token;

    public void setToken(string? value) => token = value;

    public bool isIsok() => isok;

    public int getAccountType() => accountType;

    public int getAge() => age;

    public int getRestrictType() => restrictType;

    public int getRemainTime() => remainTime;

    public long getSrvTime() => srvTime;
}
