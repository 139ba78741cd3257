/*
 * Checks that each tutorial can be played from its first step to its last, and that the config,
 * roulette and box rows tutorials rely on fit. CheckTutorials groups the table's rows into
 * tutorials and collects their ids, which the config check and the condition steps look up.
 * CheckTutorialSteps then walks each group in file order, choosing the checks by step kind and
 * keeping a list of performed steps from which CheckTutorialNeeds judges later ones. Row order
 * therefore carries meaning throughout.
 */
using System.Globalization;

namespace Tuftwick.Model.Data.Content;

/// <summary>The tutorial table: ids the menu locks count on, steps the step player can perform, and what the steps need.</summary>
public sealed partial class ContentCheck
{
    /// <summary>Scene tags a step may frame: those the code names and those the scene sets for the tutorial.</summary>
    public static readonly IReadOnlySet<string> TutorialTags = new HashSet<string>(StringComparer.Ordinal)
    {
        "OvenSlot", "MergeField", "UICanvas", "Stand0", "DishSetButton", "Promoter", "Counter", "ShopButton", "RouletteButton",
        "RouletteSpinButton", "RouletteCloseButton", "DeliveryBubble", "DeliveryCloseButton", "SeasonButton", "SeasonEnterButton",
        "LeftButton", "RightButton",
    };

    /// <summary>The actions the step player runs; the first three draw their own hand and need no target.</summary>
    private static readonly HashSet<string> TutorialActions = new(StringComparer.Ordinal)
    {
        "OvenSet", "Level2Merge", "ShopLoad", "MakeDoughFull", "PromotionCustomer", "CleanTrash", "PayCustomer", "GachaDone",
        "RouletteReward", "CompleteDelivery",
    };

    /// <summary>
    /// A subset of TutorialActions: a name must stand in that set too, or the step is faulted
    /// before this one is consulted.
    /// </summary>
    private static readonly HashSet<string> UntargetedActions = new(StringComparer.Ordinal) { "OvenSet", "Level2Merge", "ShopLoad" };

    /// <summary>
    /// Names are matched by exact case against Target_Index; a new automatic action has to be added
    /// here before the table may use it.
    /// </summary>
    private static readonly HashSet<string> TutorialAutos = new(StringComparer.Ordinal)
    {
        "InitStageData", "SetNPCTuto", "AddDough", "OvenDone", "ShowBreadDish", "AddCustomer", "MoveCamera", "AddCounterCustomer",
        "MoveToStore", "ShowFixBoxGacha", "InitDelivery",
    };

    /// <summary>
    /// What a step uses up and which earlier steps of the same tutorial hand it over: a merge needs two doughs, the oven a dough,
    /// the storage dish a baked bread, the payment a customer at the counter, the box result a box.
    /// </summary>
    private static readonly (string Step, string[] Givers, int Count)[] TutorialNeeds =
    [
        ("Level2Merge", ["AddDough"], 2),
        ("OvenSet", ["AddDough", "Level2Merge"], 1),
        ("ShowBreadDish", ["OvenDone"], 1),
        ("PayCustomer", ["AddCounterCustomer", "PromotionCustomer"], 1),
        ("GachaDone", ["ShowFixBoxGacha"], 1),
    ];

    /// <summary>Log numbers the code reports for other milestones.</summary>
    private static readonly HashSet<int> ReservedTutorialLogs = [19, 21, 37];

    /// <summary>The wheel slot (1-based order) a spin during a tutorial always lands on.</summary>
    private const int TutorialSpinOrder = 2;

    /// <summary>
    /// Consecutive rows with the same Index form one tutorial. Ids running 1, 1, 2, 1 give three
    /// groups, the last one faulted as a return and then checked as a tutorial of its own. A row
    /// without a readable Index joins no group, so it takes up no step position either.
    /// </summary>
    private void CheckTutorials()
    {
        var sheet = S("Tutorial");
        var tutorials = new List<(int Id, List<CsvRow> Steps)>();
        foreach (var row in sheet.Rows)
        {
            if (sheet.Int(row, "Index") is not { } id)
            {
                continue;
            }

            if (tutorials.Count == 0 || tutorials[^1].Id != id)
            {
                if (tutorials.Any(t => t.Id == id))
                {
                    sheet.Fault(row, "Index", $"tutorial {id} comes back after another one started");
                }

                tutorials.Add((id, []));
            }

            tutorials[^1].Steps.Add(row);
        }

        // The ids are complete before any step is checked, so a condition may name a tutorial that
        // stands further down the table.
        var ids = tutorials.Select(t => t.Id).ToHashSet();
        CheckTutorialIds(ids);
        foreach (var (_, steps) in tutorials)
        {
            CheckTutorialSteps(sheet, steps, ids);
        }

        CheckTutorialSpin();
        CheckFixedBox();
    }

    private void CheckTutorialIds(HashSet<int> ids)
    {
        // The order matters: a key's position is the offset its value must have from the main
        // tutorial's.
        string[] keys = ["TutorialLimit_MainTutorial", "TutorialLimit_ShopTutorial", "TutorialLimit_RouletteTutorial", "TutorialLimit_SeasonalTutorial"];
        var main = Config(keys[0]);
        for (var i = 0; i < keys.Length; i++)
        {
            if (!ConfigRows.TryGetValue(keys[i], out var v))
            {
                continue;
            }

            // If the main tutorial is 4, the shop must be 5, the roulette 6 and the seasonal one
            // 7. This is checked apart from whether the tutorial exists, so one value can earn
            // both faults.
            if (v.Value != main + i)
            {
                Report("Config", v.Row.Line, "Value", $"{keys[i]} is {v.Value}; the menu locks read it as {keys[0]} + {i} = {main + i}");
            }

            if (!ids.Contains(v.Value))
            {
                Report("Config", v.Row.Line, "Value", $"{keys[i]} names tutorial {v.Value}, which the tutorial table lacks");
            }
        }
    }

    private void CheckTutorialSteps(Sheet sheet, List<CsvRow> steps, HashSet<int> ids)
    {
        // Holds the Action and Auto names passed so far in this tutorial, repeats included,
        // because some needs ask for two of the same giver.
        var done = new List<string>();
        for (var i = 0; i < steps.Count; i++)
        {
            var row = steps[i];
            if (sheet.Int(row, "Item") is { } item && item != i + 1)
            {
                sheet.Fault(row, "Item", $"step number {item}; steps count from 1 in order, so {i + 1} is expected");
            }

            if (sheet.Int(row, "Log_Index") is { } log && ReservedTutorialLogs.Contains(log))
            {
                sheet.Fault(row, "Log_Index", $"log number {log} is reported by the code for another milestone");
            }

            // A missing cell becomes an empty string, which the tag, number and name checks below
            // report like any other bad value.
            var target = sheet.Text(row, "Target_Index") ?? "";
            var value = sheet.Text(row, "Target_Value") ?? "";
            var type = sheet.Int(row, "Type");
            // A null type also differs from Condition, so a first step without a readable kind is
            // faulted here, although the switch passes over null.
            if (i == 0 && type != (int)TutorialType.Condition)
            {
                sheet.Fault(row, "Type", "the first step of a tutorial must be its condition (type 0)");
            }

            switch ((TutorialType?)type)
            {
                case TutorialType.Condition:
                    CheckConditionStep(sheet, row, i, target, value, ids);
                    break;
                case TutorialType.Dialogue:
                    CheckDialogueStep(sheet, row, target, value);
                    break;
                case TutorialType.Touch:
                    RequireTag(sheet, row, "Target_Index", target);
                    break;
                case TutorialType.Drag:
                    RequireTag(sheet, row, "Target_Index", target);
                    RequireInteger(sheet, row, "Target_Value", value);
                    break;
                case TutorialType.Action:
                    if (!TutorialActions.Contains(target))
                    {
                        sheet.Fault(row, "Target_Index", $"\"{target}\" is no action the step player runs; the step would never end");
                    }
                    else if (!UntargetedActions.Contains(target) || value.Length > 0)
                    {
                        // OvenSet with an empty value skips this check, but a value it does give
                        // must be a known tag; PayCustomer with an empty value is a fault.
                        RequireTag(sheet, row, "Target_Value", value);
                    }

                    break;
                case TutorialType.Auto:
                    if (!TutorialAutos.Contains(target))
                    {
                        sheet.Fault(row, "Target_Index", $"\"{target}\" is no automatic action; the step does nothing");
                    }
                    else if (target == "ShowBreadDish")
                    {
                        RequireInteger(sheet, row, "Target_Value", value);
                    }

                    break;
                case TutorialType.Wait:
                    // The invariant culture keeps the decimal point the same on every machine:
                    // "0.5" and "0" pass, "-1" and an empty cell do not.
                    if (!double.TryParse(target, NumberStyles.Float, CultureInfo.InvariantCulture, out var seconds) || seconds < 0)
                    {
                        sheet.Fault(row, "Target_Index", $"a wait step needs its seconds, found \"{target}\"");
                    }

                    // The value "1" is accepted as it is; any other value, an empty one included,
                    // has to be a known tag.
                    if (value != "1")
                    {
                        RequireTag(sheet, row, "Target_Value", value);
                    }

                    break;
                case null:
                    break;
                default:
                    sheet.Fault(row, "Type", $"step kind {type} is not performed by the step player; the tutorial would stall on it");
                    break;
            }

            // Needs are judged before the step joins the list, so a step cannot count as its own
            // giver.
            CheckTutorialNeeds(sheet, row, type, target, done);
            if (type is (int)TutorialType.Action or (int)TutorialType.Auto)
            {
                done.Add(target);
            }
        }
    }

    private void CheckConditionStep(Sheet sheet, CsvRow row, int position, string target, string value, HashSet<int> ids)
    {
        // A misplaced condition gets this one fault; its prerequisite and value are not examined
        // further.
        if (position > 0)
        {
            sheet.Fault(row, "Type", "a condition step stands only first in its tutorial");
            return;
        }

        // The target "0" stands for no prerequisite, since it passes without being looked up; any
        // other number must be among the collected ids.
        if (!int.TryParse(target, NumberStyles.Integer, CultureInfo.InvariantCulture, out var before))
        {
            sheet.Fault(row, "Target_Index", $"the prerequisite tutorial must be a whole number, found \"{target}\"");
        }
        else if (before != 0 && !ids.Contains(before))
        {
            sheet.Fault(row, "Target_Index", $"prerequisite tutorial {before} does not exist, so this tutorial never starts");
        }

        RequireInteger(sheet, row, "Target_Value", value);
    }

    private void CheckDialogueStep(Sheet sheet, CsvRow row, string target, string value)
    {
        if (!EnumNames<AnimalType>.IsName(target))
        {
            sheet.Fault(row, "Target_Index", $"\"{target}\" is no AnimalType name for the speaker");
        }

        // Without a number there is nothing to look up, so the method ends here; the speaker has
        // already been checked separately.
        if (!int.TryParse(value, NumberStyles.Integer, CultureInfo.InvariantCulture, out var text))
        {
            sheet.Fault(row, "Target_Value", $"the line must be a text number, found \"{value}\"");
            return;
        }

        // A negative line is the speaker's own description; lines from 180001 up are tutorial texts.
        var table = text >= 180001 ? "String_Tutorial" : "String";
        // The number alone picks the table: 80131 is looked up in String, 180001 in
        // String_Tutorial.
        if (text >= 0 && !S(table).Has(text))
        {
            sheet.Fault(row, "Target_Value", $"{text} is not in the table {table}");
        }
    }

    private static void CheckTutorialNeeds(Sheet sheet, CsvRow row, int? type, string step, List<string> done)
    {
        // In other kinds the target is a tag, a speaker or a number of seconds, so it must not be
        // matched against step names.
        if (type is not ((int)TutorialType.Action or (int)TutorialType.Auto))
        {
            return;
        }

        foreach (var (needy, givers, count) in TutorialNeeds)
        {
            // Givers are counted together. After AddDough, AddDough, Level2Merge the merge found 2
            // of its 2, and a following OvenSet finds 3 where it needs 1. With a single AddDough
            // the merge finds 1 and is faulted.
            if (needy == step && done.Count(givers.Contains) < count)
            {
                sheet.Fault(row, "Target_Index", $"\"{step}\" needs {count} earlier {string.Join(" or ", givers)} step(s) in this tutorial to hand over what it uses");
            }
        }
    }

    /// <summary>The tutorial spin always stops on one slot; its prize must be a dough, the one thing the roulette step waits for.</summary>
    private void CheckTutorialSpin()
    {
        var roulette = S("Roulette");
        // When several rows claim the slot, the last one is judged. A slot whose prize type cannot
        // be read gets no fault from this rule.
        var slot = roulette.Rows.LastOrDefault(r => roulette.Int(r, "Roulette_Order") == TutorialSpinOrder);
        if (slot is null)
        {
            Report("Roulette", null, "Roulette_Order", $"no row fills wheel slot {TutorialSpinOrder}, where the tutorial spin lands");
        }
        else if (roulette.Int(slot, "Roulette_Item_Type") is { } kind && kind != (int)RouletteItemType.BreadDough)
        {
            roulette.Fault(slot, "Roulette_Item_Type", $"the tutorial spin lands on slot {TutorialSpinOrder}, which must be a dough prize (1), not {kind}");
        }
    }

    /// <summary>
    /// An absent config key ends the check without a fault here. Otherwise one box row whose
    /// Box_Name equals the configured value is enough.
    /// </summary>
    private void CheckFixedBox()
    {
        if (!ConfigRows.TryGetValue("TutorialLimit_FixBoxIndex", out var box))
        {
            return;
        }

        var boxes = S("Box");
        if (!boxes.Rows.Any(r => boxes.Int(r, "Box_Name") == box.Value))
        {
            Report("Config", box.Row.Line, "Value", $"the tutorial opens box {box.Value}, which has no content rows in the box table");
        }
    }

    /// <summary>
    /// The match is case-sensitive, and an empty tag fails too, so callers that allow an empty one
    /// must test for it beforehand.
    /// </summary>
    private static void RequireTag(Sheet sheet, CsvRow row, string column, string tag)
    {
        if (!TutorialTags.Contains(tag))
        {
            sheet.Fault(row, column, $"\"{tag}\" is no tag set on a scene object; the step would find nothing to frame");
        }
    }

    /// <summary>
    /// Accepts a signed 32-bit whole number: "-3" passes, while an empty cell, "1.5" and
    /// "3000000000" are faults.
    /// </summary>
    private static void RequireInteger(Sheet sheet, CsvRow row, string column, string value)
    {
        if (!int.TryParse(value, NumberStyles.Integer, CultureInfo.InvariantCulture, out _))
        {
            sheet.Fault(row, column, $"expected a whole number, found \"{value}\"");
        }
    }
}
