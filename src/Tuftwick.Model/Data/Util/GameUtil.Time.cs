using System.Collections;
using System.Globalization;
using System.Text;
using Tuftwick.Engine;

namespace Tuftwick.Model.Data;

public static partial class GameUtil
{
    /// <summary>Interface texts of the day, hour, minute and second units.</summary>
    public const int DayUnitText = Strings.DayUnit;
    public const int HourUnitText = Strings.HourUnit;
    public const int MinuteUnitText = Strings.MinuteUnit;
    public const int SecondUnitText = Strings.SecondUnit;

    /// <summary>Short duration of one or two units (2h, 5m 30s, 1d 0h); a single day unit counts the day begun, so 86,400 s reads 2d.</summary>
    public static string ConvertTimeToSymbol(int time, bool multi = false, bool isSecond = false, bool isFirstReplace = false, bool isLocalized = true)
    {
        string dayU, hourU, minU, secU;
        if (isLocalized)
        {
            var texts = TableManager.instance._dataString;
            dayU = texts.GetDes(DayUnitText);
            hourU = texts.GetDes(HourUnitText);
            minU = texts.GetDes(MinuteUnitText);
            secU = texts.GetDes(SecondUnitText);
        }
        else
        {
            (dayU, hourU, minU, secU) = ("d", "h", "m", "s");
        }

        var d = time / 86400;
        var bigH = time / 3600;
        var h = bigH % 24;
        var m = time / 60 % 60;
        var s = time % 60;
        if (time < 60)
        {
            return Part(time, secU);
        }

        if (time < 3600)
        {
            return !multi || s == 0 ? Part(time / 60, minU) : Part(time / 60, minU) + " " + Part(s, secU);
        }

        if (time < 86400)
        {
            var text = Part(bigH, hourU);
            if (!multi)
            {
                return text;
            }

            if (isSecond)
            {
                if (m != 0)
                {
                    text += " " + Part(m, minU);
                }

                if (s != 0)
                {
                    text += (m == 0 ? " " + Part(0, minU) : "") + " " + Part(s, secU);
                }

                return text;
            }

            if (m != 0)
            {
                return text + " " + Part(m, minU);
            }

            return isFirstReplace && s != 0 ? text + " " + Part(s, secU) : text;
        }

        if (!multi)
        {
            return Part(d + 1, dayU);
        }

        var days = Part(d, dayU);
        if (!isFirstReplace)
        {
            return days + " " + Part(h, hourU);
        }

        return h != 0 ? days + " " + Part(h, hourU)
            : m != 0 ? days + " " + Part(m, minU)
            : s != 0 ? days + " " + Part(s, secU)
            : days;
    }

    /// <summary>Clock text: 01:02:05 with <paramref name="hour"/>, else minutes unbounded (62:05), 1:05 with <paramref name="isSkipZero"/>.</summary>
    public static string ConvertRemainTime(int time, bool hour, bool isSkipZero, bool skipSec)
    {
        if (hour)
        {
            var hours = time / 3600;
            var minutes = time / 60 - hours * 60;
            return skipSec
                ? string.Format(CultureInfo.InvariantCulture, "{0:00}:{1:00}", hours, minutes)
                : string.Format(CultureInfo.InvariantCulture, "{0:00}:{1:00}:{2:00}", hours, minutes, time % 60);
        }

        return string.Format(CultureInfo.InvariantCulture, isSkipZero ? "{0:0}:{1:00}" : "{0:00}:{1:00}", time / 60, time % 60);
    }

    /// <summary>Hours, minutes within the hour and seconds within the minute.</summary>
    public static string ConvertRemainTime(long time) =>
        string.Format(CultureInfo.InvariantCulture, "{0:00}:{1:00}:{2:00}", time / 3600, time / 60 % 60, time % 60);

    /// <summary>Spelled-out duration with the letters d, h, m, s: 61 → 1m 1s, 3,661 → 1h 1m, 90,061 → 1d 1h.</summary>
    public static string GetTimeStringFromIntSec(int timeSec, bool bigTimeOnly = false, bool skipSec = false)
    {
        if (skipSec && timeSec % 60 != 0)
        {
            timeSec += 60 - timeSec % 60;
        }

        var text = new StringBuilder();
        var d = timeSec / 86400;
        if (timeSec >= 86400)
        {
            text.Append(d.ToString(CultureInfo.InvariantCulture)).Append('d');
            if (bigTimeOnly)
            {
                return text.ToString().Trim();
            }

            text.Append(' ');
        }

        var r = timeSec - d * 86400;
        var hours = r / 3600;
        if (r >= 3600)
        {
            text.Append(hours.ToString(CultureInfo.InvariantCulture)).Append('h');
            if (bigTimeOnly)
            {
                return text.ToString().Trim();
            }

            text.Append(' ');
        }

        if (d == 0)
        {
            var minutes = r % 3600 / 60;
            if (r % 3600 >= 60)
            {
                text.Append(minutes.ToString(CultureInfo.InvariantCulture)).Append('m');
                if (bigTimeOnly)
                {
                    return text.ToString().Trim();
                }

                text.Append(' ');
            }

            var seconds = r % 60;
            if (hours == 0 && (minutes == 0 || seconds != 0))
            {
                text.Append(seconds.ToString(CultureInfo.InvariantCulture)).Append('s');
            }
        }

        return text.ToString().Trim();
    }

    /// <summary>The same on the low 32 bits of a 64-bit count.</summary>
    public static string GetTimeStringFromIntSec(long timeSec, bool bigTimeOnly = false, bool skipSec = false) =>
        GetTimeStringFromIntSec(unchecked((int)timeSec), bigTimeOnly, skipSec);

    /// <summary>Seconds from the game clock's now to <paramref name="startTime"/> + <paramref name="duration"/>; negative once passed.</summary>
    public static double CalculateRemainTime(long startTime, float duration, bool isTick) =>
        CalculateRemainTime(startTime, duration, isTick, DataPorts.Now);

    public static double CalculateRemainTime(long startTime, float duration, bool isTick, DateTime now)
    {
        // Saved stamps may hold any 64-bit number; in wide ticks a far stamp stays far instead of wrapping round to the past.
        var startTicks = isTick ? startTime : (Int128)startTime * TimeSpan.TicksPerSecond;
        return (double)(startTicks - now.Ticks) / TimeSpan.TicksPerSecond + duration;
    }

    /// <summary>
    /// Counts <paramref name="time"/> down by one per tick: reports the new value at once and after each wait of
    /// <paramref name="updateTick"/> seconds, and calls <paramref name="onDone"/> once it is 0 or less. The caller starts and stops it.
    /// </summary>
    public static IEnumerator TimerRoutine(int time, Action<int>? onUpdate, Action? onDone, float updateTick)
    {
        while (true)
        {
            if (time <= 0)
            {
                onDone?.Invoke();
                yield break;
            }

            time--;
            onUpdate?.Invoke(time);
            yield return new WaitForSeconds(updateTick);
        }
    }

    private static string Part(int value, string unit) => value.ToString(CultureInfo.InvariantCulture) + unit;
}
