/*
 * Pins down the exact text GameUtil produces for durations, clocks, shortened numbers and Korean
 * particles. Most cases are tables of input, flags and expected text, chosen on both sides of a
 * unit boundary or to separate one flag's effect. Only the localized durations need loaded tables;
 * the other checks work on their arguments alone.
 */
using System.Numerics;
using Tuftwick.Model.Data;

namespace Tuftwick.Model.Tests.Data;

public sealed class GameUtilTextTests
{
    /// <summary>
    /// With multi off only the largest unit shows, so 3599 reads 59m. With it on, 3605 shows how
    /// the flags differ: isSecond gives "1h 0m 5s", isFirstReplace skips the empty minutes for "1h
    /// 5s", and neither gives "1h".
    /// </summary>
    [Theory]
    [InlineData(86400, false, false, false, "2d")]
    [InlineData(86399, false, false, false, "23h")]
    [InlineData(3599, false, false, false, "59m")]
    [InlineData(59, false, false, false, "59s")]
    [InlineData(330, true, false, false, "5m 30s")]
    [InlineData(300, true, false, false, "5m")]
    [InlineData(3605, true, true, false, "1h 0m 5s")]
    [InlineData(3605, true, false, true, "1h 5s")]
    [InlineData(3605, true, false, false, "1h")]
    [InlineData(7503, true, true, false, "2h 5m 3s")]
    [InlineData(7500, true, true, false, "2h 5m")]
    [InlineData(7200, true, true, false, "2h")]
    [InlineData(86400, true, false, false, "1d 0h")]
    [InlineData(86400, true, false, true, "1d")]
    [InlineData(97200, true, false, true, "1d 3h")]
    [InlineData(87600, true, false, true, "1d 20m")]
    [InlineData(86405, true, true, true, "1d 5s")]
    public void DurationSymbols(int time, bool multi, bool isSecond, bool isFirstReplace, string text)
    {
        using var data = new DataScope();
        // The last argument turns off localized units, so the plain letters appear and no tables
        // have to be loaded.
        Assert.Equal(text, GameUtil.ConvertTimeToSymbol(time, multi, isSecond, isFirstReplace, false));
    }

    [Fact]
    public void LocalizedDurationsUseTheUnitTexts()
    {
        using var data = new DataScope().Loaded();
        Assert.Equal("45sec", GameUtil.ConvertTimeToSymbol(45));
        // The minutes unit 80425 is missing from the fixture, so its error text takes the unit's
        // place behind the number.
        Assert.Equal("2String Error = 80425", GameUtil.ConvertTimeToSymbol(120));
    }

    /// <summary>
    /// Without the hour part, minutes run past 59: 3725 seconds is 62:05. skipZero drops the
    /// leading zero, and skipSec removes the seconds only in the form with hours.
    /// </summary>
    [Theory]
    [InlineData(3725, false, false, false, "62:05")]
    [InlineData(65, false, true, false, "1:05")]
    [InlineData(65, false, false, true, "01:05")]
    [InlineData(3725, true, false, false, "01:02:05")]
    [InlineData(3725, true, false, true, "01:02")]
    public void ClockTexts(int time, bool hour, bool skipZero, bool skipSec, string text) =>
        Assert.Equal(text, GameUtil.ConvertRemainTime(time, hour, skipZero, skipSec));

    /// <summary>
    /// Hours aren't wrapped into days: 93725 is 26 hours, 2 minutes and 5 seconds.
    /// </summary>
    [Fact]
    public void LongClockTextWrapsMinutesWithinTheHour() => Assert.Equal("26:02:05", GameUtil.ConvertRemainTime(93725L));

    /// <summary>
    /// At most two units appear, and they must be neighbours: 3661 loses its second and 86401 reads
    /// just 1d. With skipSec the time is rounded up to whole minutes, so 59 gives 1m and 61 gives
    /// 2m, while an exact 120 stays 2m.
    /// </summary>
    [Theory]
    [InlineData(0, false, false, "0s")]
    [InlineData(61, false, false, "1m 1s")]
    [InlineData(120, false, false, "2m")]
    [InlineData(3661, false, false, "1h 1m")]
    [InlineData(86401, false, false, "1d")]
    [InlineData(90061, false, false, "1d 1h")]
    [InlineData(90061, true, false, "1d")]
    [InlineData(3661, true, false, "1h")]
    [InlineData(61, false, true, "2m")]
    [InlineData(59, false, true, "1m")]
    [InlineData(120, false, true, "2m")]
    public void SpelledOutDurations(int seconds, bool bigOnly, bool skipSec, string text) =>
        Assert.Equal(text, GameUtil.GetTimeStringFromIntSec(seconds, bigOnly, skipSec));

    /// <summary>
    /// Adding 2 to the power of 32 leaves the low 32 bits at 61, so the text is that of 61 seconds.
    /// </summary>
    [Fact]
    public void TheLongSpelledOutDurationTakesTheLow32Bits() =>
        Assert.Equal("1m 1s", GameUtil.GetTimeStringFromIntSec((1L << 32) + 61));

    /// <summary>
    /// Decimals are cut, not rounded, to two places and trailing zeros are dropped: 1009 gives 1k
    /// and 123.456 gives 123.45D. A negative value isn't shortened but written in full with
    /// separators.
    /// </summary>
    [Theory]
    [InlineData("999", "999")]
    [InlineData("1000", "1k")]
    [InlineData("1009", "1k")]
    [InlineData("1090", "1.09k")]
    [InlineData("1900", "1.9k")]
    [InlineData("1234", "1.23k")]
    [InlineData("-5000", "-5,000")]
    [InlineData("1050000", "1.05m")]
    [InlineData("1500000", "1.5m")]
    [InlineData("1000000", "1m")]
    [InlineData("2000000000", "2b")]
    [InlineData("1000000000000", "1D")]
    [InlineData("123456000000000", "123.45D")]
    [InlineData("1000000000000000", "1E")]
    public void ShortNumbers(string value, string text) =>
        Assert.Equal(text, GameUtil.ConvertNumberToShort(BigInteger.Parse(value, System.Globalization.CultureInfo.InvariantCulture)));

    [Fact]
    public void SignedShortNumbersUseTheAbsoluteValue()
    {
        Assert.Equal("-1.5k", GameUtil.ConvertNumberToMinus(-1500));
        Assert.Equal("-1.5k", GameUtil.ConvertNumberToMinus(1500));
        Assert.Equal("+1.5k", GameUtil.ConvertNumberToPlus(-1500));
        // The absolute value of int.MinValue doesn't fit in an int, so the conversion must work in
        // a wider type to reach 2.14b.
        Assert.Equal("+2.14b", GameUtil.ConvertNumberToPlus(int.MinValue));
        Assert.Equal("2.14b", GameUtil.ConvertNumberToShort(int.MaxValue));
    }

    /// <summary>
    /// Only the last character decides. 빵 ends in a consonant and takes the first particle of the
    /// pair, 우유 ends in a vowel and takes the second, and a last character that isn't Korean, or an
    /// empty word, gives an empty string.
    /// </summary>
    [Theory]
    [InlineData("빵", "이", "가", "이", "을", "를", "을")]
    [InlineData("우유", "이", "가", "가", "을", "를", "를")]
    [InlineData("케이크", "이", "가", "가", "을", "를", "를")]
    [InlineData("물", "이", "가", "이", "을", "를", "를")]
    [InlineData("bread", "이", "가", "", "을", "를", "")]
    [InlineData("빵7", "이", "가", "", "을", "를", "")]
    [InlineData("", "이", "가", "", "을", "를", "")]
    public void KoreanParticlesFollowTheLastSyllable(string word, string p1, string p2, string subject, string o1, string o2, string obj)
    {
        Assert.Equal(subject, GameUtil.GetKoreanPrepositionalParticle(word, p1, p2));
        Assert.Equal(obj, GameUtil.GetKoreanObjectPrepositionalParticle(word, o1, o2));
    }
}
