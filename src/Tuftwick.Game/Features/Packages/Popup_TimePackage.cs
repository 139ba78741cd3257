using System.Globalization;
using System.Numerics;
using Tuftwick.Engine;
using Tuftwick.Game.Core;
using Tuftwick.Game.Features.Seasons;
using Tuftwick.Game.Features.Shop;
using Tuftwick.Game.UI.Theme;
using Tuftwick.Game.UI.Widgets;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;
using Strings = Tuftwick.Game.UI.Strings;

namespace Tuftwick.Game.Features.Packages;

/// <summary>One page of the package carousel: a package's picture and contents, its lock or its time left, and its purchase.</summary>
public sealed class Popup_TimePackage : Component
{
    public const int LockedText = 80727;
    public PackageType _packageType = PackageType.None;
    public Label? _title;
    public Image? _image;
    public Label? _description;
    public RectTransform? _contents;
    public Button? _purchaseButton;
    public ShopPackageElement? _element;
    public GameObject? _lockObject;
    public Label? _lockText;
    public GameObject? _remainTimeObject;
    public Label? _remainTimeText;
    /// <summary>The most contents a package shows.</summary>
    private const int ContentSlots = 4;
    private Routine? ticks;
    private ShopInfo? _shopInfo;

    /// <summary>Asks the carousel to close after a purchase.</summary>
    public Action? closeCB;

    public bool IsLocked { get; private set; }

    public PackageType GetPackageType() => _packageType;

    public static Popup_TimePackage Build(Transform parent, PackageType type, Vector2 size)
    {
        var card = Kit.Picture(parent, "Page_" + type, "CanvasUI", "UI_Panel_Inner", sliced: true);
        card.RectTransform.SizeDelta = size;
        var page = card.GameObject.AddComponent<Popup_TimePackage>();
        page._packageType = type;
        var element = card.GameObject.AddComponent<ShopPackageElement>();
        page._element = element;
        var column = card.GameObject.AddComponent<LinearLayout>();
        column.Padding = Padding.All(18);
        column.Spacing = 12;
        page._title = element.txtTitle = Kit.Text(card.Transform, "Title", "", TypeScale.Title);
        page._title.ShrinkToFit = true;
        page._title.GameObject.AddComponent<LayoutElement>().PreferredHeight = 48;
        page._image = element.imgIcon = Kit.Rect(card.Transform, "Image").GameObject.AddComponent<Image>();
        page._image.PreserveAspect = true;
        page._image.GameObject.AddComponent<LayoutElement>().PreferredHeight = 170;
        page._description = element.txtDesc = Kit.Text(card.Transform, "Description", "", TypeScale.Label);
        page._description.GameObject.AddComponent<LayoutElement>().PreferredHeight = 56;
        page._description.ShrinkToFit = true;
        page._contents = Kit.Rect(card.Transform, "Contents");
        page._contents.GameObject.AddComponent<LayoutElement>().PreferredHeight = 110;
        var row = page._contents.GameObject.AddComponent<LinearLayout>();
        row.Vertical = false;
        row.Spacing = 14;
        row.ChildAlignment = Alignment.MiddleCenter;
        row.ControlChildSizeAlong = false;
        row.ControlChildSizeAcross = false;
        for (var i = 0; i < ContentSlots; i++)
        {
            element.contentSlots.Add(ShopManager.RewardView(page._contents, "Reward" + i, 84));
        }

        var time = Kit.Rect(card.Transform, "RemainTime");
        time.GameObject.AddComponent<LayoutElement>().PreferredHeight = 40;
        Kit.Picture(time, "Clock", "CanvasUI", "UI_Clock").RectTransform.Place(0.5f, 0.5f, -110, 0, 36, 36);
        page._remainTimeText = Kit.Text(time, "Text", "", TypeScale.Body);
        page._remainTimeText.RectTransform.Place(0.5f, 0.5f, 20, 0, 200, 40);
        page._remainTimeObject = time.GameObject;

        // The package view's price buttons, one per price type, in one row of the page.
        var buy = Kit.Rect(card.Transform, "Purchase");
        buy.GameObject.AddComponent<LayoutElement>().PreferredHeight = ShopLook.PriceHeight;
        ShopLook.PriceButtons(element, new Vector2(0.5f, 0.5f), Vector2.Zero, Sizes.ButtonWidth);
        foreach (var button in new[] { element.btnCoin, element.btnGem, element.btnTicket, element.btnAds, element.btnPurchase })
        {
            button!.Transform.SetParent(buy, false);
        }

        var lockCover = Kit.Fill(card.Transform, "Lock", Palette.Dim.WithAlpha(0xD8));
        lockCover.GameObject.AddComponent<LayoutElement>().IgnoreLayout = true;
        Kit.Picture(lockCover.Transform, "Padlock", "CanvasUI", "UI_Lock").RectTransform.Place(0.5f, 0.5f, 0, 110, 96, 96);
        page._lockText = Kit.TextOnColour(lockCover.Transform, "LockText", "", Palette.Cocoa, TypeScale.Body);
        page._lockText.RectTransform.Place(0.5f, 0.5f, 0, -10, size.X - 40, 110);
        page._lockText.Wrap = true;
        page._lockObject = lockCover.GameObject;
        return page;
    }

    public void ShowPopup(bool isLocked)
    {
        IsLocked = isLocked;
        GameObject.SetActive(true);
        _shopInfo = TableManager.instance._dataShop.GetInfo((int)_packageType);
        if (_shopInfo is not { } row || _element is null)
        {
            return;
        }

        // The shop's package view shows the package and buys it through the shop's road; a purchase closes this page.
        _element.SetPurchaseSuccessCB(() =>
        {
            TimePackages.Current.OnPackagePurchased();
            closeCB?.Invoke();
        });
        _element.Init(row);
        _purchaseButton = _element.ShowingButton?._button;
        if (isLocked)
        {
            _element.ShowingButton?.SetButtonEnable(false);
        }

        _lockObject?.SetActive(isLocked);
        if (isLocked)
        {
            var quest = TableManager.instance._dataQuest.GetInfo(Quests.QuestManager.instance.GetTargetQuest(_packageType));
            _lockText!.Text = string.Format(CultureInfo.InvariantCulture, Strings.Text(LockedText), quest?.GetQuestTitle() ?? "");
        }

        // Every page, a locked one too, counts down the current package's time; with none to count the row stays away
        // rather than show an empty box.
        StopCoroutine(ticks);
        ticks = null;
        var counts = TimePackages.Current.PageRemainTime > 0;
        _remainTimeObject!.SetActive(counts && row.GetItemType() != ShopItemType.CostumePackage);
        _remainTimeText!.Text = "";
        if (counts)
        {
            ticks = StartCoroutine(IRemainTimeRoutine());
        }
    }

    /// <summary>Every page shows the HUD button's time, that of the current package; when that sale or the page's own ends the page closes.</summary>
    public System.Collections.IEnumerator IRemainTimeRoutine()
    {
        while (true)
        {
            // The HUD count rests at 0 rather than going below it, so the sale's own end is what closes the page. Costume
            // packages have no sale time: a time package running out says nothing about them.
            var remaining = TimePackages.Current.PageRemainTime;
            var timePage = TimePackages.TypeList.Contains(_packageType);
            if (remaining < 0
                || (timePage && TimePackages.IsPackageCompleted(TimePackages.Current.CurrentPackage))
                || (timePage && !IsLocked && TimePackages.IsPackageCompleted(_packageType)))
            {
                closeCB?.Invoke();
                yield break;
            }

            _remainTimeText!.Text = GameUtil.ConvertRemainTime(remaining + 1, true, false, true);
            yield return new WaitForSeconds(1);
        }
    }
}
