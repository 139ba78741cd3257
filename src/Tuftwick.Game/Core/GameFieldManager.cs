using System.Numerics;
using Tuftwick.Engine;
using Tuftwick.Game.Floor.Kitchen;
using Tuftwick.Game.Floor.Store;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;

namespace Tuftwick.Game.Core;

/// <summary>Holds the field managers and the stage decorations of the kitchen and the store.</summary>
public sealed class GameFieldManager : Component, IFloor
{
    public MergeManager? mergeManager;
    public StoreManager? storeManager;

    /// <summary>The boutique field, the main stage's third view.</summary>
    public Features.Boutique.BoutiqueManager? boutiqueManager;

    public GameObject? mainMergeDeco;
    public GameObject? mainSaleDeco;
    public GameObject? mainPromotionDeco;
    public Transform? mergeDecoParent;
    public Transform? saleDecoParent;
    public Transform? promotionDecoParent;
    public GameObject? seasonalMergeDeco;
    public GameObject? seasonalSaleDeco;
    public GameObject? seasonalPromotionDeco;

    public void Init()
    {
        mergeManager?.Init();
        storeManager?.Init();
        BuildDecorations();
    }

    /// <summary>The decorations' places, and the main stage's own decorations in them; a season's replace these (<see cref="SetMergeDeco"/>).</summary>
    private void BuildDecorations()
    {
        if (mergeDecoParent is not null)
        {
            return;
        }

        Floor.Shared.StageDecorations.Register(App);
        if (mergeManager?.kitchenRoot is { } kitchen)
        {
            var garland = new GameObject("DecoMerge", kitchen, ui: true).RectTransform;
            garland.Place(new Vector2(0.5f, 0.5f), MergeManager.Design(Floor.Shared.StageDecorations.KitchenAt.X, Floor.Shared.StageDecorations.KitchenAt.Y), Vector2.Zero);

            // Right over the backdrop: the benches, the baker and everything on them stand in front of the wall.
            garland.SetSiblingIndex(1);
            mergeDecoParent = garland;
        }

        if (storeManager is { } store)
        {
            saleDecoParent = DecoPlace("DecoSale", store.Transform, Floor.Shared.StageDecorations.SaleAt);
            promotionDecoParent = DecoPlace("DecoPromotion", store.Transform, Floor.Shared.StageDecorations.PromotionAt);
        }

        mainMergeDeco = MakeDeco(StageIndex.Main, "Merge", mergeDecoParent);
        mainSaleDeco = MakeDeco(StageIndex.Main, "Sale", saleDecoParent);
        mainPromotionDeco = MakeDeco(StageIndex.Main, "Promotion", promotionDecoParent);
    }

    private static Transform DecoPlace(string name, Transform parent, Vector2 at)
    {
        var go = new GameObject(name, parent);
        go.Transform.LocalPosition = new Vector3(at.X, at.Y, 0);
        return go.Transform;
    }

    protected override void Awake() => App.Services.Set<IFloor>(this);

    void IFloor.OnRefrigeratorChange() => mergeManager?.OnRefrigeratorChange();

    void IFloor.UnlockRefrigerator() => mergeManager?.UnlockRefrigerator();

    void IFloor.InitDelivery() => storeManager?.saleManager?._deliveryManager?.InitDelivery();

    /// <summary>The staff of that animal (every one for -1, at a stage build) put on what they wear now.</summary>
    void IFloor.ResetNPC(int animalType)
    {
        foreach (var npc in storeManager?.GameObject.GetComponentsInChildren<Floor.Customers.NPCBase>() ?? [])
        {
            if (animalType < 0 || (int)npc.animalType == animalType)
            {
                npc.ResetNPC();
            }
        }

        if (animalType < 0 || animalType == (int)AnimalType.Bear)
        {
            mergeManager?.mergeNPC?.ResetNPC();
        }
    }

    void IFloor.InitGameField() => InitGameField(false, -1, 0);

    /// <summary>A costume added re-dresses the boutique's shop window.</summary>
    void IFloor.SetMannequins(int seasonalIndex)
    {
        if (boutiqueManager is { IsDestroyed: false } boutique)
        {
            boutique.SetMannequins(seasonalIndex);
        }
    }

    void IFloor.SetEditorSlotOrder(int slotOrder)
    {
        if (GameScene.Exists && GameScene.instance.UIManager?.sngManager is { } room)
        {
            room.nowSlotOrder = slotOrder;
        }
    }

    /// <summary>Stage set-up; <paramref name="seasonalIndex"/> is not used, the shown stage decides.</summary>
    public void InitGameField(bool seasonalChange, int seasonalIndex, float offlineTime) =>
        Steps.RunToEnd(InitGameFieldSteps(seasonalChange, seasonalIndex, offlineTime));

    /// <summary>The field's set-up with a step between the kitchen and the store, which the start-up gives a frame each.</summary>
    public System.Collections.IEnumerator InitGameFieldSteps(bool seasonalChange, int seasonalIndex, float offlineTime)
    {
        mergeManager?.InitField(seasonalChange, offlineTime);
        yield return null;
        storeManager?.InitField(seasonalChange, offlineTime);
        SetMergeDeco(-1);
        SetStoreDeco(-1);
    }

    public void SetMergeDeco(int seasonalIndex)
    {
        var d = DecoSeason(seasonalIndex, isStore: false);
        mainMergeDeco?.SetActive(d == StageIndex.Main);
        Destroy(seasonalMergeDeco);
        seasonalMergeDeco = d == StageIndex.Main ? null : MakeDeco(d, "Merge", mergeDecoParent);
        mergeManager?.SetTrayThemes(d);
        mergeManager?.SetKitchenSeasonLook(d);
    }

    public void SetStoreDeco(int seasonalIndex)
    {
        var d = DecoSeason(seasonalIndex, isStore: true);
        mainSaleDeco?.SetActive(d == StageIndex.Main);
        mainPromotionDeco?.SetActive(d == StageIndex.Main);
        Destroy(seasonalSaleDeco);
        Destroy(seasonalPromotionDeco);
        seasonalSaleDeco = d == StageIndex.Main ? null : MakeDeco(d, "Sale", saleDecoParent);
        seasonalPromotionDeco = d == StageIndex.Main ? null : MakeDeco(d, "Promotion", promotionDecoParent);
        storeManager?.SetStandThemes(d);
        storeManager?.SkinFloor(d);
    }

    /// <summary>The shown stage, or on the main stage the previewed season or the equipped theme's.</summary>
    private static int DecoSeason(int seasonalIndex, bool isStore)
    {
        var d = Receivers.NowSeasonalIndex;
        if (d != StageIndex.Main)
        {
            return d;
        }

        if (seasonalIndex > 0)
        {
            return seasonalIndex;
        }

        var equipped = UserData.instance.Get_EquippedThemeIndex(isStore);
        return equipped > 0 ? equipped : StageIndex.Main;
    }

    private static GameObject? MakeDeco(int season, string type, Transform? parent) =>
        ResourceManager.Exists && parent is not null
            ? ResourceManager.instance.GetDecoPrefab(((SeasonalType)season).ToString(), type)?.Instantiate(parent)
            : null;
}
