namespace com.zennox.lmaddiction.entity;

/// <summary>The service's answer to a payment check: one of the payment restrict types.</summary>
public sealed class PayLimitResponseData
{
    public PayLimitResponseData()
    {
    }

    public PayLimitResponseData(int restrictType) => this.restrictType = restrictType;

    public int restrictType { get; set; }

    public int getRestrictType() => restrictType;
}
