/*
 * Serves quest texts by index through the inherited Find; the two lookups differ in how they treat
 * a miss.
 */
namespace Tuftwick.Model.Data;

/// <summary>Quest titles and the characters' quest lines.</summary>
public sealed class Table_QuestString() : StringTableBase("String_Quest"), ITableText
{
    public const string ErrorText = "[Error!] QuestStringInfo ";

    public StringInfo? GetInfo(int index)
    {
        var info = Find(index);
        if (info is null)
        {
            DataPorts.Log.Error(ErrorText + index);
        }

        return info;
    }

    /// <summary>
    /// A miss returns the bare error text, without the index and without logging, unlike GetInfo.
    /// </summary>
    public string GetDes(int index) => Find(index)?.GetDes() ?? ErrorText;
}
