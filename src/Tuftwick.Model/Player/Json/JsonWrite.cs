/*
 * Each method writes one complete value at the writer's current position and closes what it opens,
 * so calls can be nested. The signatures fit the delegate of JsonTextWriter.Encoded, which stores
 * the result as a section member. Elements go out in the collection's own order.
 */
namespace Tuftwick.Model.Player;

/// <summary>Writers of the value shapes shared by the sections and the whole-state document.</summary>
public static class JsonWrite
{
    /// <summary>
    /// An empty list gives [].
    /// </summary>
    public static void IntList(JsonTextWriter w, List<int> list)
    {
        w.BeginArray();
        foreach (var v in list)
        {
            w.Value(v);
        }

        w.EndArray();
    }

    /// <summary>
    /// Name must come before its Value, since it stops the writer from putting a comma between
    /// them; 3 mapped to 7 gives {"3":7}.
    /// </summary>
    public static void IntMap(JsonTextWriter w, OrderedDictionary<int, int> map)
    {
        w.BeginObject();
        foreach (var (k, v) in map)
        {
            w.Name(k);
            w.Value(v);
        }

        w.EndObject();
    }

    public static void LongMap(JsonTextWriter w, OrderedDictionary<int, long> map)
    {
        w.BeginObject();
        foreach (var (k, v) in map)
        {
            w.Name(k);
            w.Value(v);
        }

        w.EndObject();
    }

    /// <summary>
    /// Whole floats keep a fraction: 1 mapped to 2 gives {"1":2.0}.
    /// </summary>
    public static void FloatMap(JsonTextWriter w, OrderedDictionary<int, float> map)
    {
        w.BeginObject();
        foreach (var (k, v) in map)
        {
            w.Name(k);
            w.Value(v);
        }

        w.EndObject();
    }

    /// <summary>
    /// JsonRead.IntPair looks these names up, so both sides must change together.
    /// </summary>
    public static void IntPair(JsonTextWriter w, (int, int) pair)
    {
        w.BeginObject();
        w.Name("Item1");
        w.Value(pair.Item1);
        w.Name("Item2");
        w.Value(pair.Item2);
        w.EndObject();
    }

    public static void IntTriple(JsonTextWriter w, (int, int, int) t)
    {
        w.BeginObject();
        w.Name("Item1");
        w.Value(t.Item1);
        w.Name("Item2");
        w.Value(t.Item2);
        w.Name("Item3");
        w.Value(t.Item3);
        w.EndObject();
    }

    public static void IntTripleList(JsonTextWriter w, List<(int, int, int)> list)
    {
        w.BeginArray();
        foreach (var t in list)
        {
            IntTriple(w, t);
        }

        w.EndArray();
    }
}
