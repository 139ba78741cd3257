/*
 * Looks up dialogue texts by index; for an unknown index GetInfo gives null, while GetDes gives
 * ErrorText.
 */
namespace Tuftwick.Model.Data;

/// <summary>The tutorial dialogue texts.</summary>
public sealed class Table_TutorialString() : StringTableBase("String_Tutorial"), ITableText
{
    public const string ErrorText = "[Error!] TutorialStringInfo ";

    public StringInfo? GetInfo(int index) => Find(index);

    public string GetDes(int index) => Find(index)?.GetDes() ?? ErrorText;
}
