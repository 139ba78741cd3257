namespace Tuftwick.Model.Data;

/// <summary>The interface texts.</summary>
public sealed class Table_String() : StringTableBase("String"), ITableText
{
    /// <summary>The record; a miss logs "[Error!] StringInfo" with the index and answers a fresh error record.</summary>
    public StringInfo GetInfo(int index)
    {
        if (Find(index) is { } info)
        {
            return info;
        }

        DataPorts.Log.Info($"[Error!] StringInfo {index}");
        return StringInfo.Error();
    }

    public string GetDes(int index) => Find(index)?.GetDes() ?? MissingText(index);

    public string GetDes(int index, Language language) => Find(index)?.GetDes(language) ?? MissingText(index);

    private static string MissingText(int index) => "String Error = " + index;
}
