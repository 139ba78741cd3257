using System.Globalization;

namespace Tuftwick.Model.Data;

/// <summary>One typed cell of a table row: a 32-bit integer, a single-precision float or a text.</summary>
public readonly record struct CellValue
{
    private readonly string? text;

    private CellValue(CellKind kind, int intValue, float floatValue, string? text)
    {
        Kind = kind;
        IntValue = intValue;
        FloatValue = floatValue;
        this.text = text;
    }

    public CellKind Kind { get; }

    public int IntValue { get; }

    public float FloatValue { get; }

    public static CellValue OfInt(int value) => new(CellKind.Int, value, 0f, null);

    public static CellValue OfFloat(float value) => new(CellKind.Float, 0, value, null);

    public static CellValue OfText(string value) => new(CellKind.Text, 0, 0f, value);

    /// <summary>The empty text cell, which is what a blank or all-quote cell becomes.</summary>
    public bool IsEmptyText => Kind == CellKind.Text && (text is null || text.Length == 0);

    /// <summary>The text form: a number comes back as its canonical invariant text (007 reads 7, 1.50 reads 1.5).</summary>
    public string AsText() => Kind switch
    {
        CellKind.Int => IntValue.ToString(CultureInfo.InvariantCulture),
        CellKind.Float => FloatValue.ToString(CultureInfo.InvariantCulture),
        _ => text ?? "",
    };

    public override string ToString() => AsText();
}
