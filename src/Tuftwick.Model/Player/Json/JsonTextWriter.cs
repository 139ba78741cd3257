using System.Globalization;
using System.Text;

namespace Tuftwick.Model.Player;

/// <summary>
/// Compact JSON writer that reproduces the saved format byte for byte: member order as written, ".0" on whole floats,
/// and nested documents written straight into a string value (double encoding) without a second buffer.
/// </summary>
public sealed class JsonTextWriter
{
    // One flag per open container: whether it already holds an element, so the next one needs a comma.
    private readonly List<bool> hasElement = new(16);
    private readonly StringBuilder text = new(4096);

    // How many string values we are inside; each level escapes every character it emits once more.
    private int encodeLevel;
    private bool afterName;

    public void Clear()
    {
        text.Clear();
        hasElement.Clear();
        encodeLevel = 0;
        afterName = false;
    }

    public override string ToString() => text.ToString();

    public void BeginObject()
    {
        BeforeValue();
        Put('{');
        hasElement.Add(false);
    }

    public void EndObject()
    {
        hasElement.RemoveAt(hasElement.Count - 1);
        Put('}');
    }

    public void BeginArray()
    {
        BeforeValue();
        Put('[');
        hasElement.Add(false);
    }

    public void EndArray()
    {
        hasElement.RemoveAt(hasElement.Count - 1);
        Put(']');
    }

    public void Name(string name)
    {
        Separate();
        PutQuoted(name);
        Put(':');
        afterName = true;
    }

    public void Name(int name)
    {
        Separate();
        Put('"');
        PutInvariant(name);
        Put('"');
        Put(':');
        afterName = true;
    }

    public void Value(int value)
    {
        BeforeValue();
        PutInvariant(value);
    }

    public void Value(long value)
    {
        BeforeValue();
        Span<char> digits = stackalloc char[24];
        value.TryFormat(digits, out var n, default, CultureInfo.InvariantCulture);
        PutAscii(digits[..n]);
    }

    /// <summary>Shortest round-trip form of the single value; a whole number gets ".0", non-finite values are quoted.</summary>
    public void Value(float value)
    {
        BeforeValue();
        if (float.IsNaN(value) || float.IsInfinity(value))
        {
            PutQuoted(float.IsNaN(value) ? "NaN" : value > 0 ? "Infinity" : "-Infinity");
            return;
        }

        Span<char> digits = stackalloc char[32];
        value.TryFormat(digits, out var n, "R", CultureInfo.InvariantCulture);
        var written = digits[..n];
        PutAscii(written);
        if (written.IndexOfAny('.', 'E') < 0 && !written.Contains('e'))
        {
            PutAscii(".0");
        }
    }

    public void Value(bool value)
    {
        BeforeValue();
        PutAscii(value ? "true" : "false");
    }

    public void Value(string value)
    {
        BeforeValue();
        PutQuoted(value);
    }

    /// <summary>Starts an outer section member whose string value holds the JSON text written until <see cref="EndEncoded"/>.</summary>
    public void Inner(string key)
    {
        Name(key);
        BeginEncoded();
    }

    /// <summary>A section member holding one number or flag as its JSON text.</summary>
    public void Encoded(string key, int value)
    {
        Inner(key);
        Value(value);
        EndEncoded();
    }

    public void Encoded(string key, long value)
    {
        Inner(key);
        Value(value);
        EndEncoded();
    }

    public void Encoded(string key, bool value)
    {
        Inner(key);
        Value(value);
        EndEncoded();
    }

    /// <summary>A section member holding the JSON text that <paramref name="write"/> makes of the value.</summary>
    public void Encoded<T>(string key, T value, Action<JsonTextWriter, T> write)
    {
        Inner(key);
        write(this, value);
        EndEncoded();
    }

    /// <summary>Opens a string value whose content is the JSON text written until <see cref="EndEncoded"/>.</summary>
    public void BeginEncoded()
    {
        BeforeValue();
        Put('"');
        encodeLevel++;
        hasElement.Add(false);
    }

    public void EndEncoded()
    {
        hasElement.RemoveAt(hasElement.Count - 1);
        encodeLevel--;
        afterName = false;
        Put('"');
    }

    private void Separate()
    {
        var top = hasElement.Count - 1;
        if (top < 0)
        {
            return;
        }

        if (hasElement[top])
        {
            Put(',');
        }
        else
        {
            hasElement[top] = true;
        }
    }

    private void BeforeValue()
    {
        if (afterName)
        {
            afterName = false;
            return;
        }

        Separate();
    }

    private void PutInvariant(int value)
    {
        Span<char> digits = stackalloc char[12];
        value.TryFormat(digits, out var n, default, CultureInfo.InvariantCulture);
        PutAscii(digits[..n]);
    }

    private void PutAscii(ReadOnlySpan<char> chars)
    {
        if (encodeLevel == 0)
        {
            text.Append(chars);
            return;
        }

        // Digits and letters need no escape at any level.
        foreach (var c in chars)
        {
            Put(c);
        }
    }

    private void PutQuoted(string s)
    {
        Put('"');
        foreach (var c in s)
        {
            PutEscaped(c, encodeLevel);
        }

        Put('"');
    }

    private void Put(char c) => Emit(c, encodeLevel);

    // Writes c as it must appear at this nesting level: each level of string nesting escapes once more.
    private void Emit(char c, int level)
    {
        if (level == 0)
        {
            text.Append(c);
            return;
        }

        PutEscaped(c, level - 1);
    }

    private void PutEscaped(char c, int level)
    {
        switch (c)
        {
            case '"':
                Emit('\\', level);
                Emit('"', level);
                return;
            case '\\':
                Emit('\\', level);
                Emit('\\', level);
                return;
            case '\n':
                Emit('\\', level);
                Emit('n', level);
                return;
            case '\r':
                Emit('\\', level);
                Emit('r', level);
                return;
            case '\t':
                Emit('\\', level);
                Emit('t', level);
                return;
            case '\b':
                Emit('\\', level);
                Emit('b', level);
                return;
            case '\f':
                Emit('\\', level);
                Emit('f', level);
                return;
        }

        if (c < ' ' || c == '\u0085' || c == '\u2028' || c == '\u2029')
        {
            Emit('\\', level);
            Emit('u', level);
            foreach (var h in ((int)c).ToString("x4", CultureInfo.InvariantCulture))
            {
                Emit(h, level);
            }

            return;
        }

        Emit(c, level);
    }
}
