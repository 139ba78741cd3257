/*
 * Binds SDL's window, clipboard, GL, icon and hint functions as source-generated P/Invokes. The
 * library name is resolved through SdlLibraryResolver, so its Install must run before the first
 * call here. Strings passed in are marshalled as UTF-8, but returned strings stay raw pointers
 * because their ownership differs: clipboard text goes through TakeString, which copies and frees
 * it, while the video driver name belongs to SDL and must not.
 */
using System.Runtime.InteropServices;

namespace Tuftwick.Desktop.Native;

/// <summary>The few calls into the SDL2 library that MonoGame itself loaded; its window is the one we talk to.</summary>
internal static unsafe partial class Sdl
{
    /// <summary>Resolved by <see cref="SdlLibraryResolver"/> to the very file MonoGame loaded, so both share one event queue.</summary>
    public const string Library = "SDL2";

    public const uint WindowMinimized = 0x40;
    public const uint PixelFormatRgba32 = 0x16762004;

    /// <summary>
    /// SDL fills this through a pointer, so the order and 32-bit size of the fields must match its
    /// own struct.
    /// </summary>
    [StructLayout(LayoutKind.Sequential)]
    public struct Rect
    {
        public int X;
        public int Y;
        public int W;
        public int H;
    }

    [LibraryImport(Library, EntryPoint = "SDL_AddEventWatch")]
    public static partial void AddEventWatch(delegate* unmanaged[Cdecl]<nint, byte*, int> filter, nint userdata);

    /// <summary>
    /// Removes a watch only when both filter and userdata equal those it was added with.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_DelEventWatch")]
    public static partial void DelEventWatch(delegate* unmanaged[Cdecl]<nint, byte*, int> filter, nint userdata);

    [LibraryImport(Library, EntryPoint = "SDL_GL_GetProcAddress", StringMarshalling = StringMarshalling.Utf8)]
    public static partial nint GlGetProcAddress(string name);

    /// <summary>
    /// SDL allocates the result, so it must be released with Free, not by a .NET marshaller.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_GetClipboardText")]
    public static partial nint GetClipboardText();

    [LibraryImport(Library, EntryPoint = "SDL_SetClipboardText", StringMarshalling = StringMarshalling.Utf8)]
    public static partial int SetClipboardText(string text);

    [LibraryImport(Library, EntryPoint = "SDL_free")]
    public static partial void Free(nint memory);

    [LibraryImport(Library, EntryPoint = "SDL_GetWindowDisplayIndex")]
    public static partial int GetWindowDisplayIndex(nint window);

    /// <summary>
    /// Returns 0 on success; the rectangle means nothing otherwise.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_GetDisplayUsableBounds")]
    public static partial int GetDisplayUsableBounds(int displayIndex, out Rect rect);

    [LibraryImport(Library, EntryPoint = "SDL_GetWindowSize")]
    public static partial void GetWindowSize(nint window, out int width, out int height);

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowPosition")]
    public static partial void SetWindowPosition(nint window, int x, int y);

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowMinimumSize")]
    public static partial void SetWindowMinimumSize(nint window, int width, int height);

    /// <summary>
    /// Counts pixels, so on a high-density display it can exceed GetWindowSize, such as 1600 for a
    /// width of 800.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_GL_GetDrawableSize")]
    public static partial void GlGetDrawableSize(nint window, out int width, out int height);

    /// <summary>
    /// The surface borrows the pixels without copying, so they must stay pinned until FreeSurface.
    /// Pitch is bytes per row: 32 RGBA pixels make 128.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_CreateRGBSurfaceWithFormatFrom")]
    public static partial nint CreateRgbSurfaceWithFormatFrom(void* pixels, int width, int height, int depth, int pitch, uint format);

    [LibraryImport(Library, EntryPoint = "SDL_FreeSurface")]
    public static partial void FreeSurface(nint surface);

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowIcon")]
    public static partial void SetWindowIcon(nint window, nint surface);

    /// <summary>The video driver SDL settled on, or null before video is up; SDL owns the string.</summary>
    [LibraryImport(Library, EntryPoint = "SDL_GetCurrentVideoDriver")]
    public static partial nint GetCurrentVideoDriver();

    /// <summary>
    /// SDL's boolean is four bytes wide, hence the I4 return.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_SetHint", StringMarshalling = StringMarshalling.Utf8)]
    [return: MarshalAs(UnmanagedType.I4)]
    public static partial int SetHint(string name, string value);

    /// <summary>Reads an SDL-owned UTF-8 string and frees it.</summary>
    public static string TakeString(nint text)
    {
        if (text == 0)
        {
            return "";
        }

        // The finally releases SDL's memory even if the conversion throws.
        try
        {
            return Marshal.PtrToStringUTF8(text) ?? "";
        }
        finally
        {
            Free(text);
        }
    }
}
