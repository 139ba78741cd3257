using System.Globalization;

namespace Tuftwick.Model.Data;

/// <summary>Formats table texts that carry {0} and {1}; a text with broken braces is shown as it stands instead of throwing.</summary>
public static class TextFormat
{
    public static string Format(string format, params object?[] args)
    {
        try
        {
            return string.Format(CultureInfo.InvariantCulture, format, args);
        }
        catch (FormatException)
        {
            return format;
        }
    }
}
