/*
 * Turns a stage into one JSON object with a named member per saved field, and builds a stage back
 * from such an object. WriteDocument and ReadDocument share the nested writers and readers of the
 * section code, such as WriteOvens with ReadOvens, so a change to a nested shape there changes
 * this format too. Values are nested directly here, without the Encoded and Inner calls of the
 * section. milkLevel is not among the members, so a stage that was just read needs Set_MilkLevel
 * before Get_MilkIndex reflects its bread level.
 */
using System.Text.Json;

namespace Tuftwick.Model.Player;

/// <summary>The stage's part of the whole-state document: its saved fields by name, then the read-only seasonal flag.</summary>
public sealed partial class UserStageData
{
    /// <summary>
    /// Emits a complete object, so the writer must stand where a value is expected, for example
    /// just after a name. Nothing is stored or checked here: a stage without trays is written too,
    /// unlike in Save_StageData.
    /// </summary>
    internal void WriteDocument(JsonTextWriter w)
    {
        w.BeginObject();
        w.Name("trayCondition");
        JsonWrite.IntList(w, trayCondition);
        w.Name("ovenCondition");
        WriteOvens(w);
        w.Name("storageCondition");
        JsonWrite.IntTripleList(w, storageCondition);
        w.Name("standCondition");
        JsonWrite.IntTripleList(w, standCondition);
        w.Name("waitCustomerCondition");
        WriteWaiting(w);
        w.Name("customerCondition");
        JsonWrite.FloatMap(w, customerCondition);
        w.Name("managerCondition");
        JsonWrite.IntMap(w, managerCondition);
        w.Name("refrigeratorCondition");
        JsonWrite.IntList(w, refrigeratorCondition);
        w.Name("nowMilkAmount");
        w.Value(nowMilkAmount);
        w.Name("addMilkAmount");
        w.Value(addMilkAmount);
        w.Name("milkADStartTime");
        w.Value(milkADStartTime);
        w.Name("cleanStartTime");
        w.Value(cleanStartTime);
        w.Name("slotConstructHistory");
        WriteConstructions(w);
        w.Name("deliveryStartTime");
        w.Value(deliveryStartTime);
        w.Name("deliveryCondition");
        WriteDelivery(w);
        w.Name("deliveryAdditionalCondition");
        JsonWrite.IntMap(w, deliveryAdditionalCondition);
        w.Name("applyingItemEndTicks");
        JsonWrite.LongMap(w, applyingItemEndTicks);
        w.Name("breadLevel");
        w.Value(breadLevel);
        w.Name("isFirstOpen");
        w.Value(isFirstOpen);
        // Comes from the flag fixed at construction, and ReadDocument hands it to the constructor
        // under this exact spelling.
        w.Name("IsSeasonal");
        w.Value(isSeasonal);
        w.EndObject();
    }

    /// <summary>A stage from the document; its seasonal flag comes from "IsSeasonal", the milk level starts at 0.</summary>
    internal static UserStageData ReadDocument(JsonElement e) => new(JsonRead.Bool(JsonRead.Member(e, "IsSeasonal")))
    {
        // The names must match those in WriteDocument, as they are the only link between the two.
        // The initializer runs after the constructor, so these values replace whatever defaults it
        // set.
        trayCondition = JsonRead.IntList(JsonRead.Member(e, "trayCondition")),
        ovenCondition = ReadOvens(JsonRead.Member(e, "ovenCondition")),
        storageCondition = ReadPlates(JsonRead.Member(e, "storageCondition")),
        standCondition = ReadPlates(JsonRead.Member(e, "standCondition")),
        waitCustomerCondition = ReadWaiting(JsonRead.Member(e, "waitCustomerCondition")),
        customerCondition = JsonRead.Map(JsonRead.Member(e, "customerCondition"), JsonRead.Float),
        managerCondition = JsonRead.IntMap(JsonRead.Member(e, "managerCondition")),
        refrigeratorCondition = JsonRead.IntList(JsonRead.Member(e, "refrigeratorCondition")),
        nowMilkAmount = JsonRead.Int(JsonRead.Member(e, "nowMilkAmount")),
        addMilkAmount = JsonRead.Int(JsonRead.Member(e, "addMilkAmount")),
        milkADStartTime = JsonRead.Long(JsonRead.Member(e, "milkADStartTime")),
        cleanStartTime = JsonRead.Long(JsonRead.Member(e, "cleanStartTime")),
        slotConstructHistory = ReadConstructions(JsonRead.Member(e, "slotConstructHistory")),
        deliveryStartTime = JsonRead.Long(JsonRead.Member(e, "deliveryStartTime")),
        deliveryCondition = JsonRead.Map(JsonRead.Member(e, "deliveryCondition"), JsonRead.IntTriple),
        deliveryAdditionalCondition = JsonRead.IntMap(JsonRead.Member(e, "deliveryAdditionalCondition")),
        applyingItemEndTicks = JsonRead.LongMap(JsonRead.Member(e, "applyingItemEndTicks")),
        breadLevel = JsonRead.Int(JsonRead.Member(e, "breadLevel")),
        isFirstOpen = JsonRead.Bool(JsonRead.Member(e, "isFirstOpen")),
    };
}
