using com.zennox.lumoras;
using SkiaSharp;
using Tuftwick.Engine;
using static Tuftwick.Framework.Tests.Payment.PaymentFixture;

namespace Tuftwick.Framework.Tests.Payment;

/// <summary>The payment layer's own screens over a game screen, written to artifacts/screens/framework for people to look at.</summary>
public sealed class StoreScreenTests
{
    [Fact]
    public void Wait_overlay_and_store_dialog_cover_the_game_and_fit_their_texts()
    {
        using var f = new PaymentFixture(withStore: false, setUp: false);
        var app = f.App.App;
        var game = new GameObject("GameCanvas", ui: true);
        game.AddComponent<Canvas>();
        var backdrop = new GameObject("GameButton", game.Transform, ui: true).RectTransform.Stretch();
        backdrop.GameObject.AddComponent<Image>().Sprite = Sprites.Get("SpritesBG", "Img_Kitchen_Main");
        var gameClicks = 0;
        backdrop.GameObject.AddComponent<Button>().OnClick.AddListener(() => gameClicks++);

        var payment = LumoraPaymentMgr.Instance;
        payment.Init(null, LumoraPaymentPCStubMgr.Instance);
        payment.AddProducts(new GameStoreProduct(Gems, E_GameStoreConsumable.Consumable));
        payment.SetEnvironment();
        payment.BuyProduct(Gems, f.Ok("a"), f.Fail("a"));
        f.App.Step(1, 0.05);
        Assert.True(f.Waiting);
        Assert.Throws<InvalidOperationException>(() => UiSystem.Of(app).PointToClick("GameButton"));
        Assert.Equal("_Lumoras_ModelWait", UiSystem.Of(app).RaycastTop(new System.Numerics.Vector2(20, 20))?.GameObject.Name);
        Picture(app, "payment-wait.png");

        f.App.Step(3);
        Assert.NotNull(app.Scenes.FindObjectOfType<FakeStoreDialog>());
        Picture(app, "fake-store-dialog.png");
        Assert.Empty(ViewProblems.Of(app));

        var ok = UiSystem.Of(app).PointToClick("ButtonOK");
        app.Input.Enqueue(InputEvent.Down(ok.X, ok.Y));
        app.Input.Enqueue(InputEvent.Up(ok.X, ok.Y));
        f.App.Step(2);
        Assert.Equal(["a ok "], f.Results);
        Assert.False(f.Waiting);
        Assert.Equal(0, gameClicks);
    }

    private static void Picture(GameApp app, string file)
    {
        using var surface = SKSurface.Create(new SKImageInfo(app.Screen.Width, app.Screen.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        app.Render(surface.Canvas);
        SpriteLibrary.Of(app).WaitForRescale();
        app.Render(surface.Canvas);
        using var image = surface.Snapshot();
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(Path.Combine(Folder(), file), data.ToArray());
    }

    private static string Folder()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "Tuftwick.slnx")))
            {
                return Directory.CreateDirectory(Path.Combine(dir.FullName, "artifacts", "screens", "framework")).FullName;
            }
        }

        return Directory.CreateTempSubdirectory("screens").FullName;
    }
}
