namespace Tuftwick.Game.Platform;

/// <summary>The template with no ad source: every show succeeds at once and none ever fails.</summary>
public sealed class LumorasAdPCStub : LumorasAdTemplate
{
    public override void Init() => Log.Warning("[LumorasAdPCStub::Init] Init LumorasAdPCStub");

    public override bool IsVideoAdAvaliable() => true;

    public override void ShowRewardAd(Action? success, Action? fail) => success?.Invoke();

    public override void ShowInterstitial(Action? success, Action? fail) => success?.Invoke();
}
