namespace Tuftwick.Model.Data;

public static partial class GameUtil
{
    /// <summary>Index of a weight picked by one draw in [0, sum): the first whose running sum exceeds it; 0 when none does.</summary>
    public static int GetRandomIndexByRate(int[] rates)
    {
        var sum = 0;
        foreach (var rate in rates)
        {
            sum += rate;
        }

        var r = DataPorts.Random.Range(0, sum);
        var running = 0;
        for (var i = 0; i < rates.Length; i++)
        {
            running += rates[i];
            if (running > r)
            {
                return i;
            }
        }

        return 0;
    }

    /// <summary>Shuffles in place by as many random swaps as the list has elements (not a uniform shuffle) and returns the list.</summary>
    public static List<T> ShuffleList<T>(List<T> list)
    {
        var random = DataPorts.Random;
        for (var n = 0; n < list.Count; n++)
        {
            var a = random.Range(0, list.Count);
            var b = random.Range(0, list.Count);
            (list[a], list[b]) = (list[b], list[a]);
        }

        return list;
    }
}
