/*
 * Keeps the purchase records of a player in one list and stores that list in its own section of
 * the save. A purchase looks its record up by index, adds or updates it, and writes the whole
 * section. WriteList and ReadList define the form of a record for both the section and the
 * document, so a change there affects both.
 */
using System.Text.Json;
using Tuftwick.Model.Data;

namespace Tuftwick.Model.Player;

/// <summary>A record per bought shop row or piggy bank level, in first-purchase order.</summary>
public sealed class UserPurchaseData
{
    /// <summary>
    /// Shares the index space of the shop and piggy bank rows, so a row with this index would share
    /// its record.
    /// </summary>
    public const int VIPIndex = 501;

    /// <summary>
    /// The add methods keep at most one record per index; GetPurchaseData returns the first match.
    /// </summary>
    public List<PurchaseData> purchaseDatas = [];

    public void Load_PurchaseData()
    {
        var m = Codec.ReadSection(SAVE_KEY.PurchaseData);
        // Without a stored section the list stays as it is and nothing is written.
        if (m is not null)
        {
            ReadSection(m);
        }
    }

    internal void ReadSection(Dictionary<string, string> m)
    {
        purchaseDatas = JsonRead.Take(m, SAVE_KEY.PurchaseDatas, ReadList, purchaseDatas);
    }

    public void Save_PurchaseData()
    {
        var w = Codec.BeginSection();
        // The array is written as a value nested in the section, so WriteList must stand between
        // Inner and EndEncoded.
        w.Inner(SAVE_KEY.PurchaseDatas);
        WriteList(w);
        w.EndEncoded();
        Codec.EndSection(w, SAVE_KEY.PurchaseData);
    }

    public void Init_PurchaseData()
    {
    }

    public void AddPurchaseData(ShopInfo info, int addCount) => AddPurchaseData(info._index, addCount);

    public void AddPurchaseData(PiggyBankInfo info, int addCount) => AddPurchaseData(info._index, addCount);

    /// <summary>Records a purchase of a shop row or of a piggy bank level row, by the row's index.</summary>
    public void AddPurchaseData(int rowIndex, int addCount)
    {
        var found = GetPurchaseData(rowIndex);
        if (found is null)
        {
            purchaseDatas.Add(new PurchaseData(rowIndex, TimeHelper.NowTicks, addCount));
        }
        else
        {
            // The existing record is changed in place and keeps its position: a count of 1 with 2
            // added becomes 3, and the time moves to the latest purchase.
            found.lastPurchaseTicks = TimeHelper.NowTicks;
            found.purchaseCount = Saturating.Add(found.purchaseCount, addCount);
        }

        Save_PurchaseData();
    }

    public void AddVIPPurchaseData(int addCount)
    {
        // Unlike the other purchases this one is recorded once; a repeated call changes neither
        // the time nor the count.
        if (GetPurchaseData(VIPIndex) is not null)
        {
            return;
        }

        purchaseDatas.Add(new PurchaseData(VIPIndex, TimeHelper.NowTicks, addCount));
        Save_PurchaseData();
    }

    /// <summary>
    /// Returns the stored record itself, so changes made to it go into the next save; null means
    /// never bought.
    /// </summary>
    public PurchaseData? GetPurchaseData(int index) => purchaseDatas.Find(p => p.index == index);

    internal void WriteList(JsonTextWriter w)
    {
        w.BeginArray();
        foreach (var p in purchaseDatas)
        {
            w.BeginObject();
            w.Name("index");
            w.Value(p.index);
            w.Name("lastPurchaseTicks");
            w.Value(p.lastPurchaseTicks);
            w.Name("purchaseCount");
            w.Value(p.purchaseCount);
            w.EndObject();
        }

        w.EndArray();
    }

    internal static List<PurchaseData> ReadList(JsonElement e) => JsonRead.List(e, p => new PurchaseData(
        JsonRead.Int(JsonRead.Member(p, "index")),
        JsonRead.Long(JsonRead.Member(p, "lastPurchaseTicks")),
        JsonRead.Int(JsonRead.Member(p, "purchaseCount"))));

    internal void WriteDocument(JsonTextWriter w)
    {
        w.BeginObject();
        w.Name("purchaseDatas");
        WriteList(w);
        w.EndObject();
    }

    internal static UserPurchaseData ReadDocument(JsonElement e) =>
        new() { purchaseDatas = ReadList(JsonRead.Member(e, "purchaseDatas")) };
}
