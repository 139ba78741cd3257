/*
 * Checks how settings are read from the config table and how texts are found, translated and
 * formatted. Config fills only the config table from key and value pairs, while Loaded supplies
 * the text tables. Settings are then read through the static GameConfig and texts through
 * data.Tables, with the fake player's language deciding the wording.
 */
using Tuftwick.Model.Data;

namespace Tuftwick.Model.Tests.Data;

public sealed class ConfigAndTextTests
{
    [Fact]
    public void TenthsReadAsFloatsAndAbsentKeysReadZero()
    {
        // Values are whole numbers in the table, and the float settings divide them by ten, so 15
        // reads 1.5 and -5 reads -0.5.
        using var data = new DataScope().Config(("Const_BakeBooster_Modifier", 15), ("Const_Dough_Bonus_Rate", -5), ("TrashTouch_Min", 3));
        Assert.Equal(1.5f, GameConfig.Const_BakeBooster_Modifier);
        Assert.Equal(-0.5f, GameConfig.Const_Dough_Bonus_Rate);
        Assert.Equal(3, GameConfig.Const_TrashTouch_Min);
        // The property's name has a prefix that its table key lacks, so asking by the property's
        // name finds nothing and gives 0.
        Assert.Equal(0, GameConfig.GetIntValue("Const_TrashTouch_Min"));
        Assert.Equal(0, GameConfig.Const_Sale_CoolTime);
    }

    [Fact]
    public void BoxIndexesFollowTheTenKeysAndAnAbsentOneCountsAsZero()
    {
        using var data = new DataScope().Config(("MainFreeBoxIndex", 8600), ("SeasonalFreeBoxIndex", 8601));
        var config = data.Tables._dataConfig;
        // Places are fixed by key, not by row order: the seasonal box comes first and the main one
        // sixth, although the rows stand the other way round.
        Assert.Equal([8601, 0, 0, 0, 0, 8600, 0, 0, 0, 0], config.boxItemIndexes);
        Assert.True(config.IsBoxIndex(8600));
        // The eight absent keys stay in the list as 0, so 0 itself counts as a box index.
        Assert.True(config.IsBoxIndex(0));
        Assert.False(config.IsBoxIndex(8602));
    }

    /// <summary>
    /// None and a number outside the enum both fall back to English.
    /// </summary>
    [Theory]
    [InlineData(Language.En, "Dough")]
    [InlineData(Language.None, "Dough")]
    [InlineData((Language)9, "Dough")]
    [InlineData(Language.Kr, "반죽")]
    [InlineData(Language.Jp, "生地")]
    [InlineData(Language.Tw, "麵團")]
    [InlineData(Language.Cn, "面团")]
    [InlineData(Language.Fr, "Pâte")]
    [InlineData(Language.De, "Teig")]
    public void TextsFollowThePlayersLanguageAtEveryCall(Language language, string text)
    {
        using var data = new DataScope().Loaded();
        // Fetched before the language is set, so the text must be chosen in GetDes and not when
        // the entry is looked up.
        var info = data.Tables._dataString.GetInfo(80001);
        data.Player.Language = language;
        Assert.Equal(text, info.GetDes());
        Assert.Equal(text, data.Tables._dataString.GetDes(80001, language));
    }

    [Fact]
    public void MissingTextsAnswerTheirErrorTexts()
    {
        using var data = new DataScope().Loaded();
        var t = data.Tables;
        Assert.Equal("String Error = 99999", t._dataString.GetDes(99999));
        // The string table answers a missing index with an error entry, never null here. Its texts
        // name -1, whereas GetDes names the index asked for.
        var error = t._dataString.GetInfo(99999);
        Assert.Equal((-1, "String Error = -1", "String Error = -1"), (error.index, error.desEn, error.desDe));
        // Each miss makes a new entry, so changing one cannot spoil another.
        Assert.NotSame(error, t._dataString.GetInfo(99999));
        Assert.Contains(data.LogSink.Lines, l => l.Message == "[Error!] StringInfo 99999");
        // The quest and tutorial tables give a text without the index, and a quest lookup by
        // GetInfo gives null.
        Assert.Equal("[Error!] QuestStringInfo ", t._dataQuestString.GetDes(1));
        Assert.Null(t._dataQuestString.GetInfo(1));
        Assert.Equal("[Error!] TutorialStringInfo ", t._dataTutorialString.GetDes(2));
        Assert.Equal("Hello", t._dataTutorialString.GetDes(1));
    }

    [Fact]
    public void QuotedTextsKeepTheirCommasAndFormatTheirArguments()
    {
        using var data = new DataScope().Loaded();
        var info = data.Tables._dataString.GetInfo(80010);
        Assert.Equal("Got bread, well done", info.GetDesFormat("bread", ""));
        // string.Format would throw on the unclosed brace; this one hands the text back as it is.
        Assert.Equal("{broken", TextFormat.Format("{broken", "x"));
        var push = data.Tables._dataLocalPush.GetInfo(1)!;
        // Title and content come out as texts from the string table, in the player's language.
        Assert.Equal((LocalPushType.OfflineDay, 3600, "Dough", "Royal"), (push.type, push.time, push.GetTitle(), push.GetContent()));
    }
}
