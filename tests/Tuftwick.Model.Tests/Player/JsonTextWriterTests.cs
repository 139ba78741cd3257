/*
 * Fixes the exact text JsonTextWriter produces and what JsonRead accepts back. The writer is
 * driven by paired calls, where Inner opens a value that is itself JSON inside a string and
 * EndEncoded closes it. JsonRead.Inner parses a text and hands its root to a reader function, and
 * a wrong shape ends in a SaveFormatException.
 */
using Tuftwick.Model.Player;

namespace Tuftwick.Model.Tests.Player;

public sealed class JsonTextWriterTests
{
    /// <summary>
    /// A whole number gets ".0" so that it still reads as a float. JSON has no number for NaN, so
    /// it is written as a string.
    /// </summary>
    [Theory]
    [InlineData(1f, "1.0")]
    [InlineData(-3f, "-3.0")]
    [InlineData(0.1f, "0.1")]
    [InlineData(1.23f, "1.23")]
    [InlineData(1e-5f, "1E-05")]
    [InlineData(3.4028235e38f, "3.4028235E+38")]
    [InlineData(float.NaN, "\"NaN\"")]
    public void Floats_carry_a_decimal_point_or_an_exponent(float value, string expected)
    {
        var w = new JsonTextWriter();
        w.Value(value);
        Assert.Equal(expected, w.ToString());
    }

    [Fact]
    public void Inner_texts_are_written_double_encoded_with_their_escapes()
    {
        var w = new JsonTextWriter();
        w.BeginObject();
        // Everything written until EndEncoded gets one more level of escaping, so a quote inside
        // the inner text becomes \" in the outer one.
        w.Inner("goods");
        w.BeginObject();
        w.Name(2);
        w.Value(1500);
        w.Name(0);
        w.Value(10);
        w.EndObject();
        w.EndEncoded();
        w.Inner("names");
        w.BeginArray();
        // A quote within this string is escaped twice: \" in the inner text, then \\\" in the
        // outer one.
        w.Value("say \"hi\"\\\n");
        w.Value(long.MaxValue);
        w.EndArray();
        w.EndEncoded();
        w.Name("plain");
        w.Value(true);
        w.EndObject();

        var text = w.ToString();
        Assert.Equal(
            """{"goods":"{\"2\":1500,\"0\":10}","names":"[\"say \\\"hi\\\"\\\\\\n\",9223372036854775807]","plain":true}""",
            text);

        // What the reader gets back is the inner text exactly.
        var goods = JsonRead.Inner(text, e => JsonRead.String(JsonRead.Member(e, "goods")));
        var names = JsonRead.Inner(text, e => JsonRead.String(JsonRead.Member(e, "names")));
        Assert.Equal("""{"2":1500,"0":10}""", goods);
        Assert.Equal("say \"hi\"\\\n", JsonRead.Inner(names, e => JsonRead.String(e[0])));
    }

    /// <summary>
    /// The value counts, not its spelling: 7.0 and 7e0 are whole, so they pass as 7.
    /// </summary>
    [Theory]
    [InlineData("7", 7)]
    [InlineData("7.0", 7)]
    [InlineData("7e0", 7)]
    [InlineData("-2147483648", int.MinValue)]
    public void Integers_are_read_in_any_number_form(string json, int expected) =>
        Assert.Equal(expected, JsonRead.Inner(json, JsonRead.Int));

    /// <summary>
    /// In order: a fraction, a number in quotes, one more than int.MaxValue, a number too large for
    /// a double, and text that does not parse. Each must surface as the one exception type that
    /// callers handle.
    /// </summary>
    [Theory]
    [InlineData("7.5")]
    [InlineData("\"7\"")]
    [InlineData("2147483648")]
    [InlineData("1e400")]
    [InlineData("{")]
    public void Other_shapes_are_format_errors(string json) =>
        Assert.Throws<SaveFormatException>(() => JsonRead.Inner(json, JsonRead.Int));

    [Theory]
    [InlineData("true")]
    [InlineData("\"1.5\"")]
    public void Floats_of_another_kind_are_format_errors(string json) =>
        Assert.Throws<SaveFormatException>(() => JsonRead.Inner(json, JsonRead.Float));
}
