using System.Numerics;
using Tuftwick.Engine;
using Tuftwick.Game.Core;
using Tuftwick.Game.Floor.Customers;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;

namespace Tuftwick.Game.Floor.Store;

/// <summary>The stand being built: placed where the next stand goes, its bubble with the time left, confirmed by a tap.</summary>
public partial class StoreManager
{
    public StandSlot? constructingStand;

    /// <summary>The bubble over the stand under construction: a hammer and the time, then a check mark.</summary>
    public SpriteRenderer? standConstructBubble;
    private SpriteRenderer? standConstructIcon;
    private WorldLabel? standConstructText;

    /// <summary>A purchase paid: the next stand starts its construction.</summary>
    public void OnStandBought(int count)
    {
        var stage = UserData.instance.stageData;
        if (constructingStand is not null || count != stands.Count || stage.GetIsConstructing(slotType.stand, count))
        {
            return;
        }

        stage.AddContructHistory(slotType.stand, count);
        var stand = TakeStand();
        stand.owner = this;
        Place(stand, count);
        stand.SetSlot(count);
        stand.Init();
        BeginStandConstruct(stand);
        SetAddButton(stands.Count);
    }

    /// <summary>Binds the construction bubble to <paramref name="slot"/>.</summary>
    public void BeginStandConstruct(StandSlot slot)
    {
        constructingStand = slot;
        slot.owner = this;
        var bubble = StandBubble();
        var p = slot.BubblePos;
        bubble.Transform.Position = new Vector3(p.X, p.Y, 0);
        bubble.SortingOrder = 900;
        standConstructIcon!.SortingOrder = 901;
        standConstructText!.SortingOrder = 902;
        bubble.GameObject.SetActive(true);
        OnStandConstructState(slot.ConstructState);
    }

    /// <summary>A stage build: the construction record of the next stand, if any, brings its stand back under construction.</summary>
    private void SetUpConstructingStand(int count)
    {
        if (count > 0 && UserData.instance.stageData.GetIsConstructing(slotType.stand, count))
        {
            var stand = constructingStand ?? TakeStand();

            // A record that ran out while away completes during the set-up; the red dot is raised once, below.
            stand.owner = null;
            Place(stand, count);
            stand.SetSlot(count);
            stand.Init();
            BeginStandConstruct(stand);
            if (stand.ConstructState == ConstructState.Construct_Complete)
            {
                Hud?.AddMiddleReddot(canvasCondition.Store, 1);
            }

            return;
        }

        standConstructBubble?.GameObject.SetActive(false);
        if (constructingStand is { } old)
        {
            old.GameObject.SetActive(false);
            standQueue.Add(old);
            constructingStand = null;
        }
    }

    private void UpdateStandConstruction()
    {
        if (constructingStand is not { } stand)
        {
            return;
        }

        stand.DecreaseRemainTime();
        if (standConstructText is not null && stand.ConstructState == ConstructState.Constructing)
        {
            var t = (int)stand.ConstructRemainTime + 1;
            standConstructText.Text = t < 3600 ? GameUtil.ConvertRemainTime(t, false, false, false) : GameUtil.ConvertTimeToSymbol(t, true, false, true, false);
        }
    }

    internal void OnStandConstructState(ConstructState state)
    {
        if (standConstructIcon is null || standConstructText is null || standConstructBubble is null)
        {
            return;
        }

        switch (state)
        {
            case ConstructState.Constructing:
                standConstructIcon.Sprite = Sprites.Get("CanvasUI", "UI_Construction");
                standConstructText.GameObject.SetActive(true);
                break;
            case ConstructState.Construct_Complete:
                standConstructIcon.Sprite = Sprites.Get("CanvasUI", "Icon_Check");
                standConstructText.GameObject.SetActive(false);
                break;
            case ConstructState.Construct_Confirmed:
                standConstructBubble.GameObject.SetActive(false);
                break;
        }
    }

    internal void OnStandConstructCompleted() => Hud?.AddMiddleReddot(canvasCondition.Store, 1);

    /// <summary>The player confirmed the finished stand: it joins the row once.</summary>
    internal void OnStandConfirmed(StandSlot stand)
    {
        if (!ReferenceEquals(stand, constructingStand))
        {
            return;
        }

        constructingStand = null;
        standConstructBubble?.GameObject.SetActive(false);
        Hud?.AddMiddleReddot(canvasCondition.Store, -1);
        AddStand(stand);
        Receivers.Quests.AddQuestCount(QuestType.AddSlot, GameConfig.SlotStandIndex, 1);
        SoundPlayer.instance.PlaySound(SoundPlayer.StandConstructionCompletion, true);
    }

    private SpriteRenderer StandBubble()
    {
        if (standConstructBubble is not null)
        {
            return standConstructBubble;
        }

        standConstructBubble = Picture("StandConstructBubble", Transform, 0, 0, "CanvasUI", "UI_Bubble_Bread", 900);
        standConstructIcon = Picture("Icon", standConstructBubble.Transform, 0, 0.22f, "CanvasUI", "UI_Construction", 901);
        standConstructIcon.Transform.LocalScale = new Vector3(0.8f, 0.8f, 1);
        var text = new GameObject("Time", standConstructBubble.Transform);
        // Below the bubble's tail, over the floor: inside, the time ran over the bubble's outline.
        text.Transform.LocalPosition = new Vector3(0, -0.58f, 0);
        standConstructText = text.AddComponent<WorldLabel>();
        standConstructText.Size = 22;
        var tap = standConstructBubble.GameObject.AddComponent<ClickableObject>();
        tap.hitHalfWidth = 0.5f;
        tap.hitHeight = 1f;
        tap.hitBottom = -0.5f;
        tap.clickAction = () => constructingStand?.OnSlotClicked();
        return standConstructBubble;
    }

    private UI.Hud.UIManager? Hud => GameScene.Exists ? GameScene.instance.UIManager : null;
}
