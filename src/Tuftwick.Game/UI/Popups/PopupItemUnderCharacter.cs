/*
 * Builds and fills the strip in which an animal speaks at the bottom of a dialog. Make creates the
 * hidden hierarchy once, SetCharacter then chooses the animal, decides whether the strip shows and
 * may start a voice, and SetCharacterDes writes the line in the bubble. The animal set last is
 * kept in a field, because a negative line index means that animal's own description; SetCharacter
 * therefore has to come before such a call. Clicks on the illustration go to one replaceable
 * callback.
 */
using System.Collections;
using System.Numerics;
using Tuftwick.Engine;
using Tuftwick.Game.Core;
using Tuftwick.Game.Features.Tutorial;
using Tuftwick.Game.UI.Theme;
using Tuftwick.Game.UI.Widgets;
using Tuftwick.Model.Data;

namespace Tuftwick.Game.UI.Popups;

/// <summary>The speaking character along the bottom of a dialog: the animal's illustration, its name and one line.</summary>
public sealed class PopupItemUnderCharacter : Component
{
    /// <summary>Texts from this index on come from the tutorial's own table.</summary>
    private const int TutorialTextFirst = 180001;

    /// <summary>
    /// Height of the strip only: the illustration is 269 high and stands on the same floor, so it
    /// rises 39 above this.
    /// </summary>
    public const float StripHeight = 230;

    public Button? characterButton;
    public Image? characterSprite1;
    /// <summary>
    /// Make leaves this one null, and the loop in SetCharacter skips a null image.
    /// </summary>
    public Image? characterSprite2;
    public Label? nameText;
    public Label? text;
    /// <summary>
    /// Set by SetCharacter and read by SetCharacterDes(int) when the index is negative.
    /// </summary>
    private AnimalType _type = AnimalType.None;
    private Action? _touchCB;
    /// <summary>
    /// Holds the voice still waiting for its delay; PlayVoice clears it once the sound has started.
    /// </summary>
    private Routine? _audioRoutine;

    public AnimalType Type => _type;

    /// <summary>Makes the strip along the bottom of <paramref name="popupRoot"/> (the popup's full-screen root), hidden.</summary>
    public static PopupItemUnderCharacter Make(Transform popupRoot)
    {
        var root = Kit.Rect(popupRoot, "UnderCharacter");
        root.Place(new Vector2(0.5f, 0), Vector2.Zero, new Vector2(0, StripHeight), new Vector2(0.5f, 0));
        // Place anchored the strip to the bottom centre; these anchors span the parent's full
        // width instead, so the size's zero width means exactly as wide as the parent.
        root.AnchorMin = new Vector2(0, 0);
        root.AnchorMax = new Vector2(1, 0);
        root.SizeDelta = new Vector2(0, StripHeight);
        var strip = root.GameObject.AddComponent<PopupItemUnderCharacter>();
        var band = Kit.Fill(root, "Band", Palette.Teal);
        band.RaycastTarget = false;

        var bubble = Kit.Picture(root, "Bubble", "CanvasUI", "UI_SpeechBubble", sliced: true);
        bubble.RectTransform.Place(new Vector2(1, 0.5f), new Vector2(-24, -8), new Vector2(430, 150), new Vector2(1, 0.5f));
        bubble.RaycastTarget = false;
        strip.text = Kit.Text(bubble.Transform, "Line", "", TypeScale.Body);
        strip.text.RectTransform.Stretch(28, 18, 28, 22);
        strip.text.ShrinkToFit = true;

        var tag = Kit.Picture(root, "NameTag", "CanvasUI", "UI_NameTag", sliced: true);
        tag.RectTransform.Place(new Vector2(1, 0.5f), new Vector2(-300, 76), new Vector2(200, 52), new Vector2(0.5f, 0.5f));
        tag.RaycastTarget = false;
        strip.nameText = Kit.TextOnColour(tag.Transform, "Name", "", Palette.Cocoa, TypeScale.Label);
        strip.nameText.RectTransform.Stretch(16, 6, 16, 6);

        // The illustration stands on the strip's floor and rises above it, as in the style board.
        var picture = Kit.Rect(root, "Character");
        picture.Place(new Vector2(0, 0), new Vector2(14, 0), new Vector2(224, 269), new Vector2(0, 0));
        strip.characterSprite1 = picture.GameObject.AddComponent<Image>();
        strip.characterSprite1.PreserveAspect = true;
        strip.characterButton = picture.GameObject.AddComponent<Button>();
        strip.characterButton.OnClick.AddListener(strip.OnCharacterClick);
        root.GameObject.SetActive(false);
        return strip;
    }

    public void SetTouchCB(Action? cb) => _touchCB = cb;

    /// <summary>
    /// The name must match the enum's case, or be its number as text; a name that doesn't parse
    /// leaves the strip as it was.
    /// </summary>
    public void SetCharacter(string typeName, bool isTuto)
    {
        if (Enum.TryParse<AnimalType>(typeName, false, out var type))
        {
            SetCharacter(type, isTuto);
        }
    }

    public void SetCharacter(AnimalType type, bool isTuto)
    {
        var tutorial = TutorialManager.Exists && TutorialManager.instance.isPlayingTutorial;
        // Hidden only when a tutorial is playing and the call isn't the tutorial's own, so an
        // ordinary dialog opened during a tutorial shows no speaker.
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
            // An animal without a record gets an empty name, so the previous animal's name doesn't
            // stay on the tag.
            nameText.Text = CharacterOf(type)?.GetNameString() ?? "";
        }

        if (!isTuto)
        {
            return;
        }

        // A second call within the half-second delay replaces the waiting voice, so two animals
        // don't speak over each other.
        if (_audioRoutine is not null)
        {
            StopCoroutine(_audioRoutine);
            _audioRoutine = null;
        }

        // Three animals have a voice; for the rest the switch gives null and nothing is played.
        var voice = (int)type switch
        {
            10001 => SoundPlayer.Speak_Bear,
            10002 => SoundPlayer.Speak_Lesserpanda,
            10003 => SoundPlayer.Speak_Sparrow,
            _ => null,
        };
        // The strip can be active itself under a popup that is still hidden, so the whole
        // hierarchy is checked before a coroutine is started on it.
        if (voice is not null && SoundPlayer.instance.IsSoundOn && GameObject.ActiveInHierarchy)
        {
            _audioRoutine = StartCoroutine(PlayVoice(voice));
        }
    }

    public void SetCharacterDes(int index)
    {
        // Picks the source by range: -1 gives the current animal's description, 180000 is still
        // read from the general strings, and 180001 is the first read from the tutorial's table.
        var line = index < 0 ? CharacterOf(_type)?.GetDesString() ?? ""
            : index < TutorialTextFirst ? TableManager.instance._dataString.GetDes(index)
            : TableManager.instance._dataTutorialString.GetDes(index);
        SetCharacterDes(line);
    }

    public void SetCharacterDes(string line)
    {
        if (text is not null)
        {
            text.Text = line;
        }
    }

    private IEnumerator PlayVoice(string voice)
    {
        yield return new WaitForSeconds(0.5f);
        SoundPlayer.instance.PlaySound(voice, false);
        _audioRoutine = null;
    }

    private void OnCharacterClick() => _touchCB?.Invoke();

    /// <summary>The character record of the shown stage drawn as this animal; the stage's customers first, then anyone.</summary>
    private static CharacterInfo? CharacterOf(AnimalType type)
    {
        var characters = TableManager.instance._dataCharacter;
        // A key of zero or less means no customer was found for the animal; the search then takes
        // the first record with that animal type, or null, which callers turn into empty text.
        var key = characters.GetCustomerKeyByType(type);
        if (key > 0)
        {
            return characters.GetInfo(key);
        }

        return characters.infos.Values.FirstOrDefault(c => c.animalType == type);
    }
}
