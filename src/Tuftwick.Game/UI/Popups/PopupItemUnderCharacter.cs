using Tuftwick.Engine;
using Tuftwick.Game.Core;
using Tuftwick.Game.Features.Tutorial;
using Tuftwick.Game.UI.Theme;
using Tuftwick.Game.UI.Widgets;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;

namespace Tuftwick.Game.UI.Popups;

/// <summary>The character strip under a dialog: a staff animal waving from the bottom edge, its name tag and a line in a speech bubble.</summary>
public sealed class PopupItemUnderCharacter : Component
{
    public Button? characterButton;
    public Image? characterSprite1;
    public Image? characterSprite2;
    public Label? nameText;
    public Label? text;
    public AnimalType _type = AnimalType.None;
    private Action? _touchCB;
    private Routine? _audioRoutine;

    /// <summary>Height of the strip's band along the screen's bottom.</summary>
    public const float BandHeight = 220;

    /// <summary>Builds the strip along the bottom of a popup's full-screen root, hidden until a character is set.</summary>
    public static PopupItemUnderCharacter Build(Transform popupRoot)
    {
        var root = Kit.Rect(popupRoot, "UnderCharacter").Place(0.5f, 0, 0, 0, 720, BandHeight + 120);
        var strip = root.GameObject.AddComponent<PopupItemUnderCharacter>();
        var band = Kit.Rect(root, "Band").Place(0.5f, 0, 0, 0, 720, BandHeight);
        var fill = band.GameObject.AddComponent<Image>();
        fill.Color = Palette.Teal;
        fill.RaycastTarget = false;

        strip.characterSprite2 = Kit.Picture(root, "Shadow", "CanvasUI", "Illust_Bear01");
        strip.characterSprite2.Color = new SkiaSharp.SKColor(0, 0, 0, 40);
        strip.characterSprite2.RaycastTarget = false;
        strip.characterSprite2.RectTransform.Place(0, 0, 14, -26, 260, 312);
        strip.characterSprite1 = Kit.Picture(root, "Character", "CanvasUI", "Illust_Bear01");
        strip.characterSprite1.RectTransform.Place(0, 0, 8, -20, 260, 312);
        strip.characterSprite1.PreserveAspect = true;
        strip.characterButton = strip.characterSprite1.GameObject.AddComponent<Button>();
        strip.characterButton.OnClick.AddListener(() => strip._touchCB?.Invoke());

        var bubble = Kit.Picture(root, "Speech", "CanvasUI", "UI_SpeechBubble", sliced: true);
        bubble.RaycastTarget = false;
        bubble.RectTransform.Place(1, 0, -16, 24, 430, 150);
        var tail = Kit.Picture(bubble.Transform, "Tail", "CanvasUI", "UI_SpeechTail");
        tail.RaycastTarget = false;
        tail.RectTransform.Place(0, 0.5f, -22, -8, 32, 36);
        strip.text = Kit.Text(bubble.Transform, "Line", "", TypeScale.Body);
        strip.text.RectTransform.Stretch(26, 16, 22, 24);
        var tag = Kit.Picture(bubble.Transform, "NameTag", "CanvasUI", "UI_NameTag", sliced: true);
        tag.RaycastTarget = false;
        tag.RectTransform.Place(0, 1, 16, 22, 170, 48);
        strip.nameText = Kit.Text(tag.Transform, "Name", "", TypeScale.Label);
        strip.nameText.ShrinkToFit = true;
        strip.nameText.RectTransform.Stretch(12, 4, 12, 4);
        root.GameObject.SetActive(false);
        return strip;
    }

    public void SetTouchCB(Action? cb) => _touchCB = cb;

    /// <summary>Shows the animal waving; during a tutorial only a tutorial's own strip shows, and then it speaks.</summary>
    public void SetCharacter(AnimalType type, bool isTuto)
    {
        var tutorial = TutorialManager.Exists && TutorialManager.instance.isPlayingTutorial;
        GameObject.SetActive(!tutorial || isTuto);
        _type = type;
        var sprite = ResourceManager.GetSpriteFromAtlas("CanvasUI", "Illust_" + type + "01");
        foreach (var image in new[] { characterSprite1, characterSprite2 })
        {
            if (image is not null)
            {
                image.Sprite = sprite;
            }
        }

        if (nameText is not null)
        {
            nameText.Text = TableManager.instance._dataCharacter.GetInfo((int)type)?.GetNameString() ?? "";
        }

        if (isTuto)
        {
            StopCoroutine(_audioRoutine);
            _audioRoutine = null;
            if (Voice(type) is { } voice && UserData.instance.settingsData.isSoundOn)
            {
                _audioRoutine = StartCoroutine(Speak(voice));
            }
        }
    }

    public void SetCharacter(string typeName, bool isTuto)
    {
        if (Enum.TryParse<AnimalType>(typeName, out var type))
        {
            SetCharacter(type, isTuto);
        }
    }

    /// <summary>The line: the character's own description below 0, an interface text, or a tutorial text from 180001 on.</summary>
    public void SetCharacterDes(int index)
    {
        var tables = TableManager.instance;
        SetCharacterDes(index < 0 ? tables._dataCharacter.GetInfo((int)_type)?.GetDesString() ?? ""
            : index < 180001 ? tables._dataString.GetDes(index)
            : tables._dataTutorialString.GetDes(index));
    }

    public void SetCharacterDes(string line)
    {
        if (text is not null)
        {
            text.Text = line;
        }
    }

    private static string? Voice(AnimalType type) => type switch
    {
        AnimalType.Bear => SoundPlayer.Speak_Bear,
        AnimalType.Lesserpanda => SoundPlayer.Speak_Lesserpanda,
        AnimalType.Sparrow => SoundPlayer.Speak_Sparrow,
        _ => null,
    };

    private System.Collections.IEnumerator Speak(string voice)
    {
        yield return new WaitForSeconds(0.5f);
        SoundPlayer.instance.PlaySound(voice, false);
        _audioRoutine = null;
    }
}
