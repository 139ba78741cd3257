using System.Diagnostics;
using System.Reflection;
using Tuftwick.Model.Data;
using Tuftwick.Model.Data.Content;
using Tuftwick.Model.Player;

namespace Tuftwick.Model.Tests.Content;

/// <summary>The shipped tables, art and sounds pass the content check, and the check's key list keeps up with the code.</summary>
public sealed class ShippedContentTests(ITestOutputHelper output)
{
    [Fact]
    public void ShippedContentHasNoFault()
    {
        var clock = Stopwatch.StartNew();
        var faults = ContentCheck.Run(new FolderTableSource(ShippedContent.Data), ShippedContent.Art, ShippedContent.Sound);
        output.WriteLine($"content check: {faults.Count} faults in {clock.Elapsed.TotalMilliseconds:0} ms");
        Assert.True(faults.Count == 0, "content faults:\n" + string.Join('\n', faults));
    }

    /// <summary>Windows and macOS keep one of two names that differ only in case, and so does the publish step.</summary>
    [Fact]
    public void NoTwoShippedFilesDifferOnlyInCase()
    {
        var clashes = Directory.EnumerateFiles(ShippedContent.Assets, "*", SearchOption.AllDirectories)
            .Select(f => Path.GetRelativePath(ShippedContent.Assets, f))
            .GroupBy(f => f, StringComparer.OrdinalIgnoreCase)
            .Where(g => g.Count() > 1)
            .Select(g => string.Join(" / ", g.Order(StringComparer.Ordinal)));
        Assert.Empty(clashes);
    }

    /// <summary>A typed setting or a player-state key that the list lacks would go unchecked.</summary>
    [Fact]
    public void ConfigKeyListCoversEveryKeyTheCodeNames()
    {
        var listed = ConfigKeys.All.ToHashSet(StringComparer.Ordinal);
        var properties = typeof(GameConfig).GetProperties(BindingFlags.Public | BindingFlags.Static)
            .Select(p => p.Name switch
            {
                "Const_TrashTouch_Min" => "TrashTouch_Min",
                "Const_TrashTouch_Max" => "TrashTouch_Max",
                var name => name,
            });
        var playerKeys = typeof(ConfigKey).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(f => f.IsLiteral)
            .Select(f => (string)f.GetRawConstantValue()!);
        Assert.Empty(properties.Concat(playerKeys).Where(k => !listed.Contains(k)).Distinct());
    }
}
