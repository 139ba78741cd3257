/*
 * Runs one customer as a state machine. SetCustomerCondition drops the old plan, queues straight
 * walking legs or a wait for the new state, and hands over callbacks that enter the next state
 * when a leg or wait ends. Update plays this out frame by frame, so a visit advances only while
 * the object is updated. Stops at the stands fill breadList and lower pocketMoney, and the sale
 * counter later reads that basket. Build has to run before the first Update, which uses the body,
 * carry and bubble renderers without a null check. KillCustomer ends a visit and resets the object
 * for its next use.
 */
using System.Collections.Concurrent;
using System.Numerics;
using Tuftwick.Engine;
using Tuftwick.Game.Floor.Store;
using Tuftwick.Model.Data;
using Tuftwick.Model.Player;

namespace Tuftwick.Game.Floor.Customers;

/// <summary>A pooled customer: walks the road, is won over, chooses from the stands, queues and pays, then leaves.</summary>
public class Customer : ClickableObject
{
    /// <summary>Seconds per walking frame; the second frame hops by 4 screen pixels.</summary>
    public const float StepSeconds = 0.18f;
    public const float Hop = 0.04f;

    public CustomerInfo? customerInfo;
    public StoreManager? store;
    public int pocketMoney;
    public readonly List<BasketItem> breadList = [];
    public bool isRight;
    public customerCondition customerCondition = customerCondition.Idle;
    public bool isInfluencer;
    public bool byInfluencer;
    public int targetStandIndex;
    public Vector3 recentPoint;
    public float moveSpeed = 1f;
    public SpriteRenderer? body;
    public SpriteRenderer? carry;
    public SpriteRenderer? bubble;
    public SpriteRenderer? bubbleBread;

    /// <summary>
    /// First in, first out. Each leg keeps the speed it was queued with, so changing moveSpeed
    /// later affects only legs queued afterwards.
    /// </summary>
    private readonly Queue<(Vector2 Target, float Speed, Action? Then)> legs = new();
    private string poseName = "Idle01";
    private float walkClock;
    private float bubbleTime;
    /// <summary>
    /// Counts down while zero or more; a negative value means no wait is pending.
    /// </summary>
    private float waitTime = -1;
    private Action? afterWait;

    /// <summary>
    /// Covers legs only: a customer waiting at a stand counts as not moving.
    /// </summary>
    public bool isMoving => legs.Count > 0;

    public int GetCustomerInfoIndex() => customerInfo?.index ?? 0;

    public void Build()
    {
        var go = new GameObject("Body", Transform);
        go.Transform.LocalScale = new Vector3(0.6f, 0.6f, 1);
        body = go.AddComponent<SpriteRenderer>();
        carry = Piece("Carry", 0.18f, 0.55f, 0.5f);
        bubble = Piece("Bubble", 0.35f, 1.75f, 0.45f);
        bubbleBread = Piece("BubbleBread", 0.35f, 1.8f, 0.3f);
        bubble.GameObject.SetActive(false);
        bubbleBread.GameObject.SetActive(false);
        PlaceBody(0);
    }

    private SpriteRenderer Piece(string name, float x, float y, float scale)
    {
        var go = new GameObject(name, Transform);
        go.Transform.LocalPosition = new Vector3(x, y, 0);
        go.Transform.LocalScale = new Vector3(scale, scale, 1);
        return go.AddComponent<SpriteRenderer>();
    }

    /// <summary>
    /// Only the drawing is raised. The customer's own position stays on the ground, so the hop
    /// changes neither walking distances, sorting nor the tap area.
    /// </summary>
    private void PlaceBody(float hop)
    {
        if (body is not null)
        {
            // Character drawings stand on their feet.
            body.Transform.LocalPosition = new Vector3(0, hop, 0);
        }
    }

    /// <summary>
    /// This is where the pocket money is filled. InitCustomer leaves it alone, so a reused customer
    /// holds its old remainder until this is called again.
    /// </summary>
    public void SetCustomerInfo(CustomerInfo info)
    {
        customerInfo = info;
        info.SetCustomerLevel(false, false);
        pocketMoney = info.GetMoney();
        SetSprites(info.animalType);
    }

    private AnimalType animal;

    /// <summary>The look part of the pose sprites' names, fixed when the customer is dressed.</summary>
    private string look = "Main";

    /// <summary>
    /// The look is worked out here once and then kept, so a change of costume shows only after
    /// another call. The current pose is redrawn in the new look.
    /// </summary>
    public void SetSprites(AnimalType animalType)
    {
        animal = animalType;
        look = Look(animalType);
        ShowPose(poseName);
    }

    private void ShowPose(string pose)
    {
        poseName = pose;
        if (body is null)
        {
            return;
        }

        // A walker asks for its frame every frame: the name is made and looked up only when the picture changes, so
        // a crowd walking allocates nothing.
        if (shownPose == (look, animal, pose) && body.Sprite is not null && ReferenceEquals(body.Sprite, shownSprite))
        {
            return;
        }

        // Both the key and the sprite are remembered: if other code puts a different sprite on the
        // body, the reference no longer matches and the pose is drawn again, although its name is
        // unchanged.
        shownPose = (look, animal, pose);
        body.Sprite = shownSprite = Sprites.Get("Characters", PoseSpriteName(look, animal, pose));
    }

    private (string Look, AnimalType Animal, string Pose) shownPose;
    private Sprite? shownSprite;

    // A walker's frame alternates several times a second: the names are made once for the whole crowd, not per step.
    // Shared by every game running in the process, hence concurrent.
    private static readonly ConcurrentDictionary<(string Look, AnimalType Animal, string Pose), string> PoseSpriteNames = new();

    /// <summary>
    /// Joins the three parts with underscores: look "Main" and pose "Walk01" give "Cha_Main_", the
    /// animal, then "_Walk01". The sprite sheet has to use the same scheme.
    /// </summary>
    private static string PoseSpriteName(string look, AnimalType animal, string pose) =>
        PoseSpriteNames.GetOrAdd((look, animal, pose), static k => "Cha_" + k.Look + "_" + k.Animal + "_" + k.Pose);

    /// <summary>A seasonal stage dresses every customer in its season; on the main stage an animal wears its equipped costume.</summary>
    private static string Look(AnimalType animal)
    {
        if (Receivers.IsSeasonal)
        {
            return ((SeasonalType)Receivers.NowSeasonalIndex).ToString();
        }

        var costume = UserData.instance.Get_EquippedCostumeIndex(animal);
        // No costume (index 0) and an index missing from the table both fall back to "Main".
        return costume > 0 && TableManager.instance._dataCostume._infos.GetValueOrDefault(costume) is { } c ? c._season : "Main";
    }

    /// <summary>Shows the customer at (x, y) on the road, facing the far side.</summary>
    public void AddCustomer(float x, float y, float z, bool isStoreCustomer)
    {
        GameObject.SetActive(true);
        Transform.LocalPosition = new Vector3(x, y, z);
        recentPoint = Transform.LocalPosition;
        // Has to come before the state is set, because the road walk reads isRight to pick its far
        // end: starting at x = -5 faces right and walks to 5.
        SetCustomerDirection(x < 0);
        SetCustomerCondition(isStoreCustomer ? customerCondition.WalkRoad : customerCondition.Boutique);
    }

    public void SetCustomerDirection(bool right)
    {
        isRight = right;
        if (body is not null)
        {
            body.FlipX = right;
        }

        if (bubble is not null)
        {
            bubble.FlipX = right;
        }
    }

    /// <summary>Walks in a straight line at <paramref name="speed"/> units a second; legs run one after another.</summary>
    public void MoveTo(float x, float y, float speed, Action? then = null) => legs.Enqueue((new Vector2(x, y), speed, then));

    /// <summary>
    /// The dropped legs and wait never run their callbacks, and the customer stays where it stands.
    /// Whoever calls this must give it a new plan or state.
    /// </summary>
    public void StopMove()
    {
        legs.Clear();
        waitTime = -1;
        afterWait = null;
    }

    /// <summary>
    /// There is one wait at a time; a second call replaces the first, callback included. It runs
    /// alongside any queued legs and does not hold them up.
    /// </summary>
    public void Wait(float seconds, Action then)
    {
        waitTime = seconds;
        afterWait = then;
    }

    public void SetCustomerCondition(customerCondition state)
    {
        // Clears first, so legs for a new state must be queued after this call; those queued
        // before it are lost.
        StopMove();
        customerCondition = state;
        var p = Transform.LocalPosition;
        switch (state)
        {
            case customerCondition.WalkRoad:
            case customerCondition.Boutique:
                // The road walks at the base speed; a boutique walker keeps the speed it has.
                if (state == customerCondition.WalkRoad)
                {
                    moveSpeed = 1;
                }

                // The factor divides the speed, so a larger one walks slower: with moveSpeed 1, a
                // factor of 0.8 gives 1.25 units a second and 1.25 gives 0.8. An influencer takes
                // the minimum without a random draw. A factor of zero or less is not divided by,
                // and moveSpeed is used as it is.
                var factor = isInfluencer ? GameConfig.Const_Customer_WalkSpeed_Min * 0.1f
                    : App.Random.Range(GameConfig.Const_Customer_WalkSpeed_Min, GameConfig.Const_Customer_WalkSpeed_Max) * 0.1f;
                MoveTo(isRight ? 5 : -5, p.Y, factor > 0 ? moveSpeed / factor : moveSpeed, KillCustomer);
                break;
            case customerCondition.WalkEntry:
                var street = store?.promotionManager;
                var front = street?.EntryFront ?? new Vector2(0, p.Y);
                MoveTo(front.X, front.Y, 1.5f);
                // Set after the first leg was queued, so that one keeps its fixed 1.5. The value
                // then stays in moveSpeed for the stands, the counter and the way out.
                moveSpeed = UserData.instance.stageData.Get_CustomerSpeed() * 1.5f;
                MoveTo(StandLayout.SideX, front.Y + 0.8f, moveSpeed);
                MoveTo(StandLayout.SideX, StandLayout.WalkingLine(0), moveSpeed, () => SetCustomerCondition(customerCondition.PickWalk));
                break;
            case customerCondition.PickWalk:
                PlanPickWalk();
                break;
            case customerCondition.PickWait:
                PickWait();
                break;
            case customerCondition.CounterWalk:
                var entrance = store?.saleManager?.CounterEntrance ?? new Vector2(StandLayout.SideX, 2.4f);
                if (Math.Abs(p.Y - entrance.Y) > 0.01f)
                {
                    // Goes to the side aisle first, so that the climb to the entrance does not cut
                    // diagonally across the stands.
                    MoveTo(StandLayout.SideX, p.Y, moveSpeed);
                }

                MoveTo(entrance.X, entrance.Y, moveSpeed, () =>
                {
                    // A purely vertical leg does not turn the customer, so it is turned to the
                    // left explicitly on arrival.
                    SetCustomerDirection(false);
                    SetCustomerCondition(customerCondition.CounterWait);
                });
                break;
            case customerCondition.CounterWait:
                // Must leave the promoter's list when it joins the queue: the counter stores both
                // lists on pause, and a customer in both would be stored twice.
                store?.promotionManager?.promotionedCustomers.Remove(this);
                // JoinQueue plans the whole queue again and gives this customer its legs at once.
                // They survive because StopMove has already run for this state.
                store?.saleManager?.JoinQueue(this);
                break;
            case customerCondition.CounterEnter:
                ShowPose("Hold01");
                OnOffCollider(false);
                break;
            case customerCondition.ExitWalk:
                OnOffCollider(true);
                if (breadList.Count == 0)
                {
                    showBubble(bubbleType.sad);
                }

                // Only the exit's X is used; the customer leaves at its own height.
                var exit = store?.saleManager?.ExitPoint ?? new Vector2(-4, p.Y);
                SetCustomerDirection(exit.X > p.X);
                MoveTo(exit.X, p.Y, moveSpeed, KillCustomer);
                break;
        }

        // Reads the field, not the argument: when planning has already moved on to another state,
        // as PickWalk does after the last stand, the picture fits the final state.
        RefreshCarry();
    }

    /// <summary>The walk to stand <see cref="targetStandIndex"/>: along the aisle of its row, turning at the right end between aisles.</summary>
    private void PlanPickWalk()
    {
        var n = store?.stands.Count ?? 0;
        var i = targetStandIndex;
        // Also covers a store without stands. With 3 stands, indexes 0 to 2 are visited and 3
        // leads to the counter.
        if (i >= n)
        {
            SetCustomerCondition(customerCondition.CounterWalk);
            return;
        }

        var line = StandLayout.WalkingLine(StandLayout.RowOf(i));
        var p = Transform.LocalPosition;
        // In another row it takes three legs: out to the side, along it to the new line, then in
        // to the stand. In the same row the last leg alone is enough.
        if (Math.Abs(p.Y - line) > 0.01f)
        {
            MoveTo(StandLayout.SideX, p.Y, moveSpeed);
            MoveTo(StandLayout.SideX, line, moveSpeed);
        }

        var x = StandLayout.StandPosition(i).X;
        MoveTo(x, line, moveSpeed, () => SetCustomerCondition(customerCondition.PickWait));
    }

    /// <summary>
    /// Stands are taken strictly in index order. A full basket does not shorten the tour: the
    /// customer still walks to the remaining stands and takes nothing there.
    /// </summary>
    private void NextStand()
    {
        targetStandIndex++;
        SetCustomerCondition(customerCondition.PickWalk);
    }

    private void PickWait()
    {
        var stand = store?.GetStand(targetStandIndex);
        if (breadList.Count >= GameConfig.Customer_Max_BreadCount || stand is null || stand.isEmptyStand)
        {
            NextStand();
            return;
        }

        ShowPose("Hold01");
        if (!CanAfford(stand))
        {
            NextStand();
            return;
        }

        if (Affection(stand) > 0)
        {
            PickBread(stand);
            NextStand();
            return;
        }

        // The stand may change during the wait, so PickBread checks stock and price again. The
        // tour goes on whether or not something was taken, and a change of state cancels the wait.
        Wait(UserData.instance.stageData.Get_CustomerStayDuration(), () =>
        {
            PickBread(stand);
            NextStand();
        });
    }

    /// <summary>
    /// Tests the plain price, the same kind PickBread subtracts, so surcharges never stop a
    /// purchase. A stand without bread info counts as not affordable.
    /// </summary>
    private bool CanAfford(StandSlot stand) => stand.breadInfo is { } b && pocketMoney >= b.GetPrice(false, false, false);

    private float Affection(StandSlot stand) => customerInfo is null || stand.breadInfo is null ? 0 : customerInfo.GetAffection(customerInfo.level, stand.breadInfo.index);

    /// <summary>One pick without waiting: a favourite always, another bread with the chance of the config. The price
    /// paid is that of the bread as it lay on the stand, royal or not; the pocket money drops by the plain price.</summary>
    public bool PickBread(StandSlot stand)
    {
        if (stand.isEmptyStand || !CanAfford(stand))
        {
            return false;
        }

        var affection = Affection(stand);
        var taken = stand.PullBread(affection > 0 ? 100 : GameConfig.Const_Customer_OtherBread);
        if (taken is not { } t || TableManager.instance._dataBread.GetInfo(t.BreadIndex) is not { } bread)
        {
            return false;
        }

        // Two prices are in play: if the plain price is 10 and the surcharged one 15, the basket
        // item is worth 15 to the till while a purse of 30 drops to 20.
        breadList.Add(new BasketItem(t.BreadIndex, bread.GetPrice(t.IsRoyal, true, false), affection));
        pocketMoney -= bread.GetPrice(false, false, false);
        if (affection > 0)
        {
            showBubble(bubbleType.love);
        }

        RefreshCarry();
        return true;
    }

    /// <summary>One milk on the way to the counter, never a second one.</summary>
    public void TryTakeMilk()
    {
        var stage = UserData.instance.stageData;
        var milkIndex = stage.Get_MilkIndex();
        // The comparison is deliberately looser than at the stands, leaving room for milk on top
        // of a full basket: with a maximum of 3, a basket of 3 passes and one of 4 is refused.
        if (TableManager.instance._dataBread.GetInfo(milkIndex) is not { } milk || breadList.Count > GameConfig.Customer_Max_BreadCount)
        {
            return;
        }

        var item = new BasketItem(milkIndex, milk.GetPrice(false, true, true), 0);
        // Contains compares bread, price and affection together, as BasketItem is a record struct.
        // It is tested first, so PickMilk is not called for a customer already holding an equal
        // item.
        if (breadList.Contains(item) || store?.saleManager?.PickMilk() != true)
        {
            return;
        }

        breadList.Add(item);
        RefreshCarry();
    }

    public void showBubble(bubbleType type)
    {
        if (bubble is null)
        {
            return;
        }

        bubble.GameObject.SetActive(true);
        bubble.Sprite = Sprites.Get("CanvasUI", type switch
        {
            bubbleType.love => "UI_Bubble_Love",
            bubbleType.sad => "UI_Bubble_Sad",
            _ => "UI_Bubble_Question",
        });
        // A new bubble replaces the one showing and restarts its time.
        bubbleTime = 1.5f;
        if (type == bubbleType.love && store?.IsStoreShowing == true)
        {
            StoreManager.PlayBubble();
        }
    }

    private void RefreshCarry()
    {
        if (carry is null)
        {
            return;
        }

        // CounterEnter is left out, so the hands are empty while being served; the bag appears on
        // ExitWalk if something was bought.
        var picking = customerCondition is customerCondition.PickWalk or customerCondition.PickWait or customerCondition.CounterWalk or customerCondition.CounterWait;
        var name = customerCondition == customerCondition.WalkEntry ? "Img_Carry_Leaflet"
            : customerCondition == customerCondition.ExitWalk && breadList.Count > 0 ? "Img_Carry_Bag"
            : picking ? (breadList.Count == 0 ? "Img_Carry_Tray" : "Img_Carry_BreadTray") : null;
        carry.GameObject.SetActive(name is not null);
        carry.Sprite = name is null ? null : Sprites.Get("SpritesBG", name);
    }

    public void KillCustomer()
    {
        // Both managers let go before the object is reset for reuse. This removes the customer
        // from the counter's queue, so a loop over that list must run on a copy, as
        // ClearFloorCustomers does.
        store?.promotionManager?.Forget(this);
        store?.saleManager?.Forget(this);
        if (bubble is not null)
        {
            bubble.GameObject.SetActive(false);
        }

        GameObject.SetActive(false);
        InitCustomer();
    }

    /// <summary>
    /// Customer info, pocket money, look and moveSpeed are kept; SetCustomerInfo and the walking
    /// states set them for the next visit.
    /// </summary>
    public void InitCustomer()
    {
        StopMove();
        hitBoxOn = true;
        customerCondition = customerCondition.Idle;
        targetStandIndex = 0;
        recentPoint = Vector3.Zero;
        breadList.Clear();
        byInfluencer = false;
        isInfluencer = false;
    }

    /// <summary>Re-plans after the store layout changed.</summary>
    public void ResetCustomersMove()
    {
        recentPoint = Transform.LocalPosition;
        if (customerCondition is customerCondition.CounterWalk or customerCondition.PickWalk)
        {
            // Entering the same state again clears the legs and plans from the present position. A
            // customer waiting at a stand or in the queue keeps its plan.
            SetCustomerCondition(customerCondition);
        }
    }

    public override void OnObjClicked()
    {
        base.OnObjClicked();
        // The tap action has already run, so a change it makes to isInfluencer counts here.
        if (!isInfluencer)
        {
            showBubble(bubbleType.question);
        }
    }

    protected override void Update()
    {
        var dt = Time.DeltaTime;
        if (bubbleTime > 0)
        {
            bubbleTime -= dt;
            if (bubbleTime <= 0 && bubble is not null)
            {
                bubble.GameObject.SetActive(false);
            }
        }

        if (waitTime >= 0)
        {
            waitTime -= dt;
            if (waitTime < 0)
            {
                var then = afterWait;
                // Cleared before the call, because the callback may start a new wait that clearing
                // afterwards would wipe out. A wait of 0 seconds ends on the first frame with time
                // passing.
                afterWait = null;
                then?.Invoke();
            }
        }

        // Runs after the wait, so legs queued by its callback start in the same frame, and before
        // sorting, which needs the new height.
        Walk(dt);
        var y = Transform.LocalPosition.Y;
        var order = StoreManager.SortingFor(y) + 1;
        body!.SortingOrder = order;
        carry!.SortingOrder = order + 1;
        bubble!.SortingOrder = 900;
    }

    private void Walk(float dt)
    {
        if (legs.Count == 0)
        {
            walkClock = 0;
            PlaceBody(0);
            // Only a walking pose is replaced, so a pose set by a state stays.
            if (poseName.StartsWith("Walk", StringComparison.Ordinal) || poseName.StartsWith("Pickwalk", StringComparison.Ordinal))
            {
                ShowPose(customerCondition is customerCondition.CounterWait or customerCondition.CounterEnter or customerCondition.PickWait ? "Hold01" : "Idle01");
            }

            return;
        }

        var (target, speed, then) = legs.Peek();
        var p = Transform.LocalPosition;
        var here = new Vector2(p.X, p.Y);
        var d = Vector2.Distance(here, target);
        var step = speed * dt;
        if (Math.Abs(target.X - p.X) > 1e-4f)
        {
            SetCustomerDirection(target.X > p.X);
        }

        walkClock += dt;
        // Alternates every 0.18 s: at 0.2 s the quotient is 1 and the second frame shows, at 0.4 s
        // it is 2 and the first is back.
        var second = (int)(walkClock / StepSeconds) % 2 == 1;
        var carrying = breadList.Count > 0 && customerCondition != customerCondition.WalkRoad;
        ShowPose(carrying ? (second ? "Pickwalk02" : "Pickwalk01") : (second ? "Walk02" : "Walk01"));
        PlaceBody(second ? Hop : 0);
        // Snaps to the target when this frame's step would reach or pass it, dropping the leftover
        // distance, so at most one leg ends per frame. It also catches a target equal to the
        // present position, where the division below would be by zero.
        if (d <= step)
        {
            Transform.LocalPosition = new Vector3(target.X, target.Y, target.Y);
            recentPoint = Transform.LocalPosition;
            // Removed before the callback, which often clears the queue and adds new legs;
            // removing it afterwards would throw away the first of those.
            legs.Dequeue();
            then?.Invoke();
        }
        else
        {
            var next = here + ((target - here) / d * step);
            Transform.LocalPosition = new Vector3(next.X, next.Y, next.Y);
        }
    }
}
