namespace Tuftwick.Game.Platform;

/// <summary>The build switches of "GameConf.json"; a switch the file leaves out keeps the value given here.</summary>
public sealed class GameConf
{
    public bool ShowVornakAd = true;
    public bool ShowExternalLinks = true;
    public bool ShowContact = true;

    /// <summary>Starts the age-rating package at boot.</summary>
    public bool EnableFcm;

    public bool EnableIap;

    /// <summary>Chooses the privacy-policy page.</summary>
    public bool IsCn = true;
}
