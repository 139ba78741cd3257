using System.Numerics;
using Tuftwick.Engine;
using Tuftwick.Game.Features.Tutorial;
using Tuftwick.Game.Floor.Store;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;

namespace Tuftwick.Game.Floor.Street;

/// <summary>The litter on the street: timed litter and refusals' litter, each tapped or cleaned away for a small reward.</summary>
public partial class PromotionManager
{
    public float trashRange_x = 3f;
    public float trashTop = -8.85f;
    public float trashBottom = -9.55f;
    public readonly List<Trash> trashes = [];
    private readonly List<Trash> trashPool = [];
    public float remainTrashTime;

    /// <summary>Timed litter that fell while the game was away: one a cool time, within the limit.</summary>
    private void AddOfflineTrash(float offlineTime)
    {
        if (offlineTime <= 0 || GameConfig.Const_Trash_CoolTime <= 0)
        {
            return;
        }

        var n = Math.Min((int)(offlineTime / GameConfig.Const_Trash_CoolTime), GameConfig.Const_Trash_Amount);
        for (var i = 0; i < n; i++)
        {
            AddTrash(false, 0, 0);
        }
    }

    private void PlaceTimedTrash(Trash t) =>
        t.Place(App.Random.Range(-trashRange_x, trashRange_x), App.Random.Range(trashBottom, trashTop));

    public Trash? AddTrash(bool byCustomer, float x, float y)
    {
        if (trashes.Count >= (byCustomer ? GameConfig.Const_Trash_AmountLeaflet : GameConfig.Const_Trash_Amount))
        {
            return null;
        }

        var t = trashPool.FirstOrDefault(t => !t.GameObject.ActiveSelf) ?? MakeTrash();
        t.InitTrash(byCustomer);
        if (byCustomer)
        {
            t.Place(x, Math.Clamp(y - 0.15f, trashBottom, trashTop));
        }
        else
        {
            PlaceTimedTrash(t);
        }

        trashes.Add(t);
        remainTrashTime = GameConfig.Const_Trash_CoolTime;

        Features.Quests.QuestManager.RecheckGuide(QuestType.Trash);
        return t;
    }

    private Trash MakeTrash()
    {
        var go = new GameObject("Trash", Transform);
        var t = go.AddComponent<Trash>();
        t.Build();
        t.image!.SortingOrder = StoreManager.SortingFor(-9.6f) - 1;
        t.clickAction = () => OnClickTrash(t, false);
        trashPool.Add(t);
        return t;
    }

    /// <summary>A tap on litter: a few taps and it is collected, paying its litter row's goods; the cleaner collects it at once.</summary>
    public void OnClickTrash(Trash t, bool isNPC)
    {
        if (!trashes.Contains(t))
        {
            return;
        }

        if (t.touchAmount >= 2 && !isNPC)
        {
            t.Tapped();
            return;
        }

        trashes.Remove(t);
        t.GameObject.SetActive(false);
        if (TableManager.instance._dataTrash.RandomGoods() is { } row)
        {
            var p = t.Transform.Position;
            var at = new Vector2(p.X, p.Y + (isNPC ? 0.6f : 0));
            UserData.instance.Add_Goods(row.GetGoods(), row.GetPrice(), at, -1, store?.IsStoreShowing == true, false, false);
            if (TutorialManager.Exists)
            {
                TutorialManager.instance.AddTrash();
            }

            Receivers.Quests.AddQuestCount(QuestType.Trash, -1, 1);
        }
        else
        {
            Log.Error("[Error!] Trash Info ");
        }
    }

    /// <summary>The first litter on the field, for the quest guide.</summary>
    public Trash? GetRemainTrash() => trashes.FirstOrDefault();
}
