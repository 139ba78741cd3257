using Tuftwick.Engine;
using Tuftwick.Game.Core;
using Tuftwick.Game.UI.Popups;
using Tuftwick.Game.UI.Widgets;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;

namespace Tuftwick.Game.Features.Boutique;

/// <summary>
/// The boutique screen, a background popup: the target season's costumes, one card per customer, or while no season
/// runs the closed look with a countdown to the season's next boundary, which it keeps counting while closed.
/// </summary>
public sealed partial class Popup_Boutique : PopupRear
{
    /// <summary>The object template of a costume package's card, by shop row index.</summary>
    public const string CardTemplate = "Packages/CostumePackage_{0}";

    private readonly List<EarnEffectFly> _flyingEffects = [];
    private readonly List<(int Index, GameObject Card)> _packageElements = [];
    private readonly Dictionary<int, GameObject> _deactivatedPackageElements = [];
    private bool _showsTimer;
    private float _timer;
    private int _remainTime = int.MinValue;

    public int RemainTime => _remainTime;

    public void ShowPopup()
    {
        _remainTime = SecondsTo(UserData.instance.seasonalData.GetNextTime());
        _timer = 1;
        SetTitle(BoutiqueStrings.Text(BoutiqueStrings.BoutiqueTitle));
        comingSoonText!.Text = BoutiqueStrings.Text(BoutiqueStrings.ComingSoon);
        Open();
        ShowAllHudTop();
        BoutiqueKit.FitCameraForKitchen(App);
        var season = UserData.instance.seasonalData.Get_TargetSeasonalIndex();
        var info = TableManager.instance._dataSeasonal.GetInfo(season);
        var icon = ResourceManager.GetSprite(info.GetIcon());
        foreach (var image in imgSeason)
        {
            image.Sprite = icon;
        }

        txtCategoryName!.Text = info.GetNameString();
        SetPackageElements();
        SetElements(season);
        if (listHeight is not null && packages is not null)
        {
            listHeight.PreferredHeight = packages.Root.GameObject.ActiveSelf ? ShortListHeight : FullListHeight;
        }

        if (scrollRect is not null)
        {
            scrollRect.Velocity = System.Numerics.Vector2.Zero;
            scrollRect.ScrollToStart();
        }
    }

    /// <summary>
    /// The costume packages' cards: the shop's active costume-package rows, those that can be bought now first, with a
    /// random buyable one centred. Cards live on between showings and are reused by shop row.
    /// </summary>
    public void SetPackageElements()
    {
        if (packages is null)
        {
            return;
        }

        packages.ResetStrip();
        foreach (var (index, card) in _packageElements)
        {
            if (index < 0)
            {
                Destroy(card);
                continue;
            }

            card.SetActive(false);
            _deactivatedPackageElements[index] = card;
        }

        _packageElements.Clear();
        packages.ClearPages();
        var rows = TableManager.instance._dataShop.GetInfosByType(ShopItemType.CostumePackage, false, 0);
        var buyable = 0;
        foreach (var row in rows.Where(r => r.IsActive()))
        {
            var index = row.GetIndex();
            if (!_deactivatedPackageElements.Remove(index, out var card))
            {
                card = ResourceManager.instance.GetPrefab(string.Format(System.Globalization.CultureInfo.InvariantCulture, CardTemplate, index))?.Instantiate(packages.Strip);
                if (card is null)
                {
                    continue;
                }
            }

            card.SetActive(true);
            card.GetComponent<Shop.ShopPackageElement>()?.Init(row);
            var at = row.CanPurchase() ? buyable++ : _packageElements.Count;
            _packageElements.Insert(at, (index, card));
            packages.InsertPage(at, card.RectTransform);
        }

        // A row whose card has no template is left out; with no card at all the carousel does not show.
        packages.Root.GameObject.SetActive(_packageElements.Count > 0);
        packages.LeftButton?.GameObject.SetActive(_packageElements.Count > 1);
        packages.RightButton?.GameObject.SetActive(_packageElements.Count > 1);
        packages.SetCentered(buyable > 0 ? App.Random.Range(0, buyable) : 0, false);
    }

    /// <summary>Centres card <paramref name="index"/> (wrapped at both ends), sliding when <paramref name="lerp"/>.</summary>
    public void SetCenteredPackage(int index, bool lerp) => packages?.SetCentered(index, lerp);

    /// <summary>One card to the left or the right, when there are two cards or more and no slide runs.</summary>
    public void SwipePackage(bool left) => packages?.Swipe(left);

    /// <summary>The season customers' costumes while the season runs and its tutorial is cleared, else the closed look.</summary>
    public void SetElements(int seasonalIndex)
    {
        var open = GameScene.instance.IsSeasonalOpen && UserData.instance.othersData.isClearTutorial(GameConfig.TutorialLimit_SeasonalTutorial);
        comingSoonObj?.SetActive(!open);
        txtRemainTime?.Transform.Parent?.GameObject.SetActive(!open && _remainTime >= 0);
        scrollRect?.GameObject.SetActive(open);
        _showsTimer = !open;
        if (!open)
        {
            return;
        }

        var costumes = SeasonCostumes.Of(seasonalIndex, true);
        for (var i = 0; i < elements.Count; i++)
        {
            var element = elements[i];
            element.GameObject.SetActive(i < costumes.Count);
            if (i < costumes.Count)
            {
                element.Init(costumes[i], OnCostumeBought);
            }
        }
    }

    public override void RearUpdate(float tick)
    {
        if (!IsShowing || !_showsTimer)
        {
            return;
        }

        _timer += tick;
        if (_timer < 1)
        {
            return;
        }

        _timer -= 1;
        if (_remainTime < 0)
        {
            return;
        }

        _remainTime--;
        if (txtRemainTime is not null)
        {
            txtRemainTime.Text = GameUtil.ConvertRemainTime(Math.Max(_remainTime, 0), true, false, false);
        }

        if (_remainTime < 0)
        {
            SetElements(UserData.instance.seasonalData.Get_TargetSeasonalIndex());
        }
    }

    /// <summary>
    /// A new day may open or close the season: the screen on show follows at once, since its own countdown, counting
    /// whole seconds from when it was opened, can end a moment before the boundary.
    /// </summary>
    public override void DayChangeEvent()
    {
        if (!IsShowing)
        {
            return;
        }

        _remainTime = SecondsTo(UserData.instance.seasonalData.GetNextTime());
        SetElements(UserData.instance.seasonalData.Get_TargetSeasonalIndex());
    }

    /// <summary>
    /// A costume was bought from a card's popup, perhaps after browsing away from that card's costume: the card that
    /// shows the costume bought is marked owned, and that costume's form flies from it.
    /// </summary>
    private void OnCostumeBought(CostumeInfo bought)
    {
        var element = elements.FirstOrDefault(e => e.GameObject.ActiveSelf && e.Costume?._index == bought._index);
        element?.MarkOwned();
        var from = element ?? elements.FirstOrDefault(e => e.GameObject.ActiveSelf);
        var p = from?.Transform.Position ?? Transform.Position;
        OnPurchase(ResourceManager.GetSprite(bought.GetMannequin()), new System.Numerics.Vector2(p.X, p.Y));
    }

    /// <summary>Flies the bought costume's picture to the customer icon, which shows while any picture is in flight.</summary>
    public void OnPurchase(Sprite? icon, System.Numerics.Vector2 startPos)
    {
        if (customerIcon is null || ResourceManager.instance.GetObjectFromPool<EarnEffectFly>(poolKey.EarnMoneyFly, null) is not { } fly)
        {
            return;
        }

        customerIcon.GameObject.SetActive(true);
        _flyingEffects.Add(fly);
        var to = customerIcon.Transform.Position;
        fly.ShowEarnItem(icon, startPos, new System.Numerics.Vector2(to.X, to.Y), () => OnEarnedEnd(fly), 1);
    }

    public void OnEarnedEnd(EarnEffectFly effect)
    {
        _flyingEffects.Remove(effect);
        if (_flyingEffects.Count == 0)
        {
            customerIcon?.GameObject.SetActive(false);
        }
    }

    /// <summary>Hides the screen when it shows.</summary>
    public void KillField()
    {
        if (IsShowing)
        {
            ClosePopup();
        }
    }

    /// <summary>Whole seconds from the game clock's now to <paramref name="next"/>; far below 0 when there is no boundary.</summary>
    private static int SecondsTo(DateTime next) =>
        next == DateTime.MinValue ? int.MinValue : (int)Math.Clamp(Math.Ceiling((next - TimeHelper.GetCurrentTime()).TotalSeconds), int.MinValue + 1, int.MaxValue);
}
