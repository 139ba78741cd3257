namespace Tuftwick.Engine;

/// <summary>
/// One screen of the screen gallery. A screen joins the gallery by declaring a subclass with a parameterless
/// constructor; the gallery finds them in the loaded assemblies, so no list has to be kept in step.
/// </summary>
public abstract class GalleryScreen
{
    /// <summary>The picture's file name, without extension: letters, digits, '-' and '_'.</summary>
    public abstract string Name { get; }

    /// <summary>Game time the screen is given after opening before its picture is taken (animations, fades).</summary>
    public virtual double SettleSeconds => 2.0;

    /// <summary>
    /// Brings the screen up on <paramref name="host"/>, whose data folder holds the prepared save and whose text
    /// system already speaks <paramref name="language"/>. Steps frames as a player would wait; throws when the screen
    /// cannot be reached.
    /// </summary>
    public abstract void Open(HeadlessHost host, string language);

    /// <summary>Problems the screen knows of beyond the engine's (a text index with no text), one line each.</summary>
    public virtual IEnumerable<string> Problems(HeadlessHost host) => [];
}
