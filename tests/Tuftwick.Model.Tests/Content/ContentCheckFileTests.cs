/*
 * Writes a small tree of art and sound files to a temporary folder, runs the content check on it
 * with an empty table source and looks for the expected faults. The constructor puts valid files
 * beside broken ones, and the rows of compose.csv each go wrong in their own way.
 * FaultNamesItsFile runs the whole check for each entry of Faults, and a second test makes sure
 * the valid files are not reported. xUnit creates the class anew for each case, so each has its
 * own folder, removed in Dispose.
 */
using Tuftwick.Model.Data;
using Tuftwick.Model.Data.Content;

namespace Tuftwick.Model.Tests.Content;

/// <summary>Broken or missing art and sound sources fail the check with their file name, and composition rows with their line.</summary>
public sealed class ContentCheckFileTests : IDisposable
{
    /// <summary>
    /// Has a size and draws something, the two things Blank.svg and Sizeless.svg below each lack
    /// one of.
    /// </summary>
    private const string Square = """<svg xmlns="http://www.w3.org/2000/svg" width="10" height="10"><rect width="10" height="10"/></svg>""";

    /// <summary>
    /// The GUID keeps cases from sharing a folder, so Dispose can delete the whole tree.
    /// </summary>
    private readonly string root = Path.Combine(Path.GetTempPath(), "content-check-" + Guid.NewGuid().ToString("N"));

    public ContentCheckFileTests()
    {
        Write("Art/CanvasUI/UI_Gem.svg", Square);
        // Cut off inside a tag, so it fails as XML before its size or content matters.
        Write("Art/CanvasUI/Broken.svg", """<svg xmlns="http://www.w3.org/2000/svg" width="10" height="10"><rect width="10" """);
        Write("Art/CanvasUI/Blank.svg", """<svg xmlns="http://www.w3.org/2000/svg" width="10" height="10"><g id="nothing"/></svg>""");
        Write("Art/CanvasUI/Sizeless.svg", """<svg xmlns="http://www.w3.org/2000/svg"><rect width="10" height="10"/></svg>""");
        Write("Art/Parts/Characters/poses/Idle01.svg", Square);
        Write("Art/Parts/Characters/poses/Walk01.svg", "<svg");
        Write("Art/Parts/Characters/heads/Bear.svg", Square);
        Write("Art/Parts/Characters/outfits/Main.svg", Square);
        // Bear is the only palette, so the composition row that asks for NoPalette has nothing to
        // find.
        Write("Art/Parts/Characters/fur.csv", "palette,fur,belly,arms,feet,markings\nBear,#111111,#222222,#333333,#444444,#555555\n");
        // Rows are numbered as file lines from 1, with header and comment counted, so the first
        // data row is 3. There Bear|Cat expands to two heads and only Cat fails. The last row, 7,
        // holds three faults: keep mixes a kept and a dropped part, the view has three numbers
        // instead of four, and the size has a zero height.
        Write("Art/compose.csv", """
            atlas,sprite,pose,head,outfit,fur,eyes,tuft,keep,view,size
            # a comment line is skipped
            Characters,Cha_Main_{head}_{pose},Idle01,Bear|Cat,Main,{head},open,auto,,,
            Characters,Cha_Main_{head}_{pose},Walk01,Bear,Main,{head},open,auto,,,
            Characters,Man_Main_{head}_Idle01,Idle01,Bear,Baker,{head},happy,auto,,,
            Characters,Other_{head},Idle01,Bear,-,NoPalette,open,sideways,,,
            CanvasUI,Icon_{head},Idle01,Bear,-,{head},open,keep,slot-head|-eyes,0 0 64,64 0
            """);
        Write("Sound/effects/Click.score", "tempo fast\n");
        // Copied from the shipped sounds, so that one score is known to render.
        Write("Sound/effects/Dough.score", File.ReadAllText(Path.Combine(ShippedContent.Sound, "effects", "Dough.score")));
    }

    /// <summary>
    /// Row and column are null when the fault concerns a whole file. A missing file is named by the
    /// path where it was expected, as with UI_Coin.svg and Mew.score.
    /// </summary>
    public static TheoryData<string, int?, string?, string> Faults() => new()
    {
        { "Art/CanvasUI/Broken.svg", null, null, "not well-formed XML" },
        { "Art/CanvasUI/Blank.svg", null, null, "renders nothing" },
        { "Art/CanvasUI/Sizeless.svg", null, null, "width and height" },
        { "Art/Parts/Characters/poses/Walk01.svg", null, null, "not well-formed XML" },
        { "Art/compose.csv", 3, "head", "Parts/Characters/heads/Cat.svg does not exist" },
        { "Art/compose.csv", 4, "pose", "Parts/Characters/poses/Walk01.svg is broken" },
        { "Art/compose.csv", 5, "outfit", "Parts/Characters/outfits/Baker.svg does not exist" },
        { "Art/compose.csv", 5, "eyes", "Parts/Characters/eyes/Happy.svg does not exist" },
        { "Art/compose.csv", 6, "fur", "palette \"NoPalette\"" },
        { "Art/compose.csv", 6, "tuft", "not keep, drop or auto" },
        { "Art/compose.csv", 7, "keep", "never both" },
        { "Art/compose.csv", 7, "view", "no view box" },
        { "Art/compose.csv", 7, "size", "no size" },
        { "Art/CanvasUI/UI_Coin.svg", null, null, "the code asks for it by name" },
        { "Sound/effects/Click.score", null, null, "does not render" },
        { "Sound/Mew.score", null, null, "no score for the sound key \"Mew\"" },
    };

    [Theory]
    [MemberData(nameof(Faults))]
    public void FaultNamesItsFile(string table, int? row, string? column, string message)
    {
        var found = Run();
        // One matching fault is enough, since the empty tables and the other broken files add many
        // more. On failure only the art and sound faults are printed.
        Assert.True(
            found.Any(f => f.Table == table && f.Row == row && f.Column == column && f.Message.Contains(message, StringComparison.Ordinal)),
            $"expected {table}:{row} [{column}] \"{message}\", found:\n" + string.Join('\n', found.Where(f => f.Table.StartsWith("Art", StringComparison.Ordinal) || f.Table.StartsWith("Sound", StringComparison.Ordinal))));
    }

    [Fact]
    public void SoundAndSpriteThatArePresentAndSoundPassQuietly()
    {
        var found = Run();
        // Dough is looked for under both paths, as a score that fails to render and as a sound key
        // without a score.
        Assert.DoesNotContain(found, f => f.Table is "Art/CanvasUI/UI_Gem.svg" or "Sound/effects/Dough.score" or "Sound/Dough.score");
        // Row 2 is the comment line; a fault there would mean it was read as data.
        Assert.DoesNotContain(found, f => f.Table == "Art/compose.csv" && f.Row == 2);
    }

    public void Dispose() => Directory.Delete(root, true);

    private IReadOnlyList<ContentFault> Run() =>
        ContentCheck.Run(new MemoryTableSource(), Path.Combine(root, "Art"), Path.Combine(root, "Sound"));

    private void Write(string relative, string text)
    {
        var path = Path.Combine(root, relative);
        // WriteAllText does not create folders, so the parent must exist first.
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
    }
}
