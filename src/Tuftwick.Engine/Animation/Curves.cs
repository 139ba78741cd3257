/*
 * Turns a key list and a time into a blended value or the index of the key in force; times outside
 * the keys hold the nearest end.
 */
namespace Tuftwick.Engine;

/// <summary>Evaluates key lists; keys are in time order.</summary>
internal static class Curves
{
    /// <summary>
    /// Needs at least one key, so callers check for an empty list first.
    /// </summary>
    public static T Evaluate<T>(IReadOnlyList<Keyframe<T>> keys, float time, Func<T, T, float, T> lerp)
    {
        if (time <= keys[0].Time)
        {
            return keys[0].Value;
        }

        for (var i = 0; i < keys.Count - 1; i++)
        {
            var a = keys[i];
            var b = keys[i + 1];
            if (time < b.Time)
            {
                var span = b.Time - a.Time;
                // Keys at 0 and 2 sampled at 0.5 give 0.25, then shaped by the earlier key's ease.
                var t = span <= 0 ? 1f : (time - a.Time) / span;
                return lerp(a.Value, b.Value, Easing.Evaluate(a.Ease, t));
            }
        }

        return keys[^1].Value;
    }

    public static int StepIndex<T>(IReadOnlyList<Keyframe<T>> keys, float time)
    {
        var i = 0;
        // The small tolerance lets a time that rounding left just short of a key count as reaching
        // it.
        while (i + 1 < keys.Count && keys[i + 1].Time <= time + 1e-6f)
        {
            i++;
        }

        return i;
    }
}
