using SkiaSharp;
using Tuftwick.Engine;

namespace Tuftwick.Game.Platform.Local;

/// <summary>The gallery on the desktop: the album folder "Tuftwick" under the user's pictures folder, holding PNG files.</summary>
public sealed class PhotoAlbum
{
    public const string AlbumName = "Tuftwick";

    /// <summary>Where pictures are saved; the pictures folder's album unless set (tests point it elsewhere).</summary>
    public string Folder { get; set; } = Path.Combine(PicturesFolder(), AlbumName);

    public static PhotoAlbum Of(GameApp app) => app.Services.GetOrAdd(() => new PhotoAlbum());

    /// <summary>Writes <paramref name="picture"/> as a PNG named <paramref name="fileName"/> (no path) in the album; the file's path, or null when it could not be written.</summary>
    public string? Save(SKImage picture, string fileName, Log log)
    {
        if (fileName != Path.GetFileName(fileName) || fileName.Length == 0)
        {
            return null;
        }

        try
        {
            Directory.CreateDirectory(Folder);
            var path = Path.Combine(Folder, fileName);
            WritePng(picture, path);
            return path;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Warning("The picture could not be saved: " + e.Message);
            return null;
        }
    }

    /// <summary>Writes a PNG through a temporary file, so a half-written picture never stands under the real name.</summary>
    public static void WritePng(SKImage picture, string path)
    {
        using var data = picture.Encode(SKEncodedImageFormat.Png, 100);
        var temp = path + ".tmp";
        using (var file = File.Create(temp))
        {
            data.SaveTo(file);
        }

        File.Move(temp, path, overwrite: true);
    }

    private static string PicturesFolder()
    {
        var pictures = Environment.GetFolderPath(Environment.SpecialFolder.MyPictures);
        return pictures.Length > 0 ? pictures : Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), "Pictures");
    }
}
