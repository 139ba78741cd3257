/*
 * Holds assorted player state and keeps it in one encoded section of the save. Loading takes the
 * stored section or, when there is none, sets the defaults and writes them at once. From then on
 * the fields are the working state, and the methods that change them write the whole section
 * again. The fields are public, so a direct assignment changes the state without a save.
 * WriteDocument and ReadDocument carry the same values as a JSON object, apart from the section.
 */
using System.Globalization;
using System.Text.Json;
using Tuftwick.Engine;
using Tuftwick.Model.Data;

namespace Tuftwick.Model.Player;

/// <summary>Piggy bank, furniture-room lock, cleared tutorials, ad and share counts, package unlocks and once-only rewards.</summary>
public sealed class UserOthersData
{
    /// <summary>
    /// Stays 0 until a bank is started, which lets SetPiggyBankLevel set the first level although
    /// the amount is still 0.
    /// </summary>
    public int piggyBankLevel;
    public int piggyBankAmount;
    /// <summary>
    /// Stays 0 until the bank is full, then holds the tick count at which its available time ends;
    /// a level change puts it back to 0.
    /// </summary>
    public long piggyBankResetTicks;
    public bool isSNGLocked = true;
    public List<int> clearTutorialIndexes = [];
    public int adsWatchingCount;
    public int snsShareCount;
    /// <summary>
    /// Maps a package index to the ticks of its unlock; the presence of the key is what makes a
    /// package unlocked.
    /// </summary>
    public OrderedDictionary<int, long> limitedPackageData = [];
    public bool isBoutiqueOpened;
    public bool isDiscountedVIP;
    /// <summary>
    /// Maps a reward index to 1 once the reward is taken.
    /// </summary>
    public OrderedDictionary<int, int> onceRewards = [];

    public int GetPiggyBankLevel => piggyBankLevel;

    public int GetPiggyBankAmount => piggyBankAmount;

    public long GetPiggyBankResetTicks => piggyBankResetTicks;

    public bool IsSNGLocked => isSNGLocked;

    public int AdsWatchingCount
    {
        get => adsWatchingCount;
        set
        {
            // The count must be stored first, because UnlockVIPPackage reads it. The save at the
            // end is needed for the cases in which that method returns early.
            adsWatchingCount = value;
            UnlockVIPPackage();
            Save_OthersData();
        }
    }

    public bool IsBoutiqueOpened
    {
        get => isBoutiqueOpened;
        set
        {
            isBoutiqueOpened = value;
            Save_OthersData();
        }
    }

    public bool IsDiscountedVIP
    {
        get => isDiscountedVIP;
        set
        {
            isDiscountedVIP = value;
            Save_OthersData();
        }
    }

    public void Load_OthersData()
    {
        var m = Codec.ReadSection(SAVE_KEY.OthersData);
        if (m is null)
        {
            Init_OthersData();
            // Init_OthersData saves only midway, inside SetPiggyBankLevel and before its last
            // defaults are set, so the complete set is written here.
            Save_OthersData();
            return;
        }

        ReadSection(m);
    }

    /// <summary>Takes the values of a parsed section; no save, no other effect.</summary>
    internal void ReadSection(Dictionary<string, string> m)
    {
        // These two are reset first, so a section without their keys gives [0] and 0; the other
        // fields fall back on the value they already hold.
        clearTutorialIndexes = [0];
        snsShareCount = 0;
        piggyBankLevel = JsonRead.Take(m, SAVE_KEY.PiggyBankLevel, JsonRead.Int, piggyBankLevel);
        piggyBankAmount = JsonRead.Take(m, SAVE_KEY.PiggyBankAmount, JsonRead.Int, piggyBankAmount);
        piggyBankResetTicks = JsonRead.Take(m, SAVE_KEY.PiggyBankResetTicks, JsonRead.Long, piggyBankResetTicks);
        isSNGLocked = JsonRead.Take(m, SAVE_KEY.IsSNGLocked, JsonRead.Bool, isSNGLocked);
        clearTutorialIndexes = JsonRead.Take(m, SAVE_KEY.TutorialOrder, JsonRead.IntList, clearTutorialIndexes);
        adsWatchingCount = JsonRead.Take(m, SAVE_KEY.AdsWatchingCount, JsonRead.Int, adsWatchingCount);
        snsShareCount = JsonRead.Take(m, SAVE_KEY.IsSNSShared, JsonRead.Int, snsShareCount);
        limitedPackageData = JsonRead.Take(m, SAVE_KEY.LimitedTimePackage, JsonRead.LongMap, limitedPackageData);
        isBoutiqueOpened = JsonRead.Take(m, SAVE_KEY.IsBoutiqueOpened, JsonRead.Bool, isBoutiqueOpened);
        isDiscountedVIP = JsonRead.Take(m, SAVE_KEY.IsDiscountedVIP, JsonRead.Bool, isDiscountedVIP);
        onceRewards = JsonRead.Take(m, SAVE_KEY.OnceRewards, JsonRead.IntMap, onceRewards);
    }

    public void Save_OthersData()
    {
        // Keys and value shapes must stay in step with ReadSection. The IsSNSShared key holds a
        // count, not a flag, and TutorialOrder holds the list of cleared indexes.
        var w = Codec.BeginSection();
        w.Encoded(SAVE_KEY.PiggyBankLevel, piggyBankLevel);
        w.Encoded(SAVE_KEY.PiggyBankAmount, piggyBankAmount);
        w.Encoded(SAVE_KEY.PiggyBankResetTicks, piggyBankResetTicks);
        w.Encoded(SAVE_KEY.IsSNGLocked, isSNGLocked);
        w.Encoded(SAVE_KEY.TutorialOrder, clearTutorialIndexes, JsonWrite.IntList);
        w.Encoded(SAVE_KEY.AdsWatchingCount, adsWatchingCount);
        w.Encoded(SAVE_KEY.IsSNSShared, snsShareCount);
        w.Encoded(SAVE_KEY.LimitedTimePackage, limitedPackageData, JsonWrite.LongMap);
        w.Encoded(SAVE_KEY.IsBoutiqueOpened, isBoutiqueOpened);
        w.Encoded(SAVE_KEY.IsDiscountedVIP, isDiscountedVIP);
        w.Encoded(SAVE_KEY.OnceRewards, onceRewards, JsonWrite.IntMap);
        Codec.EndSection(w, SAVE_KEY.OthersData);
    }

    /// <summary>The defaults of a new player; the share count and the package unlocks keep their values.</summary>
    public void Init_OthersData()
    {
        isSNGLocked = true;
        clearTutorialIndexes = [0];
        // On a new object the level is 0, so this goes through. On an object whose bank is running
        // and empty it returns early and leaves the bank as it is.
        SetPiggyBankLevel(1, false);
        adsWatchingCount = 0;
        isBoutiqueOpened = false;
        isDiscountedVIP = false;
        onceRewards = [];
    }

    /// <summary>
    /// Index 0 counts as cleared for a new player, because the default list contains it.
    /// </summary>
    public bool isClearTutorial(int index) => clearTutorialIndexes.Contains(index);

    /// <summary>Appends without a duplicate check, as the tutorial manager expects; the save is dropped while that tutorial still runs.</summary>
    public void AddClearTutorialIndex(int value)
    {
        clearTutorialIndexes.Add(value);
        Save_OthersData();
    }

    /// <summary>A level change waits while a running bank (level above 0) holds no gem. <paramref name="isSave"/> has no effect.</summary>
    public void SetPiggyBankLevel(int level, bool isSave)
    {
        _ = isSave;
        // At level 1 with amount 0, a call for level 2 ends here with nothing changed or saved; at
        // level 1 with amount 40 it goes on and empties the bank into level 2.
        if (piggyBankLevel != 0 && piggyBankAmount < 1)
        {
            return;
        }

        // Levels above 3 are cut to 3, so a call with 4 restarts the bank at level 3. There is no
        // lower bound here.
        piggyBankLevel = Math.Min(level, 3);
        piggyBankAmount = 0;
        piggyBankResetTicks = 0;

        // Written straight to the store: the quest popup's flag is not a section and is kept even during a tutorial.
        GameApp.Current.Preferences.SetInt(SAVE_KEY.ForceShowPiggyBankPopup, 0);
        Save_OthersData();
    }

    public void AddPiggyBankAmount(int value)
    {
        // A level without a maximum in the tables gives null, and then the gems are neither added
        // nor saved.
        var max = Receivers.Tables.PiggyBankMaxAmount(piggyBankLevel);
        if (max is not { } maxAmount)
        {
            return;
        }

        // The sum is taken as long, so a large value cannot wrap round to a negative number and
        // pass as below the maximum.
        if ((long)piggyBankAmount + value < maxAmount)
        {
            piggyBankAmount += value;
        }
        else
        {
            piggyBankAmount = maxAmount;
            // The deadline is set only when the bank first fills. With a maximum of 100, adding 20
            // to 90 stores 100 and starts the time; later additions keep both the amount and that
            // deadline.
            if (piggyBankResetTicks <= 0)
            {
                var seconds = Receivers.Tables.Setting(ConfigKey.Const_PiggyBank_AvailableTime);
                piggyBankResetTicks = TimeHelper.GetCurrentTime().AddSeconds(seconds).Ticks;
            }
        }

        Save_OthersData();
    }

    public bool CanAccessPiggyBank() => piggyBankLevel is >= 1 and <= 3;

    public void UnlockSNG()
    {
        isSNGLocked = false;
        Save_OthersData();
    }

    public void UnlockVIPPackage()
    {
        // The unlock happens once, and not while a tutorial is played; in that case a later change
        // of the ad count, or another call, tries again.
        if (adsWatchingCount <= 0 || Receivers.Tutorial.IsPlayingTutorial || IsPackageUnlocked((int)PackageType.VIP))
        {
            return;
        }

        // The entry is made before the HUD is told, so IsPackageUnlocked already answers true
        // during that call.
        limitedPackageData[(int)PackageType.VIP] = TimeHelper.NowTicks;
        Receivers.Hud.UnlockVIP();
        Save_OthersData();
    }

    public void OnSNSShare()
    {
        // Raised before the event is logged, so the first share reports a count of 1.
        snsShareCount = Saturating.Add(snsShareCount, 1);
        Receivers.Events.LogEvent(
            "m_share_photo",
            [
                ("c_level", UserData.instance.Get_BreadLevel().ToString(CultureInfo.InvariantCulture)),
                ("a_count", snsShareCount.ToString(CultureInfo.InvariantCulture)),
            ],
            false);
        Save_OthersData();
    }

    public int GetSNSShareCount() => snsShareCount;

    public void UnlockLimitedPackage(int index)
    {
        // A second unlock must not renew the time, since GetLimitedPackageUnLockedTime returns the
        // moment of the first one.
        if (limitedPackageData.ContainsKey(index))
        {
            Receivers.Log.Info("$ Already Unlocked");
            return;
        }

        limitedPackageData[index] = TimeHelper.NowTicks;
        Save_OthersData();
    }

    public bool IsPackageUnlocked(int index) => limitedPackageData.ContainsKey(index);

    /// <summary>
    /// Gives -1 for a package that is not unlocked, so callers must test for it before calculating
    /// with the ticks.
    /// </summary>
    public long GetLimitedPackageUnLockedTime(int index) => limitedPackageData.TryGetValue(index, out var t) ? t : -1;

    public void SetOnceRewards(int index)
    {
        // TryAdd leaves an existing entry alone, and the section is written only when something
        // was added.
        if (onceRewards.TryAdd(index, 1))
        {
            Save_OthersData();
        }
    }

    /// <summary>
    /// The value must be above 0, so an entry loaded with 0 reads as not taken.
    /// </summary>
    public bool CheckOnceRewards(int index) => onceRewards.TryGetValue(index, out var v) && v > 0;

    internal void WriteDocument(JsonTextWriter w)
    {
        // The names are literals shared with ReadDocument, not the section's keys; a rename has to
        // be made in both methods.
        w.BeginObject();
        w.Name("piggyBankLevel");
        w.Value(piggyBankLevel);
        w.Name("piggyBankAmount");
        w.Value(piggyBankAmount);
        w.Name("piggyBankResetTicks");
        w.Value(piggyBankResetTicks);
        w.Name("isSNGLocked");
        w.Value(isSNGLocked);
        w.Name("clearTutorialIndexes");
        JsonWrite.IntList(w, clearTutorialIndexes);
        w.Name("adsWatchingCount");
        w.Value(adsWatchingCount);
        w.Name("snsShareCount");
        w.Value(snsShareCount);
        w.Name("limitedPackageData");
        JsonWrite.LongMap(w, limitedPackageData);
        w.Name("isBoutiqueOpened");
        w.Value(isBoutiqueOpened);
        w.Name("isDiscountedVIP");
        w.Value(isDiscountedVIP);
        w.Name("onceRewards");
        JsonWrite.IntMap(w, onceRewards);
        w.EndObject();
    }

    /// <summary>
    /// Builds a new object from the document alone: each field is taken from its member, and
    /// nothing is saved or unlocked on the way.
    /// </summary>
    internal static UserOthersData ReadDocument(JsonElement e) => new()
    {
        piggyBankLevel = JsonRead.Int(JsonRead.Member(e, "piggyBankLevel")),
        piggyBankAmount = JsonRead.Int(JsonRead.Member(e, "piggyBankAmount")),
        piggyBankResetTicks = JsonRead.Long(JsonRead.Member(e, "piggyBankResetTicks")),
        isSNGLocked = JsonRead.Bool(JsonRead.Member(e, "isSNGLocked")),
        clearTutorialIndexes = JsonRead.IntList(JsonRead.Member(e, "clearTutorialIndexes")),
        adsWatchingCount = JsonRead.Int(JsonRead.Member(e, "adsWatchingCount")),
        snsShareCount = JsonRead.Int(JsonRead.Member(e, "snsShareCount")),
        limitedPackageData = JsonRead.LongMap(JsonRead.Member(e, "limitedPackageData")),
        isBoutiqueOpened = JsonRead.Bool(JsonRead.Member(e, "isBoutiqueOpened")),
        isDiscountedVIP = JsonRead.Bool(JsonRead.Member(e, "isDiscountedVIP")),
        onceRewards = JsonRead.IntMap(JsonRead.Member(e, "onceRewards")),
    };
}
