/*
 * Shows one furniture piece and raises its level in exchange for goods and duplicate pieces.
 * ShowPopup opens the card and SetPopup fills it, storing the piece's index and the cost of its
 * next level in fields. OnClickUpgrade spends what those fields hold, so SetPopup must have run
 * for the piece first. After a paid upgrade it calls SetPopup again, which redraws the card and
 * stores the following level's cost.
 */
using System.Globalization;
using System.Numerics;
using SkiaSharp;
using Tuftwick.Engine;
using Tuftwick.Game.Core;
using Tuftwick.Game.UI.Popups;
using Tuftwick.Game.UI.Theme;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;

namespace Tuftwick.Game.Screens.Furniture;

/// <summary>One piece's card: tier, level, buff and pieces gathered, and its upgrade for goods and duplicate pieces.</summary>
public sealed partial class Popup_Furniture_Info : PopupBase
{

    public int _upgradeParticleCount;
    public int _currentUpgradeParticleIndex;
    public int _furnitureIndex;
    /// <summary>
    /// Row key in the item table, from which OnClickUpgrade finds the goods to charge. Like the
    /// price and piece cost below, it is written only while there is a next level; otherwise the
    /// old values remain and the button is hidden.
    /// </summary>
    public int _upgradeType;
    public int _upgradePrice;
    public int _upgradeEXP;
    /// <summary>
    /// True for a card that is only looked at: the upgrade button is hidden and SetGauge does not
    /// bring up the goods display.
    /// </summary>
    public bool _onlyShow;
    /// <summary>
    /// The instantiated room model, owned by this card and destroyed by ShowModel before the next
    /// one; null while a wallpaper is shown.
    /// </summary>
    private GameObject? _model;

    /// <summary>
    /// Sets _onlyShow before SetPopup, which reads it for the button and the goods display. The
    /// close callback is replaced on each opening, so it belongs to the latest caller.
    /// </summary>
    public void ShowPopup(int index, Action? closeCB, bool onlyShow)
    {
        this.closeCB = closeCB;
        _onlyShow = onlyShow;
        _upgradeParticleCount = upgradeParticle.Count;
        Open();
        SetPopup(index);
    }

    /// <summary>
    /// An index without a table row leaves the widgets as they were; OnClickUpgrade repeats the
    /// lookup and stops there too.
    /// </summary>
    public void SetPopup(int index)
    {
        _furnitureIndex = index;
        if (TableManager.instance._dataFurniture.GetInfo(index) is not { } info)
        {
            return;
        }

        var user = UserData.instance;
        var buff = info.GetBuffInfo();
        var grow = info.GetFurnitureGrowInfo();
        var (level, pieces) = user.furnitureData.Get_Furniture(index);
        // Whether a next level exists. Levels count from 1 and the cost arrays from 0, so with
        // four entries level 4 still reads entry 3, while level 5 has none. A true value also
        // means grow is not null, which the grow! uses below rely on.
        var byLevel = level < GameConfig.Max_Level_Furniture && grow is not null && level - 1 < grow.EXPs.Length;

        ShowModel(info);
        nextLevelGrid?.SetActive(buff is not null);
        if (seasonalIcon is not null)
        {
            seasonalIcon.Sprite = ScreenKit.Sprite(TableManager.instance._dataSeasonal.GetInfo(info.seasonalIndex)?.GetIcon());
        }

        if (buffIcon is not null)
        {
            buffIcon.Sprite = buff is null ? null : ScreenKit.Sprite(buff.GetImg());
            buffIcon.GameObject.SetActive(buff is not null);
        }

        nextUpgradeArrow?.SetActive(byLevel);
        nextUpgradeObject?.SetActive(byLevel);

        var exp = byLevel ? grow!.GetEXP(level) : 0;
        var enoughPieces = byLevel && buff is not null && pieces >= exp;
        // A price type without goods becomes None, which OnClickUpgrade refuses to charge.
        var priceGoods = byLevel ? grow!.GetPriceType(level)?.GetGoods() ?? goodsType.None : goodsType.None;
        var price = byLevel ? grow!.GetLevelPrice(level) : 0;
        var enoughGoods = byLevel && user.Get_Goods(priceGoods, Receivers.NowSeasonalIndex, true) >= price;
        upgradeArrow?.SetActive(enoughPieces);
        if (byLevel)
        {
            _upgradeEXP = exp;
            _upgradePrice = price;
            _upgradeType = grow!.priceTypes[level - 1];
        }

        SetGauge(buff is not null, byLevel, enoughPieces, pieces, exp, priceGoods);

        editingText?.Transform.Parent?.GameObject.SetActive(user.furnitureData.CheckIsSetFurniture(info.nameIndex));
        if (upgradeButton is not null)
        {
            var shown = buff is not null && byLevel && !_onlyShow;
            upgradeButton.GameObject.SetActive(shown);
            upgradeButton.SetButtonEnable(enoughPieces && enoughGoods);
            if (byLevel)
            {
                upgradeButton.SetButtonContent(price, priceGoods, UI.Strings.Text(FurnitureStrings.Upgrade));
                UI.Widgets.CostButtons.FitCaption(upgradeButton);
                upgradeButton.SetCostTextColor(enoughPieces && enoughGoods);
            }
        }

        beginLevel.Show(Level(level));
        cardLevelText.Show(Level(level));
        beginAmount.Show(info.GetBuffAmountString(level));
        // At the top level these two labels keep their old text, unseen because nextUpgradeObject
        // is inactive.
        if (byLevel)
        {
            afterLevel.Show(Level(level + 1));
            afterAmount.Show(info.GetBuffAmountString(level + 1));
        }

        buffText.Show(buff?.GetDesString() ?? UI.Strings.Text(FurnitureStrings.NoBuff));
        // The tier picks a text key, a colour and a card sprite, so it is held to 0 to 3; a rarity
        // of 5 would be drawn as tier 3.
        var tier = Math.Clamp((int)info.rareType, 0, 3);
        tearText.Show(UI.Strings.Text(FurnitureStrings.FirstTier + tier));
        if (tearText is not null)
        {
            ResourceManager.PaintRarity(tearText, tier);
        }

        if (cardBack is not null)
        {
            cardBack.Sprite = ScreenKit.Sprite(new SpriteRef("CanvasUI", "UI_Card_Grade" + tier));
        }

        guageText.Show(GaugeText(buff is not null, byLevel, pieces, exp));
        nameText.Show(info.GetNameString());
    }

    /// <summary>The gauge's caption: pieces over those needed, "MAX" at the top level, "-" for a piece without buff.</summary>
    public static string GaugeText(bool hasBuff, bool byLevel, int pieces, int exp) =>
        !hasBuff ? "-"
        : byLevel ? pieces.ToString(CultureInfo.InvariantCulture) + "/" + exp.ToString(CultureInfo.InvariantCulture)
        : "MAX";

    private static string Level(int level) => "Lv." + level.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Sets fill, colours and the goods display together. Enough pieces give a full gauge and,
    /// unless the card is only for looking, the goods to be paid; too few give a partial gauge and
    /// hide that display; at the top level the gauge is full and the display is left alone.
    /// </summary>
    private void SetGauge(bool hasBuff, bool byLevel, bool enoughPieces, int pieces, int exp, goodsType priceGoods)
    {
        float fill;
        var ready = enoughPieces || !byLevel;
        if (enoughPieces)
        {
            fill = 1;
            if (!_onlyShow)
            {
                ShowHudTopGoods(priceGoods, true);
            }
        }
        else if (byLevel)
        {
            // With 3 pieces of 12 the gauge stands at 0.25. The cast avoids integer division,
            // which would give 0, and the test on exp avoids dividing by zero.
            fill = hasBuff && exp > 0 ? Math.Clamp(pieces / (float)exp, 0, 1) : 0;
            HideHudTop();
        }
        else
        {
            fill = 1;
        }

        // Comes last because the top-level branch has already set 1; without buff the gauge must
        // be empty to match its "-" caption.
        if (!hasBuff)
        {
            fill = 0;
        }

        if (guageFill is not null)
        {
            guageFill.FillAmount = fill;
            guageFill.Color = ResourceManager.GetStaticGuageColor(ready ? 2 : 0);
        }

        if (guageFillPattern is not null)
        {
            // The pattern is either wholly on or off and does not follow the partial fill.
            guageFillPattern.FillAmount = fill > 0 ? 1 : 0;
            guageFillPattern.Color = ResourceManager.GetStaticGuageColor(ready ? 3 : 1).WithAlpha(0x5A);
        }
    }

    /// <summary>The piece on its card: a wallpaper's picture, any other piece's room model, fitted to the card.</summary>
    private void ShowModel(FurnitureInfo info)
    {
        // SetPopup runs again after each upgrade, so without this the models would pile up on the
        // card. Hiding the old one first keeps it out of sight whenever Destroy takes effect.
        if (_model is not null)
        {
            _model.SetActive(false);
            Destroy(_model);
            _model = null;
        }

        var max = GameConfig.Furniture_Max_Size > 0 ? GameConfig.Furniture_Max_Size : 300;
        if (info.furnitureCategory == FurnitureCategory.Wallpaper)
        {
            furnitureSample?.GameObject.SetActive(true);
            if (furnitureSample is not null)
            {
                furnitureSample.Sprite = ScreenKit.Sprite(info.GetImg());
            }

            return;
        }

        furnitureSample?.GameObject.SetActive(false);
        // A piece has no template when its picture was absent in RoomPieces.Register; the card
        // then stays empty, as the sample is already hidden.
        if (furnitureContent is null || ResourceManager.instance.GetFurniturePrefab(info.nameIndex) is not { } template)
        {
            return;
        }

        _model = template.Instantiate(furnitureContent);
        // Room pieces accept presses by default; on the card they are only a picture and must not
        // catch any.
        foreach (var graphic in _model.GetComponentsInChildren<Graphic>())
        {
            graphic.RaycastTarget = false;
        }

        var rt = _model.RectTransform;
        rt.AnchoredPosition = Vector2.Zero;
        // A model of 200 by 400 with a limit of 300 gets the scale 0.75 and appears as 150 by 300;
        // one within the limit is not enlarged.
        rt.LocalScale = Vector3.One * FitScale(rt.SizeDelta, max);
    }

    /// <summary>The uniform scale that brings a model's height, or else its width, down to <paramref name="max"/>.</summary>
    public static float FitScale(Vector2 size, float max) =>
        size.Y > max ? max / size.Y
        : size.X > max ? max / size.X
        : 1;

    /// <summary>
    /// Checks the piece and its level afresh instead of relying on the button's state, then takes
    /// the goods, and only after that the pieces.
    /// </summary>
    public void OnClickUpgrade()
    {
        var user = UserData.instance;
        if (TableManager.instance._dataFurniture.GetInfo(_furnitureIndex) is not { } info)
        {
            return;
        }

        var (level, _) = user.furnitureData.Get_Furniture(_furnitureIndex);
        if (!info.CanUpgradePiece(user.furnitureData.Get_Furniture(_furnitureIndex)) || level >= GameConfig.Max_Level_Furniture)
        {
            return;
        }

        var goods = TableManager.instance._dataItem.GetInfo(_upgradeType)?.GetGoods() ?? goodsType.None;
        var p = upgradeButton?.Transform.Position ?? Vector3.Zero;
        // The order of the tests matters: None never reaches Add_Goods, and a refused payment
        // returns before any piece is spent. Both cases show the same message.
        if (goods == goodsType.None || !user.Add_Goods(goods, -_upgradePrice, new Vector2(p.X, p.Y), Receivers.NowSeasonalIndex, true, false, true))
        {
            PopupManager.instance.ShowPopup_PostMessage(1f, UI.Strings.Text(FurnitureStrings.GoodsShortfall), null, false);
            return;
        }

        // One level is added and the piece cost goes in as a negative count. This must precede
        // SetPopup, which replaces _upgradeEXP with the next level's cost.
        user.furnitureData.Add_Furniture(info, 1, -_upgradeEXP, true);
        SetPopup(_furnitureIndex);
        PlayParticle();
        // The upgrade used up pieces and goods, so the edit button's mark is refreshed as well.
        GameScene.instance.UIManager?.sngManager?.SetEditButtonReddot();
        SoundPlayer.instance.PlaySound(SoundPlayer.Upgrade, false);
        Platform.Qell_Log.LogSpendEvent(goods, "upgrade_furniture", _furnitureIndex.ToString(CultureInfo.InvariantCulture), _upgradePrice);
    }

    /// <summary>
    /// The index goes by reference so that PlayBurst can move it on between upgrades.
    /// </summary>
    private void PlayParticle() => ScreenKit.PlayBurst(upgradeParticle, ref _currentUpgradeParticleIndex);
}
