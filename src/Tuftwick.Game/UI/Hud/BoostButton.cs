using Tuftwick.Engine;
using Tuftwick.Game.Core;
using Tuftwick.Model.Data;

namespace Tuftwick.Game.UI.Hud;

/// <summary>Whose boost the HUD's boost button drives: the kneading bear, the seller or the promoter.</summary>
public enum BoostButtonType
{
    None = 0,
    Merge = 1,
    Sell = 2,
    Promotion = 3,
}

/// <summary>A floor character the boost button speeds up: its booster's remaining time and whether a tap would work now.</summary>
public interface IBoostCharacter
{
    bool canBoost { get; }

    void AddRemainBoosterItemTimeUpdateEvent(Action<float> listener, bool invoke);

    void RemoveRemainBoosterItemTimeUpdateEvent(Action<float> listener);
}

/// <summary>The HUD's boost button: the head of the character in view, its booster's time left, and the tap that hurries it.</summary>
public sealed partial class BoostButton : Component
{
    private BoostButtonType _currentButtonType = BoostButtonType.None;
    private bool _isBoosted;
    private bool _forceShowBoostedHead;

    public BoostButtonType CurrentType => _currentButtonType;

    public bool IsBoosted => _isBoosted;

    public bool IsEnabled => btn?.Interactable == true;

    public void SetButtonType(BoostButtonType type, bool ignoresSameType)
    {
        if (ignoresSameType && type == _currentButtonType)
        {
            return;
        }

        // The None type leaves the old listener in place: the button is hidden behind a tutorial then, not re-bound.
        if (type != BoostButtonType.None)
        {
            Character(_currentButtonType)?.RemoveRemainBoosterItemTimeUpdateEvent(UpdateBoosterTime);
        }

        _currentButtonType = type;
        _isBoosted = false;
        _forceShowBoostedHead = false;
        var i = (int)type;
        SetSprite(imgHead, headSprites, i);
        SetSprite(imgBoostedHead, boostedHeadSprites, i);
        SetSprite(imgBoosterIcon, boosterIconSprites, i);
        if (Character(type) is not { } character)
        {
            return;
        }

        character.AddRemainBoosterItemTimeUpdateEvent(UpdateBoosterTime, true);
        SetButtonEnable(character.canBoost);
        if (txtContent is not null)
        {
            txtContent.Text = UI.Strings.Text(ContentText(type));
        }
    }

    public void SetButtonEnable(bool value)
    {
        if (btn is not null)
        {
            btn.Interactable = value;
        }

        inactiveObj?.SetActive(!value);
        itemObj?.SetActive(_isBoosted);
        activeObj?.SetActive(value && !_isBoosted);
        boostedObj?.SetActive(value && _isBoosted);
        ShowHead();
    }

    public void SetButtonEnable(bool value, BoostButtonType buttonType)
    {
        if (buttonType == _currentButtonType)
        {
            SetButtonEnable(value);
        }
    }

    public void SetForceShowBoostedHead(BoostButtonType type, bool value)
    {
        if (type != _currentButtonType)
        {
            return;
        }

        _forceShowBoostedHead = value;
        ShowHead();
    }

    /// <summary>The character's booster time changed; <paramref name="time"/> is its seconds left.</summary>
    public void UpdateBoosterTime(float time)
    {
        _isBoosted = time > 0;
        SetButtonEnable(btn?.Interactable == true);
        if (_isBoosted && txtRemainTime is not null)
        {
            // Told at every floor step while a booster runs; the text is made only when its whole seconds change.
            var seconds = (int)MathF.Ceiling(time);
            if (seconds != shownSeconds || !ReferenceEquals(txtRemainTime.Text, shownText))
            {
                txtRemainTime.Text = shownText = string.Format(System.Globalization.CultureInfo.InvariantCulture, "({0}s)", seconds);
                shownSeconds = seconds;
            }
        }
    }

    private int shownSeconds = -1;
    private string? shownText;

    /// <summary>Replaces the button's actions with one that gives the press and runs <paramref name="onClickCB"/>.</summary>
    public void SetButtonCB(Action? onClickCB)
    {
        if (btn is null)
        {
            return;
        }

        btn.OnClick.RemoveAllListeners();
        btn.OnClick.AddListener(() =>
        {
            Click();
            onClickCB?.Invoke();
        });
    }

    /// <summary>The press: the head gives a little hop.</summary>
    private void Click()
    {
        var head = ((_isBoosted || _forceShowBoostedHead) ? boostedHeadObj?.Transform : imgHead?.Transform) ?? Transform;
        head.KillTweens();
        head.LocalScale = System.Numerics.Vector3.One;
        Tweens.Sequence()
            .Append(head.ScaleTo(1.18f, 0.08f).SetEase(Ease.OutQuad))
            .Append(head.ScaleTo(1f, 0.12f).SetEase(Ease.InQuad));
    }

    private void ShowHead()
    {
        var boosted = _isBoosted || _forceShowBoostedHead;
        imgHead?.GameObject.SetActive(!boosted);
        (boostedHeadObj ?? imgBoostedHead?.GameObject)?.SetActive(boosted);
    }

    private static int ContentText(BoostButtonType type) => type switch
    {
        BoostButtonType.Promotion => UI.Strings.BoostPromoter,
        BoostButtonType.Sell => UI.Strings.BoostCounter,
        _ => UI.Strings.BoostKitchen,
    };

    /// <summary>The character behind a type on the floor of the play scene; none for <see cref="BoostButtonType.None"/>.</summary>
    private static IBoostCharacter? Character(BoostButtonType type)
    {
        if (!GameScene.Exists)
        {
            return null;
        }

        var scene = GameScene.instance;
        return type switch
        {
            BoostButtonType.Merge => scene.mergeManager,
            BoostButtonType.Sell => scene.storeManager?.saleManager,
            BoostButtonType.Promotion => scene.storeManager?.promotionManager,
            _ => null,
        };
    }

    private static void SetSprite(Image? image, IReadOnlyList<Sprite?> sprites, int i)
    {
        if (image is not null && i >= 0 && i < sprites.Count)
        {
            image.Sprite = sprites[i];
        }
    }
}
