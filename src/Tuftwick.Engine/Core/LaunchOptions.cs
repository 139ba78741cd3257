namespace Tuftwick.Engine;

/// <summary>What the player asked for when starting the game; the host registers it in <see cref="GameApp.Services"/>.</summary>
public sealed record LaunchOptions
{
    /// <summary>The languages a launch may ask for, as the options screen names them.</summary>
    public static IReadOnlyList<string> Languages { get; } = ["en", "ko", "ja", "zh-TW", "zh-CN", "fr", "de"];

    /// <summary>One of <see cref="Languages"/>, or null to let the game's own rule choose.</summary>
    public string? Language { get; init; }

    /// <summary>The data folder the player named, or null for the system's place.</summary>
    public string? DataDirectory { get; init; }
}
