using Tuftwick.Engine;
using Tuftwick.Game.Core;
using Tuftwick.Model.Data;

namespace Tuftwick.Game.Floor.Shared;

/// <summary>The progress gauge of a floor timer (the dough timer, the sales counter, the promoter): icon, fill and time.</summary>
public class GuageTime : Component
{
    public Image? iconImage;
    public Image? inGuageImage;
    public Image? boostedInGuageImage;
    public Image? _currentInGaugeImage;
    public Label? remainTimeText;
    public float _maxTime;
    public float remainTime;

    public bool IsBoosted => _currentInGaugeImage is not null && _currentInGaugeImage == boostedInGuageImage;

    public void Init()
    {
        _currentInGaugeImage = inGuageImage;
        inGuageImage?.GameObject.SetActive(true);
        boostedInGuageImage?.GameObject.SetActive(false);
        SetFill(inGuageImage, 0);
        SetFill(boostedInGuageImage, 0);
    }

    public void ShowBreadIcon(int breadIndex)
    {
        var bread = TableManager.instance._dataBread.GetInfo(breadIndex);
        if (iconImage is null || bread is null)
        {
            return;
        }

        // The dough pictures are drawn at tray size; the icon keeps the size its layout gave it.
        iconImage.Sprite = ResourceManager.GetSprite(bread.GetImg(true));
        iconImage.PreserveAspect = true;
    }

    public void InitGuageTime(float max)
    {
        _maxTime = max;
        SetNowTime(0);
    }

    public void SetNowTime(float remain)
    {
        remainTime = remain < 0 ? 0 : remain;
        SetFill(_currentInGaugeImage, _maxTime > 0 ? (_maxTime - remainTime) / _maxTime : 0);
        if (remainTimeText is not null)
        {
            // Set ten times a second while the shown whole seconds change once: the text is made only when they, or
            // the language of its units, do.
            var seconds = (int)MathF.Ceiling(remainTime);
            var language = Model.Player.UserData.instance.settingsData.Language;
            if (seconds != shownSeconds || language != shownLanguage || !ReferenceEquals(remainTimeText.Text, shownText))
            {
                remainTimeText.Text = shownText = GameUtil.ConvertTimeToSymbol(seconds);
                (shownSeconds, shownLanguage) = (seconds, language);
            }
        }
    }

    private int shownSeconds = -1;
    private Language shownLanguage;
    private string? shownText;

    public void SetBoostedGaugeImage(bool boosted)
    {
        var amount = _currentInGaugeImage?.FillAmount ?? 0;
        _currentInGaugeImage?.GameObject.SetActive(false);
        _currentInGaugeImage = boosted ? boostedInGuageImage : inGuageImage;
        SetFill(_currentInGaugeImage, amount);
        _currentInGaugeImage?.GameObject.SetActive(true);
    }

    private static void SetFill(Image? image, float amount)
    {
        if (image is not null)
        {
            image.FillAmount = amount;
        }
    }
}
