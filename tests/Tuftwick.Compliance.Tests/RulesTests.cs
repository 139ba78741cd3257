/*
 * Checks the local rules for resident numbers, names, age bands and tokens with cases on both
 * sides of each limit.
 */
using com.zennox.lmaddiction.services;
using com.zennox.lmaddiction.utils;
using Tuftwick.Engine;

namespace Tuftwick.Compliance.Tests;

public sealed class RulesTests
{
    /// <summary>
    /// Outer spaces are tolerated; 17 or 19 characters are not. In the third case x fails because
    /// the digits call for 6, not because it is lower case.
    /// </summary>
    [Theory]
    [InlineData("110101199003071233", true)]
    [InlineData(" 110101199003071233 ", true)]
    [InlineData("11010120140101123x", false)]
    [InlineData("110101201401011236", true)]
    [InlineData("11010119900307123", false)]
    [InlineData("1101011990030712333", false)]
    [InlineData("010101199003071233", false)]
    [InlineData("910101199003071233", false)]
    [InlineData("110101199003071234", false)]
    [InlineData("1101011990030712a3", false)]
    [InlineData("", false)]
    public void Resident_id_numbers_follow_the_check_character_rule(string id, bool valid)
    {
        using var app = new GameApp(new GameAppOptions());
        using var scope = app.Enter();
        Assert.Equal(valid, UnitUtils.checkIdentify(id));
    }

    [Fact]
    public void A_lower_case_x_counts_as_the_check_character()
    {
        // 11010519491231002X is a valid number whose check character is X.
        using var app = new GameApp(new GameAppOptions());
        using var scope = app.Enter();
        // The weighted sum is 167, and 167 mod 11 = 2 maps to X.
        Assert.True(UnitUtils.checkIdentify("11010519491231002X"));
        Assert.True(UnitUtils.checkIdentify("11010519491231002x"));
    }

    /// <summary>
    /// Spaces are trimmed at the ends but refused inside, and a single character is too short.
    /// </summary>
    [Theory]
    [InlineData("张三", true)]
    [InlineData("阿依古丽·买买提", true)]
    [InlineData("  李四  ", true)]
    [InlineData("王", false)]
    [InlineData("王a", false)]
    [InlineData("王 五", false)]
    [InlineData("", false)]
    public void Names_take_only_ideographs_and_the_middle_dot(string name, bool valid) => Assert.Equal(valid, UnitUtils.checkName(name));

    /// <summary>
    /// The bands change at 8, 16 and 18. Age 0 has its own type 0, while a negative age falls into
    /// band 1.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(-3, 1)]
    [InlineData(7, 1)]
    [InlineData(8, 2)]
    [InlineData(15, 2)]
    [InlineData(16, 3)]
    [InlineData(17, 3)]
    [InlineData(18, 4)]
    public void Ages_fall_into_their_bands(int age, int type) => Assert.Equal(type, UserService.getUserTypeByAge(age));

    [Theory]
    [InlineData(31, false)]
    [InlineData(32, true)]
    [InlineData(33, false)]
    public void Tokens_are_exactly_32_characters(int length, bool valid) => Assert.Equal(valid, UserService.validateToken(new string('z', length)));
}
