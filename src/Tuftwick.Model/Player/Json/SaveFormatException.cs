namespace Tuftwick.Model.Player;

/// <summary>A stored text that no operation of the game could have written: unreadable JSON or a value of another shape.</summary>
public sealed class SaveFormatException(string message, Exception? inner = null) : Exception(message, inner);
