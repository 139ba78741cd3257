using System.Collections;
using System.Globalization;
using SkiaSharp;
using Tuftwick.Engine;
using Tuftwick.Game.Platform;
using Tuftwick.Game.Platform.Local;
using Tuftwick.Game.UI;
using Tuftwick.Game.UI.Popups;
using Tuftwick.Game.UI.Theme;
using Tuftwick.Game.UI.Widgets;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;
using Strings = Tuftwick.Game.UI.Strings;

namespace Tuftwick.Game.Screens.Photo;

/// <summary>The taken picture in its frame: save it to the album, share it through our sheet, or take another.</summary>
public sealed class Popup_TakePicture : PopupBase
{
    public const string ShareSubject = "Tuft Wick";

    public PhotoView? _capturedImage;
    public Button? _retakeButton;
    public Button? _saveButton;
    public Button? _shareButton;
    public List<GameObject> _captureExceptions { get; } = [];
    public Popup_Danger? _dangerPopup;
    public SKImage? _capturedTexture;
    public SKImage? _saveTexture;
    private Routine? _captureRoutine;

    /// <summary>The path of the last picture saved to the album, for the player's own look.</summary>
    public string? LastSavedPath { get; private set; }

    protected override string? Title => Strings.Text(RoomStrings.Photo);

    protected override void Layout(RectTransform content)
    {
        ScreenKit.LocalizeTitle(Panel, RoomStrings.Photo);
        var frame = ScreenKit.Row(content, "Picture", 520);
        var back = Kit.Fill(frame, "Back", Palette.Walnut);
        back.RectTransform.Place(0.5f, 0.5f, 0, 0, 520, 520);
        _capturedImage = Kit.Rect(frame, "Captured").Place(0.5f, 0.5f, 0, 0, 496, 496).GameObject.AddComponent<PhotoView>();
        _capturedImage.RaycastTarget = false;
        var buttons = ScreenKit.Strip(content, "Buttons", Sizes.ButtonHeight, 12);
        _retakeButton = ScreenKit.TextButton(buttons, "Retake", ButtonLook.Ad, RoomStrings.Retake, RetakePicture, 176);
        _saveButton = ScreenKit.TextButton(buttons, "Save", ButtonLook.Primary, RoomStrings.SavePhoto, OnSaveClicked, 176);
        _shareButton = ScreenKit.TextButton(buttons, "Share", ButtonLook.Gem, RoomStrings.Share, OnShareClicked, 176);
        foreach (var button in new[] { _retakeButton, _saveButton, _shareButton })
        {
            if (button.Caption() is { } caption)
            {
                // One line, smaller when it must be, rather than a word broken in two.
                caption.Wrap = false;
                caption.RectTransform.Stretch(12, 14, 12, 8);
            }
        }

        _captureExceptions.Add(buttons.GameObject);
        if (closeButton is not null)
        {
            _captureExceptions.Add(closeButton.GameObject);
        }
    }

    public void ShowPopup(SKImage capturedTexture)
    {
        // A capture cut short by a close (its routine stops with the popup) left the buttons and the close button hidden.
        StopCoroutine(_captureRoutine);
        _captureRoutine = null;
        foreach (var o in _captureExceptions)
        {
            o.SetActive(true);
        }

        Open();
        DestroyTextures();
        _capturedTexture = capturedTexture;
        if (_capturedImage is not null)
        {
            _capturedImage.Picture = capturedTexture;
        }

        closeCB = DestroyTextures;
        _dangerPopup?.GameObject.SetActive(false);
    }

    public void DestroyTextures()
    {
        if (_capturedImage is not null)
        {
            _capturedImage.Picture = null;
        }

        _capturedTexture?.Dispose();
        _saveTexture?.Dispose();
        _capturedTexture = null;
        _saveTexture = null;
    }

    /// <summary>The picture's file name: the product name and the game clock's time.</summary>
    public static string FileName() => "Tuftwick_" + TimeHelper.GetCurrentTime().ToString("yyyyMMddHHmmss", CultureInfo.InvariantCulture) + ".png";

    private IEnumerator CaptureScreenShot(Action callback)
    {
        foreach (var o in _captureExceptions)
        {
            o.SetActive(false);
        }

        yield return null;
        _saveTexture = PhotoCapture.Screen(App);
        foreach (var o in _captureExceptions)
        {
            o.SetActive(true);
        }

        callback();
        _captureRoutine = null;
    }

    public void OnSaveClicked()
    {
        if (_captureRoutine is not null)
        {
            return;
        }

        // The desktop asks no storage permission: the album is the user's own folder.
        Log.Info("$ Permission State: Granted");
        OnSaveActivate();
    }

    public void OnSaveActivate()
    {
        if (_saveTexture is not null)
        {
            SavePicture();
        }
        else
        {
            _captureRoutine = StartCoroutine(CaptureScreenShot(SavePicture));
        }
    }

    public void SavePicture()
    {
        var path = PhotoAlbum.Of(App).Save(_saveTexture!, FileName(), Log);
        Log.Info("$ Save Result : " + (path is not null).ToString(CultureInfo.InvariantCulture));
        if (path is not null)
        {
            LastSavedPath = path;
            Manager.ShowPopup_PostMessage(1, Strings.Text(PhotoStrings.Saved), null, false);
        }
    }

    public void OnShareClicked()
    {
        if (_captureRoutine is not null)
        {
            return;
        }

        if (_saveTexture is not null)
        {
            SharePicture();
        }
        else
        {
            _captureRoutine = StartCoroutine(CaptureScreenShot(SharePicture));
        }
    }

    public void SharePicture()
    {
        var folder = Path.Combine(App.Platform.DataDirectory, "cache");
        string path;
        try
        {
            Directory.CreateDirectory(folder);
            path = Path.Combine(folder, FileName());
            PhotoAlbum.WritePng(_saveTexture!, path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning("The picture to share could not be written: " + e.Message);
            return;
        }

        LMCoreUtils.SocialShare(ShareSubject, Strings.Text(PhotoStrings.ShareText), LinkSettings.Current.StoreUrl, path, shared => OnShareFinish(shared, shared ? "sheet" : ""));
    }

    public void OnShareFinish(bool result, string shareTarget)
    {
        Log.Info($"$ Share Result : {result}, Target: {shareTarget}");
        if (!result)
        {
            return;
        }

        var user = UserData.instance;
        user.othersData.OnSNSShare();
        if (user.purchaseData.GetPurchaseData((int)PackageType.SNSShare) is null)
        {
            ShowDangerPopup(() => Manager.Show_Shop(0), PhotoStrings.ThanksForSharing, PhotoStrings.ToTheShop);
        }
    }

    public void RetakePicture()
    {
        Manager.ShowPopup_ScreenShot();
        ClosePopup();
    }

    public void ShowDangerPopup(Action? cb, int contentIndex, int buttonIndex)
    {
        if (_dangerPopup is null)
        {
            return;
        }

        Manager.AddPopup(_dangerPopup);
        _dangerPopup.ShowPopup(cb, null, AnimalType.None, -1);
        _dangerPopup.SetContent(Strings.Text(contentIndex), Strings.Text(buttonIndex), goodsType.None, 0);
    }
}

/// <summary>The photo texts.</summary>
public static class PhotoStrings
{
    public const int ShareText = 80590;
    public const int Saved = 80648;
    public const int ThanksForSharing = 80650;
    public const int ToTheShop = 80052;
}
