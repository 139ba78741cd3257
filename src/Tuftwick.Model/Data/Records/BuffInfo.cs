using System.Globalization;

namespace Tuftwick.Model.Data;

/// <summary>The texts and unit of one kind of buff.</summary>
public sealed class BuffInfo
{
    /// <summary>Interface text of the seconds unit, shared with the duration texts.</summary>
    public const int SecondsUnitText = Strings.SecondUnit;

    /// <summary>The <see cref="BuffType"/> value.</summary>
    public int index { get; init; }

    public int nameIndex { get; init; }
    public int desIndex { get; init; }
    public int valueDesIndex { get; init; }

    /// <summary>The kind of character whose buffs it belongs to.</summary>
    public int NPC_Type { get; init; }

    public SpriteRef GetImg() => new("CanvasUI", nameIndex.ToString(CultureInfo.InvariantCulture));

    public string GetNameString() => TableManager.instance._dataString.GetDes(nameIndex);

    public string GetDesString() => TableManager.instance._dataString.GetDes(desIndex);

    /// <summary>Seconds for the time buffs, percent for every other.</summary>
    public string GetBuffString() => (BuffType)index switch
    {
        BuffType.Buff_SaleTime or BuffType.Buff_DoughCoolTime or BuffType.Buff_CleanDuration or BuffType.Buff_PromotionCoolTime =>
            TableManager.instance._dataString.GetDes(SecondsUnitText),
        _ => "%",
    };

    /// <summary>
    /// An amount as every screen shows it: at most two decimals, because the tables' single-precision sums
    /// (0.05 + 0.02 × 5) would otherwise read 0.14999999.
    /// </summary>
    public static string FormatAmount(float amount) => amount.ToString("0.##", CultureInfo.InvariantCulture);

    /// <summary>The amount followed by the buff's unit; without a buff the bare amount.</summary>
    public static string AmountText(BuffInfo? buff, float amount) => FormatAmount(amount) + (buff?.GetBuffString() ?? "");

    public string GetValueDesString(float value)
    {
        var colour = DataPorts.Resources?.GetPublicColorHex(1) ?? "FFFFFF";
        var shown = "<Color=#" + colour + ">" + AmountText(this, value) + "</Color>";
        return TableManager.instance._dataString.GetInfo(valueDesIndex).GetDesFormat(shown, "");
    }
}
