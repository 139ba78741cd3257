/*
 * Plays the house video in a headless game, pictures it mid-clip and at its end, and checks around
 * those pictures when the close control and the callbacks appear. The test steps the host by
 * seconds, while Save renders and writes each picture into the folder that ArtifactDirectory
 * picks.
 */
using SkiaSharp;
using Tuftwick.Engine;
using Tuftwick.Game.Platform;
using Tuftwick.Game.Platform.Local;

namespace Tuftwick.Game.Tests.Platform;

/// <summary>The house video as a player sees it, pictured mid-clip and at its end into artifacts/platform.</summary>
public sealed class HouseVideoPictureTests
{
    [Fact]
    public void The_house_video_draws_its_art_and_offers_close_only_after_it_ran()
    {
        using var h = new PlatformHost();
        SceneRenderer.Of(h.App);
        var answers = new List<string>();
        var video = HouseVideo.Play(answers.Add)!;
        h.Run(2.2);
        Save(h, "house-video.png");
        Assert.Empty(ViewProblems.Of(h.App));
        Assert.False(h.App.Scenes.Find("HouseVideo/Close")?.ActiveInHierarchy ?? false);
        // Closing at 2.2 seconds must do nothing: the answers still hold only the show callback,
        // so an early close neither completes nor ends the clip.
        video.Close();
        Assert.Equal(["onShowSuccessCallback"], answers);

        h.Run(1.0);
        Save(h, "house-video-end.png");
        Assert.True(video.Ended);
        h.Click("HouseVideo/Close");
        h.Run(0.05);
        Assert.Equal(["onShowSuccessCallback", "onADCompleteCallback", "onADCloseCallback"], answers);
        Assert.False(HouseVideo.IsPlaying(h.App));
    }

    private static void Save(PlatformHost h, string file)
    {
        // The first bitmap is thrown away. Only the one drawn after WaitForRescale returns is
        // saved, so the picture does not depend on sprites still being rescaled.
        h.Host.RenderBitmap().Dispose();
        SpriteLibrary.Of(h.App).WaitForRescale();
        using var bitmap = h.Host.RenderBitmap();
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(Path.Combine(ArtifactDirectory(), file), data.ToArray());
    }

    private static string ArtifactDirectory()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "Tuftwick.slnx")))
            {
                return Directory.CreateDirectory(Path.Combine(dir.FullName, "artifacts", "platform")).FullName;
            }
        }

        return Path.GetTempPath();
    }
}
