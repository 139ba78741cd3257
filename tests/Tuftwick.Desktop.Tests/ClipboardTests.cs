using System.Runtime.InteropServices;
using Tuftwick.Desktop.Native;
using Tuftwick.Desktop.Platform;
using Tuftwick.Engine;

namespace Tuftwick.Desktop.Tests;

/// <summary>The clipboard through SDL on a private X server: text goes in and comes back whole, in any script.</summary>
[Collection(nameof(WindowTests))]
public sealed unsafe partial class ClipboardTests
{
    private const uint InitVideo = 0x20;

    [Fact]
    public void Text_put_on_the_clipboard_comes_back_whole()
    {
        if (XDisplay.Missing() is { } why)
        {
            Assert.Skip(why);
        }

        using var display = XDisplay.Start(640, 480);

        // SDL reads DISPLAY from the C environment, which .NET's own copy does not reach.
        Assert.Equal(0, setenv("DISPLAY", display.Name, 1));
        try
        {
            SdlLibraryResolver.Install();
        }
        catch (InvalidOperationException)
        {
            // Installed already by an earlier test in this process.
        }

        var sdl = NativeLibrary.Load(Path.Combine(AppContext.BaseDirectory, "runtimes", "linux-x64", "native", SdlLibraryResolver.FileName));
        var init = (delegate* unmanaged[Cdecl]<uint, int>)NativeLibrary.GetExport(sdl, "SDL_Init");
        var quit = (delegate* unmanaged[Cdecl]<void>)NativeLibrary.GetExport(sdl, "SDL_Quit");
        Assert.Equal(0, init(InitVideo));
        try
        {
            var platform = new DesktopPlatform("/data", new SystemLocale("en-US", "US"), new Log(null));
            const string text = "Melon bread 메론빵 メロンパン 菠蘿包 — 3×";
            platform.SetClipboardText(text);
            Assert.Equal(text, platform.GetClipboardText());
            platform.SetClipboardText("");
            Assert.Equal("", platform.GetClipboardText());
        }
        finally
        {
            quit();
        }
    }

    [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int setenv(string name, string value, int overwrite);
}
