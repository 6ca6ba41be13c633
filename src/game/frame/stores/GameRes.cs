/*
 * Keeps each resource as one saved integer under a key made from its name, and changes it through
 * AddRes. Both forms of AddRes go through Store, which applies the change at once or after a
 * delay; doAddRes then works out the sum, calls back, logs and saves. NameOf and Sum also serve
 * the level counters.
 */
namespace Tarrowfell.Frame;

/// <summary>The player's resources, level counters and identity.</summary>
public static partial class GameRes
{
    /// <summary>
    /// Tells a key that was never saved from a stored 0; doAddRes saves nothing below zero, so it
    /// cannot write this value.
    /// </summary>
    private const int Absent = -100000234;
    private const float CountSeconds = 0.75f;

    /// <summary>The amount in stock. A default other than 0 becomes the stored starting amount.</summary>
    public static int getRes(RES_type type, int defaultva = 0) => getRes(NameOf(type), defaultva);

    /// <inheritdoc cref="getRes(RES_type, int)"/>
    public static int getRes(string nameRes, int defaultva = 0)
    {
        var amount = PrefsBase.Instance.getInt(AmountKey(nameRes), Absent);
        if (amount != Absent)
            return Math.Max(0, amount);
        // A default of 0 is not written, so a later call with another default can still set the
        // starting amount.
        if (defaultva != 0)
            PrefsBase.Instance.setInt(AmountKey(nameRes), defaultva);
        return defaultva;
    }

    /// <summary>Whether adding <paramref name="value"/> would leave zero or more.</summary>
    public static bool isAddRes(RES_type type, int value) => isAddRes(NameOf(type), value);

    /// <inheritdoc cref="isAddRes(RES_type, int)"/>
    public static bool isAddRes(string nameRes, int value) => (long)getRes(nameRes) + value >= 0;

    /// <summary>Adds, or with a negative value spends, and tells the counters on screen.</summary>
    /// <returns>False for a spend beyond the stock, which empties it: check the balance first.</returns>
    public static bool AddRes(
        RES_type type,
        int value,
        string desUpdate,
        bool isLog = true,
        float delayTime = 0,
        Action<int, int>? cbAddRes = null
    )
    {
        if (type == RES_type.GOLD)
            CountEarnedGold(value);
        var old = getRes(type);
        // The counters are told before Store runs, so with a delay they hear of the change before
        // it is saved.
        ItemDisplay.RaiseItemChange(old, Sum(old, value), type, 0, CountSeconds);
        return Store(NameOf(type), value, desUpdate, isLog, delayTime, cbAddRes);
    }

    /// <summary>The same by name, without telling the counters.</summary>
    public static bool AddRes(
        string nameRes,
        int value,
        string desUpdate,
        bool isLog = true,
        float delayTime = 0,
        Action<int, int>? cbAddRes = null
    )
    {
        if (nameRes == "GOLD")
            CountEarnedGold(value);
        return Store(nameRes, value, desUpdate, isLog, delayTime, cbAddRes);
    }

    /// <summary>
    /// The result ends up in saved keys: SPIN_TICKET gives "spin_ticket". Renaming a member would
    /// lose its saved amount, and lower-casing by the device's culture could change the letters.
    /// </summary>
    private static string NameOf<T>(T kind)
        where T : struct, Enum => kind.ToString().ToLowerInvariant();

    /// <summary>
    /// Level counters share this prefix, so a resource must not be named "lv_cm" or start with
    /// "lv_".
    /// </summary>
    private static string AmountKey(string nameRes) => "game_res_" + nameRes;

    /// <summary>
    /// Adds as long and clamps to the int range: 2147483000 plus 1000 gives 2147483647 and does not
    /// wrap to a negative amount.
    /// </summary>
    private static int Sum(int amount, int value) => int.CreateSaturating((long)amount + value);

    private static void CountEarnedGold(int value)
    {
        // A spend must not lower the progress of the earning quests.
        if (value <= 0)
            return;
        QuestManager.AddAchievementProgress(AchievementType.EarnGold, value, true);
        QuestManager.AddWeeklyQuestProgress(WeeklyQuestType.EarnGold, value);
    }

    private static bool Store(
        string nameRes,
        int value,
        string desUpdate,
        bool isLog,
        float delay,
        Action<int, int>? callback
    )
    {
        // Only an immediate change can report an overspend; a delayed one returns true before the
        // stock is looked at.
        if (delay <= 0)
            return doAddRes(nameRes, value, desUpdate, isLog, callback);
        MainThreadDispatcher.Instance().Enqueue(Later());
        return true;

        IEnumerable<Wait> Later()
        {
            yield return Wait.Seconds(delay);
            // The stock is read after the wait, so changes made meanwhile are counted in.
            doAddRes(nameRes, value, desUpdate, isLog, callback);
        }
    }

    private static bool doAddRes(
        string nameRes,
        int value,
        string desUpdate,
        bool isLog,
        Action<int, int>? cbAddRes
    )
    {
        var old = getRes(nameRes);
        var sum = Sum(old, value);
        // Runs before the save, so getRes inside the callback still gives the old amount; the sum
        // passed can be negative.
        cbAddRes?.Invoke(old, sum);
        if (isLog)
        {
            var (change, flow) =
                value >= 1 ? (AdjustEventName.ResGet, "source") : (AdjustEventName.ResSpend, "sink");
            AdjustHelper.LogEvent(change, new() { ["gold"] = $"{value}", ["des"] = desUpdate });
            LogEventApi
                .Instance()
                .logResource(LevelCommon(), flow, nameRes, 1, nameRes, value, old, sum, desUpdate);
        }
        // With 30 in stock, a value of -50 gives a sum of -20: 0 is saved and false returned.
        PrefsBase.Instance.setInt(AmountKey(nameRes), Math.Max(0, sum));
        return sum >= 0;
    }
}
