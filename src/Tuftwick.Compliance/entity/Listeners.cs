namespace com.zennox.lmaddiction.entity;

/// <summary>What the host is told by the package: a result code, and that the game must quit.</summary>
public interface IAntiAddictionCallback
{
    void onAntiAddictionResult(int resultCode, string msg);

    void onQuitGameProcess();
}

/// <summary>Receives the outcome of a login.</summary>
public interface ISrvLoginListener
{
    void onResponse(LoginResponseData result);

    void onFail(string msg);
}

/// <summary>A login listener made of two actions; a missing action is skipped.</summary>
public sealed class SrvLoginListener(Action<LoginResponseData>? onResponse, Action<string>? onFail) : ISrvLoginListener
{
    public Action<LoginResponseData>? m_onResponse { get; } = onResponse;
    public Action<string>? m_onFail { get; } = onFail;

    public void onResponse(LoginResponseData result) => m_onResponse?.Invoke(result);

    public void onFail(string msg) => m_onFail?.Invoke(msg);
}

/// <summary>Receives the outcome of a registration request.</summary>
public interface ISrvRegisterListener
{
    void onResponse(RegisterResponseData result);

    void onFail(string msg);
}

/// <summary>A registration listener made of two actions.</summary>
public sealed class SrvRegisterListener(Action<RegisterResponseData>? onResponse, Action<string>? onFail) : ISrvRegisterListener
{
    public Action<RegisterResponseData>? m_onResponse { get; } = onResponse;
    public Action<string>? m_onFail { get; } = onFail;

    public void onResponse(RegisterResponseData result) => m_onResponse?.Invoke(result);

    public void onFail(string msg) => m_onFail?.Invoke(msg);
}

/// <summary>Receives the texts the service sends to replace the package's own.</summary>
public interface ISrvMessageListener
{
    void onUpdate(IReadOnlyDictionary<string, string> messages);
}

/// <summary>A message listener made of one action.</summary>
public sealed class SrvMessageListener(Action<IReadOnlyDictionary<string, string>>? onUpdate) : ISrvMessageListener
{
    public Action<IReadOnlyDictionary<string, string>>? m_onUpdate { get; } = onUpdate;

    public void onUpdate(IReadOnlyDictionary<string, string> messages) => m_onUpdate?.Invoke(messages);
}

/// <summary>Receives the outcome of a payment check.</summary>
public interface ISrvCheckPayListener
{
    void onResponse(PayLimitResponseData result);

    void onFail(string msg);
}

/// <summary>A payment-check listener made of two actions.</summary>
public sealed class SrvCheckPayListener(Action<PayLimitResponseData>? onResponse, Action<string>? onFail) : ISrvCheckPayListener
{
    public Action<PayLimitResponseData>? m_onResponse { get; } = onResponse;
    public Action<string>? m_onFail { get; } = onFail;

    public void onResponse(PayLimitResponseData result) => m_onResponse?.Invoke(result);

    public void onFail(string msg) => m_onFail?.Invoke(msg);
}
