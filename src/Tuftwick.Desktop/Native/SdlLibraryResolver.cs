using System.Reflection;
using System.Runtime.InteropServices;

namespace Tuftwick.Desktop.Native;

/// <summary>
/// Points our SDL2 imports at the file MonoGame ships and loads. Loading it by the same path yields the same handle,
/// so an event watch we add sees the events of MonoGame's own window.
/// </summary>
internal static class SdlLibraryResolver
{
    public static void Install() => NativeLibrary.SetDllImportResolver(typeof(SdlLibraryResolver).Assembly, Resolve);

    /// <summary>The file name MonoGame's SDL package uses on this system.</summary>
    public static string FileName =>
        OperatingSystem.IsWindows() ? "SDL2.dll"
        : OperatingSystem.IsMacOS() ? "libSDL2-2.0.0.dylib"
        : "libSDL2-2.0.so.0";

    private static nint Resolve(string name, Assembly assembly, DllImportSearchPath? searchPath)
    {
        if (name != Sdl.Library)
        {
            return 0;
        }

        var file = FileName;
        var baseDir = AppContext.BaseDirectory;
        string[] candidates =
        [
            Path.Combine(baseDir, "runtimes", RuntimeInformation.RuntimeIdentifier, "native", file),
            Path.Combine(baseDir, "runtimes", OsFolder() + "-" + Arch(), "native", file),
            Path.Combine(baseDir, "runtimes", OsFolder(), "native", file),
            Path.Combine(baseDir, file),
        ];
        foreach (var path in candidates)
        {
            if (File.Exists(path) && NativeLibrary.TryLoad(path, out var handle))
            {
                return handle;
            }
        }

        return NativeLibrary.TryLoad(file, assembly, searchPath, out var fallback) ? fallback : 0;
    }

    private static string OsFolder() =>
        OperatingSystem.IsWindows() ? "win" : OperatingSystem.IsMacOS() ? "osx" : "linux";

    private static string Arch() => RuntimeInformation.ProcessArchitecture == Architecture.Arm64 ? "arm64" : "x64";
}
