namespace Tuftwick.Desktop.Launch;

/// <summary>A reason the game cannot start that the player can act on; shown as one line, without a stack.</summary>
internal sealed class StartupError(string message, int exitCode = 1) : Exception(message)
{
    public int ExitCode { get; } = exitCode;
}
