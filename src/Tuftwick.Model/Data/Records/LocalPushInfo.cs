namespace Tuftwick.Model.Data;

/// <summary>Title, content and delay of one kind of local notification.</summary>
public sealed class LocalPushInfo
{
    public int index { get; init; }

    /// <summary>Interface-text index of the title.</summary>
    public int title { get; init; }

    public int content { get; init; }

    public LocalPushType type { get; init; }

    /// <summary>Delay in seconds; 0 or less means the caller's delay applies.</summary>
    public int time { get; init; }

    public string GetTitle() => TableManager.instance._dataString.GetDes(title);

    public string GetContent() => TableManager.instance._dataString.GetDes(content);
}
