/*
 * Runs the wardrobe: it lists characters and their costumes, previews and equips them, and leads
 * to the purchase popups. ShowPopup fills the character row once, selects the first staff member
 * and opens. Select calls SetMannequins before SetPreview, and must, because the preview reads the
 * _character that SetMannequins stores. Purchases return through callbacks that equip the costume
 * and redraw the list. The scene's NewCostumeIndexes drives the red dots and new marks; an
 * animal's entry is removed once its forms are listed, and closing clears the rest.
 */
using Tuftwick.Engine;
using Tuftwick.Game.Core;
using Tuftwick.Game.UI.Popups;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;

namespace Tuftwick.Game.Features.Boutique;

/// <summary>
/// The wardrobe: a row of the staff and the season's customers, the forms of the chosen one's costumes with their
/// marks, and a preview. An owned costume is worn at a tap; one on sale is previewed and offered for purchase.
/// </summary>
public sealed partial class Popup_FittingRoom : PopupBase
{
    /// <summary>The fitting-room button's red dot on the boutique HUD.</summary>
    public const int HudReddotOrder = 5;

    /// <summary>
    /// These characters head the row, and the first is selected on opening. IsStaff exempts them
    /// from the sale marks, the purchase button and the silhouette.
    /// </summary>
    private static readonly int[] Staff = [10001, 10002, 10003, 10015, 10016];

    /// <summary>
    /// SetUnderCharacters appends the customers to characterIndexes, so running it on each opening
    /// would list them twice.
    /// </summary>
    private bool _isInitialized;
    /// <summary>
    /// The chosen character, written by SetMannequins alone. SetPreview and the purchase callbacks
    /// read it.
    /// </summary>
    private int _character;

    public List<int> characterIndexes { get; } = [.. Staff];

    /// <summary>The costume the preview shows.</summary>
    public CostumeInfo? Previewed { get; private set; }

    public void ShowPopup()
    {
        if (!_isInitialized)
        {
            _isInitialized = true;
            SetUnderCharacters();
            // Closing counts as having seen everything: what is still marked new is dropped, and
            // the HUD dot is reset with it.
            SetCloseCB(() =>
            {
                GameScene.instance.NewCostumeIndexes.Clear();
                Manager.Hud?.ShowBottomReddot(HudReddotOrder, 0);
            });
        }

        SetTitle(BoutiqueStrings.Text(BoutiqueStrings.FittingRoomTitle));
        btnPurchase!.SetButtonContent(BoutiqueStrings.Text(BoutiqueStrings.Unlock));
        charactersScrollRect?.ScrollToStart();
        // Has to come before UpdateReddots: selecting removes this character's new entry, so no
        // dot appears for forms already on view.
        Select(Staff[0]);
        UpdateReddots();
        Open();
    }

    /// <summary>
    /// Fills the row of characters, staff first and then the customers. It is meant to run once,
    /// since it adds to characterIndexes without clearing it.
    /// </summary>
    public void SetUnderCharacters()
    {
        characterIndexes.AddRange(TableManager.instance._dataCharacter.GetCustomers());
        var characters = TableManager.instance._dataCharacter;
        for (var i = 0; i < characterIndexes.Count; i++)
        {
            if (i >= characterButtons.Count)
            {
                var (b, dot) = AddCharacterButton(i);
                characterButtons.Add(b);
                characterReddots.Add(dot);
            }

            var c = characterIndexes[i];
            var button = characterButtons[i];
            var icon = button.Transform.Find("Icon")!.GameObject.GetComponent<Image>()!;
            var info = characters.GetInfo(c);
            icon.Sprite = info is null ? null : ResourceManager.GetSprite(info.GetAnimalIcon());
            button.GameObject.SetActive(true);
            // The lambda needs its own copy, because a for loop has one i for all passes, and by
            // the time of a tap it would equal Count. The variable c is declared inside the body
            // and needs no copy.
            var order = i;
            button.OnClick.RemoveAllListeners();
            button.OnClick.AddListener(() =>
            {
                Select(c);
                characterReddots[order].KillReddot();
            });
            // Managers count as collected, customers only once they are in the player's
            // collection. The others are dimmed but can still be selected.
            var collected = info is not null && (GameUtil.IsManager(info.animalType) || UserData.instance.Get_Collection(collectionType.customer, c));
            var face = button.GameObject.GetComponent<Image>()!;
            face.Color = collected ? SkiaSharp.SKColors.White : Dimmed;
            icon.Color = face.Color;
        }

        for (var i = characterIndexes.Count; i < characterButtons.Count; i++)
        {
            characterButtons[i].GameObject.SetActive(false);
        }
    }

    private void Select(int character)
    {
        SetMannequins(character);
        SetPreview(character);
    }

    /// <summary>
    /// A character missing from the table yields None instead of failing.
    /// </summary>
    private static AnimalType AnimalOf(int character) => TableManager.instance._dataCharacter.GetInfo(character)?.animalType ?? AnimalType.None;

    private static bool IsStaff(int character) => Array.IndexOf(Staff, character) >= 0;

    /// <summary>
    /// Tints to about 70 percent brightness (178 / 255).
    /// </summary>
    private static readonly SkiaSharp.SKColor Dimmed = new(178, 178, 178);

    /// <summary>
    /// Rebuilds the form list for a character: buttons are reused or added, marked, wired, and then
    /// sorted by sibling index.
    /// </summary>
    public void SetMannequins(int character)
    {
        _character = character;
        var user = UserData.instance;
        var scene = GameScene.instance;
        var animal = AnimalOf(character);
        // A costume stores its season as text, so the target index is turned into the enum's name
        // for comparison.
        var seasonName = scene.IsSeasonalOpen
            ? ((SeasonalType)user.seasonalData.Get_TargetSeasonalIndex()).ToString()
            : "";
        var equipped = user.Get_EquippedCostumeIndex(animal);
        var costumes = TableManager.instance._dataCostume.GetInfosByAnimalType(animal);
        // Without new costumes for this animal fresh is null, which the "== true" test further
        // down reads as not new.
        scene.NewCostumeIndexes.TryGetValue(animal, out var fresh);
        var owned = new List<MannequinButton>();
        var sellingPlain = new List<MannequinButton>();
        var rest = new List<MannequinButton>();
        MannequinButton? equippedButton = null;
        for (var k = 0; k < costumes.Count; k++)
        {
            if (k >= btnMannequins.Count)
            {
                btnMannequins.Add(AddMannequinButton(k));
            }

            var costume = costumes[k];
            var b = btnMannequins[k];
            b.GameObject.SetActive(true);
            b.GameObject.Name = k == 0 ? "Mannequin0" : costume._index.ToString(System.Globalization.CultureInfo.InvariantCulture);
            BoutiqueKit.SetPicture(b.picture!, ResourceManager.GetSprite(costume.GetMannequin()));
            // Set after SetPicture so that this size is the one that holds.
            b.picture!.RectTransform.SizeDelta = new System.Numerics.Vector2(FormWidth - 10, FormHeight - 16);
            // A reused button still has the handler of the character listed before; left in place,
            // a tap would also equip that character's costume.
            b.button!.OnClick.RemoveAllListeners();
            if (costume._index == equipped)
            {
                equippedButton = b;
            }

            // The first costume in table order is the default. It gets no marks, is wearable
            // without an ownership check, and skips the sorting below because it has the front
            // place.
            if (k == 0)
            {
                b.SetMarks(false, false, false, false);
                b.face!.Color = SkiaSharp.SKColors.White;
                b.button.OnClick.AddListener(() =>
                {
                    SetPreview(costume);
                    Equip(animal, costume._index);
                    SetCheckerTransform(b, 0);
                });
                continue;
            }

            var isOwned = user.HasCostume(costume._index);
            var special = costume.IsSpecial();
            // Only customers' costumes can be on sale. A special one qualifies in any season, a
            // plain one only when its season is the open target season.
            var selling = !GameUtil.IsManager(animal) && !IsStaff(character) && (special || costume._season == seasonName);
            b.SetMarks(!isOwned, !isOwned && selling, special, fresh?.Contains(costume._index) == true);
            b.button.OnClick.AddListener(() =>
            {
                // Ownership is asked again at the tap, as it may have changed since the list was
                // built, while selling keeps the value from then. A form neither owned nor on sale
                // ignores the tap.
                if (user.HasCostume(costume._index))
                {
                    SetPreview(costume);
                    Equip(animal, costume._index);
                    SetCheckerTransform(b, 0);
                    b.newMark?.SetActive(false);
                }
                else if (selling)
                {
                    SetPreview(costume);
                }
            });
            var white = isOwned || selling;
            b.face!.Color = white ? SkiaSharp.SKColors.White : Dimmed;
            b.picture.Color = b.face.Color;
            // Collects the buttons in three groups, each in table order, for the sort after the
            // loop.
            if (isOwned)
            {
                owned.Add(b);
            }
            else if (selling && !special)
            {
                sellingPlain.Add(b);
            }
            else
            {
                rest.Add(b);
            }
        }

        for (var k = costumes.Count; k < btnMannequins.Count; k++)
        {
            btnMannequins[k].GameObject.SetActive(false);
        }

        // Default first, then owned, then plain costumes on sale, then the rest (specials on sale among them), each in table order.
        var order = 1;
        // With a default, a locked A, an owned B and a plain C on sale, B gets 1, C gets 2 and A
        // gets 3. Only the siblings move; btnMannequins keeps its table order.
        foreach (var b in owned.Concat(sellingPlain).Concat(rest))
        {
            b.Transform.SetSiblingIndex(order++);
        }

        if (costumes.Count > 0)
        {
            btnMannequins[0].Transform.SetSiblingIndex(0);
        }

        // Removed only after the marks are set, so the new marks show this once and are gone when
        // the character is next selected.
        scene.NewCostumeIndexes.Remove(animal);
        // Has to follow the sorting, because the scroll position is worked out from the sibling
        // index. If no listed costume is worn, the frame goes to the default form.
        SetCheckerTransform(equippedButton ?? btnMannequins[0], costumes.Count);
    }

    private static void Equip(AnimalType animal, int costume) => UserData.instance.Set_EquippedCostumeIndex(animal, costume);

    /// <summary>The frame goes onto <paramref name="target"/>; with a count the list scrolls to bring it into view.</summary>
    public void SetCheckerTransform(MannequinButton target, int totalCount)
    {
        if (checker is null)
        {
            return;
        }

        checker.Transform.SetParent(target.Transform, false);
        // The margins are set again for the new parent, and the frame then becomes the last child
        // so that it is drawn over the marks.
        checker.RectTransform.Stretch(-6, -6, -6, -6);
        checker.Transform.SetAsLastSibling();
        if (totalCount > 0 && mannequinScrollRect is not null)
        {
            // Dividing by 90 percent of the count brings the list to its end sooner: with 10
            // forms, index 4 gives 4 / 9, about 0.44, and index 9 gives 1.
            mannequinScrollRect.NormalizedPosition = target.Transform.GetSiblingIndex() / (totalCount * 0.9f);
        }
    }

    /// <summary>Previews what the character wears, or its default costume when it wears none.</summary>
    public void SetPreview(int character)
    {
        var equipped = UserData.instance.Get_EquippedCostumeIndex(AnimalOf(character));
        var costume = equipped > 0 ? TableManager.instance._dataCostume._infos.GetValueOrDefault(equipped) : null;
        // Also reached when the equipped index is not in the table. The costume made for this
        // character comes first, then the first one of its animal. If neither exists, the preview
        // stays as it was.
        costume ??= TableManager.instance._dataCostume.GetInfoByTargetIndex(character)
            ?? TableManager.instance._dataCostume.GetInfosByAnimalType(AnimalOf(character)).FirstOrDefault();
        if (costume is not null)
        {
            SetPreview(costume);
        }
    }

    /// <summary>
    /// Ownership and price come from the costume, but staff and collection checks use _character,
    /// so that has to be current before this call.
    /// </summary>
    public void SetPreview(CostumeInfo costume)
    {
        Previewed = costume;
        PlayChangeCloth();
        var sprite = ResourceManager.GetSprite(costume.GetCharacterSprite("Idle01"));
        // A customer not yet collected appears only as an outline; staff are shown in full.
        var silhouette = !IsStaff(_character) && !UserData.instance.Get_Collection(collectionType.customer, _character);
        BoutiqueKit.SetPicture(imgPreview[0], sprite, 300);
        imgPreview[0].Silhouette = silhouette;
        BoutiqueKit.SetPicture(imgPreview[1], sprite, 300);
        // The shadow uses the figure's own sprite, so its outline follows each costume.
        imgPreview[1].Silhouette = true;

        BoutiqueKit.SetPicture(imgCostumeIcon!, ResourceManager.GetSprite(costume.GetStickerIcon()), 96);
        txtCostumeName!.Text = costume.GetName();
        var buy = btnPurchase!;
        var user = UserData.instance;
        // Tested before the price type, so an owned costume hides the button even if a package
        // sells it.
        if (IsStaff(_character) || user.HasCostume(costume._index, true))
        {
            buy.GameObject.SetActive(false);
        }
        else if (costume._priceType == ShopPriceType.InApp)
        {
            // Offered only where the package screen can show the package that holds it: a dead button helps nobody.
            buy.GameObject.SetActive(PackageOf(costume) is not null);
            buy.SetButtonCB(() => PackageRoute(costume));
        }
        else if (GameScene.instance.IsSeasonalOpen && costume._season == ((SeasonalType)user.seasonalData.Get_TargetSeasonalIndex()).ToString())
        {
            buy.GameObject.SetActive(true);
            buy.SetButtonCB(() => Manager.ShowPopup_CostumeInfo(costume, OnBought));
        }
        else
        {
            buy.GameObject.SetActive(false);
        }
    }

    /// <summary>A costume bought through the costume popup is worn at once, whichever costume the popup ended on.</summary>
    private void OnBought(CostumeInfo bought)
    {
        // Uses the bought costume's own animal, because browsing may have ended on another
        // customer's costume. Select then redraws the character still chosen here.
        Equip(bought._animalType, bought._index);
        Select(_character);
    }

    /// <summary>
    /// The package that sells the costume: the first non-event package row whose reward is the first box holding it, when
    /// the package screen shows that package (a costume package it has no page for would open and close at once).
    /// </summary>
    public static PackageType? PackageOf(CostumeInfo costume)
    {
        var tables = TableManager.instance;
        // The lookup goes from costume to box to shop row, and a gap at either step gives null.
        var box = tables._dataBox.GetInfoByRewardIndex(costume._index);
        var row = box is null ? null : tables._dataShop.GetInfoByTypeAndReward(ShopItemType.Package, false, box.GetBoxIndex());
        return row is not null && Packages.Popup_Package.Shows((PackageType)row.GetIndex()) ? (PackageType)row.GetIndex() : null;
    }

    private void PackageRoute(CostumeInfo costume)
    {
        // Looked up again at the tap; without a package nothing opens.
        if (PackageOf(costume) is not { } package)
        {
            return;
        }

        Manager.ShowPopup_TimePackage(package, () =>
        {
            // Checks ownership itself, because the callback alone does not prove that the package
            // was bought.
            if (UserData.instance.HasCostume(costume._index))
            {
                Equip(costume._animalType, costume._index);
                btnPurchase?.GameObject.SetActive(false);
                SetMannequins(_character);
            }
        });
    }

    private void PlayChangeCloth()
    {
        if (_previewRoot is null)
        {
            return;
        }

        // Stops a bounce still running, so that quick taps don't leave two tweens pulling at the
        // same scale. The new one starts 6 percent too wide and 6 percent too flat and springs
        // back to 1.
        _previewRoot.KillTweens();
        _previewRoot.LocalScale = new System.Numerics.Vector3(1.06f, 0.94f, 1);
        _previewRoot.ScaleTo(1f, 0.24f).SetEase(Ease.OutBack);
    }

    public void UpdateReddots()
    {
        // Bounded by both lists, since UpdateReddot indexes both with the same number.
        for (var i = 0; i < characterIndexes.Count && i < characterReddots.Count; i++)
        {
            UpdateReddot(i);
        }
    }

    public void UpdateReddot(int index) =>
        characterReddots[index].ShowReddot(GameScene.instance.NewCostumeIndexes.ContainsKey(AnimalOf(characterIndexes[index])));
}
