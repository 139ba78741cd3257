namespace Tuftwick.Model.Data;

/// <summary>
/// The interface texts the code reads by number, each under one name; no bare text number stands in a rule. The content check
/// proves every one of them (and the computed ranges below) exists in the string table in all languages.
/// </summary>
public static class Strings
{
    /// <summary>A piggy bank's title is this + its level (1 to 3).</summary>
    public const int PiggyBankTitleBase = 80064;

    /// <summary>The name of furniture category c is <see cref="FurnitureCategoryFirst"/> + c, for the seven categories.</summary>
    public const int FurnitureCategoryCount = 7;

    /// <summary>“Customers pay faster for {0} minutes.”</summary>
    public const int SellBoosterDescription = 80007;

    /// <summary>“Ovens bake faster for {0} minutes.”</summary>
    public const int BakeBoosterDescription = 80009;

    /// <summary>“New dough arrives faster for {0} minutes.”</summary>
    public const int DoughBoosterDescription = 80011;

    /// <summary>“FREE”: the price of nothing, on free rows and on video rows on offer.</summary>
    public const int PriceFree = 89500;

    /// <summary>The price of a video row that cannot be watched yet, shown beside the video icon.</summary>
    public const int PriceVideo = 89501;

    /// <summary>“To the Shop”</summary>
    public const int ToTheShop = 80052;

    /// <summary>“Watch for More”</summary>
    public const int WatchForMore = 80053;

    /// <summary>“Delivery Time Is Up!”</summary>
    public const int DeliveryTimeUp = 80062;

    /// <summary>“You’re paid for the breads you filled. The rest go back to storage.”</summary>
    public const int DeliveryPartlyPaid = 80063;

    /// <summary>“No bread was filled this time. We’ll get the next one!”</summary>
    public const int DeliveryNothingFilled = 80064;

    /// <summary>“Every quest you finish drops gems in. Open it once it reaches the mark!”</summary>
    public const int PiggyBankDescription = 80068;

    /// <summary>“Clink, clink! What a lovely sound!”</summary>
    public const int PiggyBankLineFirst = 80069;

    /// <summary>“I can’t wait to open it!”</summary>
    public const int PiggyBankLineLast = 80074;

    /// <summary>“The refrigerator is full.”</summary>
    public const int RefrigeratorFull = 80077;

    /// <summary>“Update Notice”</summary>
    public const int UpdateNotice = 80080;

    /// <summary>“Hurry the Dough”</summary>
    public const int HurryDough = 80125;

    /// <summary>“Hurry the Till”</summary>
    public const int HurryTill = 80126;

    /// <summary>“Hurry the Flyers”</summary>
    public const int HurryFlyers = 80127;

    /// <summary>“Clear the marked items out of the {0}?”</summary>
    public const int ClearMarkedQuestion = 80130;

    /// <summary>“Items cleared from the {0} can’t be brought back.”</summary>
    public const int ClearMarkedWarning = 80131;

    /// <summary>“storage”</summary>
    public const int StorageWord = 80132;

    /// <summary>“refrigerator”</summary>
    public const int RefrigeratorWord = 80133;

    /// <summary>“OK”</summary>
    public const int Ok = 80136;

    /// <summary>“Turn this {0} into a royal bread?\nPrice {1} → {2}”</summary>
    public const int RoyalBreadQuestion = 80141;

    /// <summary>“Unlock”</summary>
    public const int Unlock = 80145;

    /// <summary>“Season Bakery”</summary>
    public const int SeasonBakery = 80146;

    /// <summary>“{0} left”</summary>
    public const int TimeLeftFormat = 80147;

    /// <summary>“To the Season Bakery”</summary>
    public const int VisitSeason = 80150;

    /// <summary>“Upgrade”</summary>
    public const int Upgrade = 80152;

    /// <summary>“Delivery Order”</summary>
    public const int DeliveryOrder = 80186;

    /// <summary>“Payment”</summary>
    public const int Payment = 80187;

    /// <summary>“Storage is full, so the bread stays in the oven.”</summary>
    public const int StorageFull = 80188;

    /// <summary>“While you were away, customers kept buying bread!”</summary>
    public const int OfflineSold = 80189;

    /// <summary>“The stands were empty, so nothing sold.”</summary>
    public const int OfflineNothingSold = 80190;

    /// <summary>“×{0}”</summary>
    public const int OfflineTimes = 80191;

    /// <summary>“Fill the stands before you go next time!”</summary>
    public const int OfflineFillStandsTip = 80192;

    /// <summary>“I kept the shop running for you!”</summary>
    public const int OfflineKeptRunning = 80193;

    /// <summary>“merge board”</summary>
    public const int MergeBoardWord = 80222;

    /// <summary>“Cream Stripe Wallpaper”</summary>
    public const int StartingWallpaper = 80265;

    /// <summary>“Warm Plank Floor”</summary>
    public const int StartingFloor = 80266;

    /// <summary>“Sprout Pattern Wallpaper”</summary>
    public const int SecondWallpaper = 80267;

    /// <summary>“Checkered Tile Floor”</summary>
    public const int SecondFloor = 80268;

    /// <summary>“Add {0}”</summary>
    public const int AddSlotFormat = 80302;

    /// <summary>“{0} count”</summary>
    public const int SlotCountFormat = 80303;

    /// <summary>“Buy {0}”</summary>
    public const int BuySlotFormat = 80304;

    /// <summary>“Under Construction”</summary>
    public const int UnderConstruction = 80306;

    /// <summary>“I’ll have it built in no time!”</summary>
    public const int ConstructionLine = 80307;

    /// <summary>“Finish the {1} right now for {0} gems?”</summary>
    public const int FinishConstructionQuestion = 80308;

    /// <summary>“Finish Now”</summary>
    public const int FinishNow = 80310;

    /// <summary>“Cut {0}”</summary>
    public const int CutTimeFormat = 80311;

    /// <summary>“Free Spin”</summary>
    public const int FreeSpin = 80323;

    /// <summary>“Spinning…”</summary>
    public const int Spinning = 80324;

    /// <summary>“Spin”</summary>
    public const int Spin = 80325;

    /// <summary>“Walls and Floors”</summary>
    public const int FurnitureCategoryFirst = 80327;

    /// <summary>“Just for looks: this piece has no effect.”</summary>
    public const int FurnitureNoEffect = 80334;

    /// <summary>“×{0}”</summary>
    public const int AmountTimes = 80367;

    /// <summary>“More room means a busier bakery!”</summary>
    public const int ConstructionTip = 80400;

    /// <summary>“The promoter works faster for {0} minutes.”</summary>
    public const int PromotionBoosterDescription = 80402;

    /// <summary>“Time left”</summary>
    public const int TimeLeft = 80422;

    /// <summary>“d”</summary>
    public const int DayUnit = 80423;

    /// <summary>“h”</summary>
    public const int HourUnit = 80424;

    /// <summary>“m”</summary>
    public const int MinuteUnit = 80425;

    /// <summary>“s”</summary>
    public const int SecondUnit = 80426;

    /// <summary>“Bakery”</summary>
    public const int Bakery = 80460;

    /// <summary>“Save”</summary>
    public const int ServerSave = 80514;

    /// <summary>“Save your bakery to the server. This replaces your last save.”</summary>
    public const int ServerSaveDescription = 80516;

    /// <summary>“Load”</summary>
    public const int ServerLoad = 80517;

    /// <summary>“Load your bakery from the server. Your current progress will be replaced.”</summary>
    public const int ServerLoadDescription = 80518;

    /// <summary>“The {0} is full.”</summary>
    public const int PlaceFullFormat = 80521;

    /// <summary>“Throw Away”</summary>
    public const int ThrowAway = 80527;

    /// <summary>“Done!”</summary>
    public const int Done = 80550;

    /// <summary>“New Bread!”</summary>
    public const int NewBread = 80551;

    /// <summary>“Come visit my bakery in Tuftwick!”</summary>
    public const int ShareMessage = 80590;

    /// <summary>“To save photos, please allow storage access.”</summary>
    public const int PhotoPermission = 80594;

    /// <summary>“Each refill brings one more milk than the last, up to {0}!”</summary>
    public const int MilkRefillTip = 80595;

    /// <summary>“Season”</summary>
    public const int Season = 80596;

    /// <summary>“Warming the ovens…”</summary>
    public const int LoadingFirst = 80597;

    /// <summary>“Opening the doors…”</summary>
    public const int LoadingLast = 80600;

    /// <summary>“Tip: merge two matching doughs to bake a tastier bread!”</summary>
    public const int LoadingTip = 80601;

    /// <summary>“Ask {1} to tidy up for {0} seconds?”</summary>
    public const int CleanerQuestion = 80610;

    /// <summary>“Season Bakery”</summary>
    public const int SeasonBakeryTitle = 80615;

    /// <summary>“Back to the Bakery”</summary>
    public const int BackToBakery = 80616;

    /// <summary>“There’s no room for more pieces.”</summary>
    public const int RoomFull = 80617;

    /// <summary>“Not enough to pay for that.”</summary>
    public const int NotEnoughGoods = 80618;

    /// <summary>“Not enough free space in storage.”</summary>
    public const int StorageNoRoom = 80619;

    /// <summary>“The season hasn’t opened yet.”</summary>
    public const int SeasonNotOpen = 80620;

    /// <summary>“Photo saved!”</summary>
    public const int PhotoSaved = 80648;

    /// <summary>“Share a Photo”</summary>
    public const int SharePhoto = 80649;

    /// <summary>“Thanks for sharing! A gift is waiting in the shop.”</summary>
    public const int ShareThanks = 80650;

    /// <summary>“New Milk!”</summary>
    public const int NewMilk = 80655;

    /// <summary>“Take Me There”</summary>
    public const int TakeMeThere = 80656;

    /// <summary>“It’s full! Open it before the time runs out.”</summary>
    public const int PiggyBankFull = 80665;

    /// <summary>“New Version”</summary>
    public const int NewVersion = 80666;

    /// <summary>“A new version is fresh out of the oven! Please update to keep baking.”</summary>
    public const int NewVersionDescription = 80667;

    /// <summary>“Update”</summary>
    public const int UpdateButton = 80668;

    /// <summary>“Fresh milk goes perfectly with bread!”</summary>
    public const int MilkLine = 80680;

    /// <summary>“I’ll make it sparkle!”</summary>
    public const int CleanerLine = 80682;

    /// <summary>The first index past the cleaner's lines.</summary>
    public const int CleanerLinesEnd = 80685;

    /// <summary>“Saving failed. Please try again later.”</summary>
    public const int SaveFailed = 80685;

    /// <summary>“Loading failed. Please try again later.”</summary>
    public const int LoadFailed = 80686;

    /// <summary>“This is already the finest bread.”</summary>
    public const int FinestBread = 80693;

    /// <summary>“Active”</summary>
    public const int Active = 80695;

    /// <summary>“No video is available right now.”</summary>
    public const int NoVideo = 80696;

    /// <summary>“Please sign in to the game service first.”</summary>
    public const int SignInFirst = 80697;

    /// <summary>“The season has ended, so we’re back at the bakery.”</summary>
    public const int SeasonEnded = 80698;

    /// <summary>“Quest complete! Collect your reward.”</summary>
    public const int QuestComplete = 80700;

    /// <summary>“Finish ‘{0}’ to unlock.”</summary>
    public const int UnlockAfterFormat = 80727;

    /// <summary>“Owned”</summary>
    public const int Owned = 80764;

    /// <summary>“Raise the pass one level for {0} gems?”</summary>
    public const int PassLevelQuestion = 80772;

    /// <summary>“Watch a video and {0} brings friends along!”</summary>
    public const int InfluencerQuestion = 80788;

    /// <summary>The piggy bank's title at <paramref name="level"/>.</summary>
    public static int PiggyBankTitle(int level) => PiggyBankTitleBase + level;

    /// <summary>The name of a furniture category.</summary>
    public static int FurnitureCategory(FurnitureCategory category) => FurnitureCategoryFirst + (int)category;

    /// <summary>The texts read as a range: the piggy bank's lines and the loading texts.</summary>
    public static IEnumerable<int> Ranges() =>
        Enumerable.Range(PiggyBankLineFirst, PiggyBankLineLast - PiggyBankLineFirst + 1)
            .Concat(Enumerable.Range(LoadingFirst, LoadingLast - LoadingFirst + 1))
            .Concat(Enumerable.Range(FurnitureCategoryFirst, FurnitureCategoryCount));
}
