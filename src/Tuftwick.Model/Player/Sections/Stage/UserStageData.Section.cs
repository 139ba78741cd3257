/*
 * Saves the stage as a section of separately encoded values and takes one back. Setters elsewhere
 * in the class, such as SetTrayCondition, change a field and then call Save_StageData, which
 * either refuses or runs BeginSection, WriteSection and EndSection on the shared Codec.
 * ReadSection does the reverse from a map of key to text. The private writer and reader pairs
 * below define the nested shapes, with tuple members named Item1, Item2 and so on, and the
 * whole-state document uses them as well.
 */
using System.Text.Json;
using Tuftwick.Model.Data;

namespace Tuftwick.Model.Player;

/// <summary>The stage's section: its 19 inner keys in their stored order.</summary>
public sealed partial class UserStageData
{
    /// <summary>Writes the section; a main stage without trays is never written, so the stored one keeps its last good state.</summary>
    public void Save_StageData()
    {
        // Tested before anything else, so a replaced stage object leaves the stored section alone.
        // Its setters still change its own fields, but those changes stay in memory.
        if (retired)
        {
            Receivers.Log.Warning("$ a replaced stage part was not written");
            return;
        }

        // Concerns the main stage only; a seasonal stage with no trays is saved as it is. Setters
        // change their field before they call this, so after a refusal memory and storage differ:
        // SetAddMilkAmount(3) on a main stage without trays leaves 3 in memory and logs the error.
        if (!isSeasonal && trayCondition.Count == 0)
        {
            // Borrows the shared writer to render the list for the log, and clears it first so
            // that text left from an earlier use does not end up in the message.
            var w0 = Codec.Writer;
            w0.Clear();
            JsonWrite.IntList(w0, trayCondition);
            Receivers.Log.Error("$$ StageData Wrong => Reset! $$ " + w0);
            return;
        }

        // The calls run from the inside out: the section is opened, the members are written, and
        // only then does EndSection finish it under SaveKey.
        Codec.EndSection(WriteSection(Codec.BeginSection()), SaveKey);
    }

    /// <summary>The section's members into an opened outer object.</summary>
    public JsonTextWriter WriteSection(JsonTextWriter w)
    {
        // Values with a ready-made writer go through Encoded. Those written by this class's own
        // methods stand between Inner and EndEncoded, and the two calls must stay paired or the
        // next key would land inside the unfinished value.
        w.Encoded(SAVE_KEY.TrayCondition, trayCondition, JsonWrite.IntList);
        w.Inner(SAVE_KEY.OvenCondition);
        WriteOvens(w);
        w.EndEncoded();
        w.Encoded(SAVE_KEY.StorageCondition, storageCondition, JsonWrite.IntTripleList);
        w.Encoded(SAVE_KEY.StandCondition, standCondition, JsonWrite.IntTripleList);
        w.Inner(SAVE_KEY.WaitCustomerCondition);
        WriteWaiting(w);
        w.EndEncoded();
        w.Encoded(SAVE_KEY.CustomerCondition, customerCondition, JsonWrite.FloatMap);
        w.Encoded(SAVE_KEY.ManagerCondition, managerCondition, JsonWrite.IntMap);
        w.Encoded(SAVE_KEY.AddMilkAmount, addMilkAmount);
        w.Encoded(SAVE_KEY.NowMilkAmount, nowMilkAmount);
        w.Encoded(SAVE_KEY.MilkADTime, milkADStartTime);
        w.Encoded(SAVE_KEY.CleanTime, cleanStartTime);
        w.Inner(SAVE_KEY.SlotConstructHistory);
        WriteConstructions(w);
        w.EndEncoded();
        w.Encoded(SAVE_KEY.DeliveryTime, deliveryStartTime);
        w.Inner(SAVE_KEY.Delivery);
        WriteDelivery(w);
        w.EndEncoded();
        w.Encoded(SAVE_KEY.DeliveryAdditional, deliveryAdditionalCondition, JsonWrite.IntMap);
        w.Encoded(SAVE_KEY.RefrigeratorCondition, refrigeratorCondition, JsonWrite.IntList);
        w.Encoded(SAVE_KEY.ApplyingItemEndTicks, applyingItemEndTicks, JsonWrite.LongMap);
        w.Encoded(SAVE_KEY.BreadLevel, breadLevel);
        w.Encoded(SAVE_KEY.IsFirstOpen, isFirstOpen);
        // Gives back the writer it was given, with the outer object still open, so that the call
        // can sit inside EndSection.
        return w;
    }

    /// <summary>Takes a parsed section: a present key replaces its field, a missing one resets it to its default.</summary>
    internal void ReadSection(Dictionary<string, string> m)
    {
        // The last argument is the value used when the key is missing. Collections are replaced by
        // new ones rather than refilled, so a list handed out earlier, as by GetAllStandCondition,
        // no longer follows the stage. The seasonal flag, retired and milkLevel are not touched.
        trayCondition = JsonRead.Take(m, SAVE_KEY.TrayCondition, JsonRead.IntList, []);
        ovenCondition = JsonRead.Take(m, SAVE_KEY.OvenCondition, ReadOvens, []);
        storageCondition = JsonRead.Take(m, SAVE_KEY.StorageCondition, ReadPlates, []);
        standCondition = JsonRead.Take(m, SAVE_KEY.StandCondition, ReadPlates, []);
        waitCustomerCondition = JsonRead.Take(m, SAVE_KEY.WaitCustomerCondition, ReadWaiting, []);
        customerCondition = JsonRead.Take(m, SAVE_KEY.CustomerCondition, e => JsonRead.Map(e, JsonRead.Float), []);
        managerCondition = JsonRead.Take(m, SAVE_KEY.ManagerCondition, JsonRead.IntMap, []);
        // The default is 1 and not 0, so without a stored value the test in AddMilkAmount starts
        // from Milk_Max_MinCount + 1.
        addMilkAmount = JsonRead.Take(m, SAVE_KEY.AddMilkAmount, JsonRead.Int, 1);
        nowMilkAmount = JsonRead.Take(m, SAVE_KEY.NowMilkAmount, JsonRead.Int, 0);
        milkADStartTime = JsonRead.Take(m, SAVE_KEY.MilkADTime, JsonRead.Long, 0);
        cleanStartTime = JsonRead.Take(m, SAVE_KEY.CleanTime, JsonRead.Long, 0);
        slotConstructHistory = JsonRead.Take(m, SAVE_KEY.SlotConstructHistory, ReadConstructions, []);
        deliveryStartTime = JsonRead.Take(m, SAVE_KEY.DeliveryTime, JsonRead.Long, 0);
        deliveryCondition = JsonRead.Take(m, SAVE_KEY.Delivery, e => JsonRead.Map(e, JsonRead.IntTriple), []);
        deliveryAdditionalCondition = JsonRead.Take(m, SAVE_KEY.DeliveryAdditional, JsonRead.IntMap, []);
        refrigeratorCondition = JsonRead.Take(m, SAVE_KEY.RefrigeratorCondition, JsonRead.IntList, []);
        applyingItemEndTicks = JsonRead.Take(m, SAVE_KEY.ApplyingItemEndTicks, JsonRead.LongMap, []);
        breadLevel = JsonRead.Take(m, SAVE_KEY.BreadLevel, JsonRead.Int, 0);
        // A missing key reads as true, whereas the other defaults are empty, 0 or 1.
        isFirstOpen = JsonRead.Take(m, SAVE_KEY.IsFirstOpen, JsonRead.Bool, true);
    }

    private static T Take<T>(Dictionary<string, string> m, string key, Func<JsonElement, T> read, T fallback) =>
        JsonRead.Take(m, key, read, fallback);

    /// <summary>
    /// The position in the array is the oven's number, so empty ovens are written as well, as -1
    /// and -1. An oven with dough 3 started at second 500 becomes {"Item1":3,"Item2":500}.
    /// </summary>
    private void WriteOvens(JsonTextWriter w)
    {
        w.BeginArray();
        foreach (var (dough, start) in ovenCondition)
        {
            w.BeginObject();
            w.Name("Item1");
            w.Value(dough);
            w.Name("Item2");
            w.Value(start);
            w.EndObject();
        }

        w.EndArray();
    }

    /// <summary>
    /// Reverses WriteOvens; the order of the array is kept because it numbers the ovens.
    /// </summary>
    private static List<(int, long)> ReadOvens(JsonElement e) =>
        JsonRead.List(e, o => (JsonRead.Int(JsonRead.Member(o, "Item1")), JsonRead.Long(JsonRead.Member(o, "Item2"))));

    /// <summary>
    /// Serves storage and stands alike, as both hold triples of bread index, amount and royal flag
    /// (1 or 0).
    /// </summary>
    private static List<(int, int, int)> ReadPlates(JsonElement e) => JsonRead.List(e, JsonRead.IntTriple);

    /// <summary>
    /// Writes an object keyed by waiting position. Customer 12 at position 0 with bread 5, price 30
    /// and affection 1.5 gives {"0":{"Item1":12,"Item2":[{"Item1":5,"Item2":30,"Item3":1.5}]}}. The
    /// basket may be empty but not null, since the inner loop runs over it.
    /// </summary>
    private void WriteWaiting(JsonTextWriter w)
    {
        w.BeginObject();
        foreach (var (position, (customer, basket)) in waitCustomerCondition)
        {
            w.Name(position);
            w.BeginObject();
            w.Name("Item1");
            w.Value(customer);
            w.Name("Item2");
            w.BeginArray();
            foreach (var (bread, price, affection) in basket)
            {
                w.BeginObject();
                w.Name("Item1");
                w.Value(bread);
                w.Name("Item2");
                w.Value(price);
                w.Name("Item3");
                w.Value(affection);
                w.EndObject();
            }

            w.EndArray();
            w.EndObject();
        }

        w.EndObject();
    }

    /// <summary>
    /// Reverses WriteWaiting: the member name becomes the position again, and the nested Item names
    /// must stay the same in both methods.
    /// </summary>
    private static OrderedDictionary<int, (int, List<(int, int, float)>)> ReadWaiting(JsonElement e) => JsonRead.Map(e, c => (
        JsonRead.Int(JsonRead.Member(c, "Item1")),
        JsonRead.List(JsonRead.Member(c, "Item2"), b => (
            JsonRead.Int(JsonRead.Member(b, "Item1")),
            JsonRead.Int(JsonRead.Member(b, "Item2")),
            JsonRead.Float(JsonRead.Member(b, "Item3"))))));

    /// <summary>
    /// Both enums are written as numbers, so renumbering slotType or ConstructState would change
    /// the meaning of records already stored. Item3 is the start in seconds, Item4 the duration,
    /// and Item6 the counter that UpdateContructHistory raises.
    /// </summary>
    private void WriteConstructions(JsonTextWriter w)
    {
        w.BeginArray();
        foreach (var (type, index, start, duration, state, cuts) in slotConstructHistory)
        {
            w.BeginObject();
            w.Name("Item1");
            w.Value((int)type);
            w.Name("Item2");
            w.Value(index);
            w.Name("Item3");
            w.Value(start);
            w.Name("Item4");
            w.Value(duration);
            w.Name("Item5");
            w.Value((int)state);
            w.Name("Item6");
            w.Value(cuts);
            w.EndObject();
        }

        w.EndArray();
    }

    /// <summary>
    /// The casts do not check the number: one without a named enum value is kept as it is and then
    /// matches no named slot type or state.
    /// </summary>
    private static List<(slotType, int, long, float, ConstructState, int)> ReadConstructions(JsonElement e) => JsonRead.List(e, r => (
        (slotType)JsonRead.Int(JsonRead.Member(r, "Item1")),
        JsonRead.Int(JsonRead.Member(r, "Item2")),
        JsonRead.Long(JsonRead.Member(r, "Item3")),
        JsonRead.Float(JsonRead.Member(r, "Item4")),
        (ConstructState)JsonRead.Int(JsonRead.Member(r, "Item5")),
        JsonRead.Int(JsonRead.Member(r, "Item6"))));

    /// <summary>
    /// Writes an object keyed by bread. The triple is the amount ordered, the number delivered and
    /// how many of those were royal, as SetDeliveryData and AddDeliveryData fill it; both readers
    /// take it back with JsonRead.IntTriple.
    /// </summary>
    private void WriteDelivery(JsonTextWriter w)
    {
        w.BeginObject();
        foreach (var (bread, order) in deliveryCondition)
        {
            w.Name(bread);
            JsonWrite.IntTriple(w, order);
        }

        w.EndObject();
    }
}
