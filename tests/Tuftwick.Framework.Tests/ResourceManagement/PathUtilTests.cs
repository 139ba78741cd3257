using com.zennox.lumoras.ResourceManagement;

namespace Tuftwick.Framework.Tests.ResourceManagement;

public sealed class PathUtilTests
{
    [Theory]
    [InlineData("\"a/./b//c\"", false, "/a/b/c")]
    [InlineData("\"a/./b//c\"", true, "/a/b/c/")]
    [InlineData("x/../a.txt", false, "/a.txt")]
    [InlineData("/a/b/../../c", false, "/c")]
    [InlineData(".hidden/..x", false, "/.hidden/..x")]
    [InlineData("a/.../b", false, "/a/.../b")]
    public void Normalises_relative_paths(string input, bool trailing, string expected) =>
        Assert.Equal(expected, PathUtil.NormalizeRelativePath(input, trailing));

    [Theory]
    [InlineData("..", "AAA")]
    [InlineData("a/../..", "AAA")]
    [InlineData("a?b", "Invalid characters:a?b")]
    [InlineData("a\u0001", "Invalid characters:a\u0001")]
    public void Refuses_climbing_above_the_root_and_bad_characters(string input, string message) =>
        Assert.Equal(message, Assert.Throws<IOException>(() => PathUtil.NormalizeRelativePath(input)).Message);

    [Fact]
    public void Combines_and_fixes_separators()
    {
        Assert.Throws<ArgumentException>(() => PathUtil.NormalizeRelativePath(""));
        Assert.Equal("a/b", PathUtil.CombineSlash("a", "b"));
        Assert.Equal("a/b", PathUtil.CombineSlash("a/", "b"));
        Assert.Equal("/b", PathUtil.CombineSlash("a", "/b"));
        Assert.Equal("a", PathUtil.CombineSlash("a", ""));
        Assert.Equal("b", PathUtil.CombineSlash("", "b"));
        Assert.Equal("CombineSlash null error 1", Assert.Throws<ArgumentNullException>(() => PathUtil.CombineSlash("a", null)).ParamName);
        Assert.Equal("dir/", PathUtil.FixTrailingDirectorySeparators("dir///"));
        Assert.Equal("dir/", PathUtil.FixTrailingDirectorySeparators("dir/"));
        Assert.Equal("^a\\..*\\.p.g$", PathUtil.WildcardToRegex("a.*.p?g"));
    }
}
