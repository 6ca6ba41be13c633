/*
 * Shows one of three quest lists at a time and keeps the tabs, countdown, milestone bar and
 * notification marks in step with it. SetupUI has to run first: it wires the tabs and picks the
 * daily one, which moves selectState off NotSetUp. From then on a click or a reopening goes
 * through Select, which stores the tab, has Initialized redraw the screen and scrolls the list to
 * its top. Update renews the countdown alone, so new progress appears only after another call of
 * Initialized or RefreshNotification.
 */
namespace Tarrowfell.Meta;

/// <summary>The quest screen: daily quests, weekly quests and achievements, a tab each.</summary>
public sealed partial class UIQuest : SingletonPopup<UIQuest>
{
    private const int NotSetUp = -1;
    private const int DailyTab = 0;
    private const int WeeklyTab = 1;
    private const int AchievementTab = 2;

    public required Tab dailyGiftButton;
    public required Tab weeklyGiftButton;
    public required Tab achievementButton;
    public required QuestList dailyQuest;
    public required QuestList weeklyQuest;
    public required QuestList achievement;
    public required Component dailyNotification;
    public required Component weeklyNotification;
    public required Component achievementNotification;
    public required QuestMilestoneUI milestoneUI;
    public required Label resetTime;

    /// <summary>The plate around <see cref="resetTime"/>.</summary>
    public required Component resetPlate;

    /// <summary>Says so while the countdown's first number is days.</summary>
    public required Component resetUnits;

    /// <summary>The selected tab; the screen reopens on it.</summary>
    public int selectState { get; private set; } = NotSetUp;

    public IReadOnlyList<QuestRow> allDailyQuestObjs => dailyQuest.Rows;

    public IReadOnlyList<QuestRow> allWeeklyQuestObjs => weeklyQuest.Rows;

    public IReadOnlyList<QuestRow> allAchievementObjs => achievement.Rows;

    private static QuestManager Ledger => QuestManager.Instance;

    private Tab[] Tabs => [dailyGiftButton, weeklyGiftButton, achievementButton];

    /// <summary>
    /// Keeps the order of Tabs and of the tab constants, since selectState indexes both.
    /// </summary>
    private QuestList[] Lists => [dailyQuest, weeklyQuest, achievement];

    private IEnumerable<Quest> QuestsOfTab =>
        selectState switch
        {
            DailyTab => Ledger.dailyQuestData,
            WeeklyTab => Ledger.weeklyQuestData,
            _ => Ledger.achievementDataGroup.SelectMany(group => group.TiersInSight()),
        };

    public override void SetupUI()
    {
        base.SetupUI();
        foreach (var (index, tab) in Tabs.Index())
            tab.Clicked += () => Select(index);
        Select(DailyTab);
    }

    public override void OnShowFinish()
    {
        base.OnShowFinish();
        if (selectState != NotSetUp)
            Select(selectState);
    }

    /// <summary>Redraws the selected tab; with the flag the milestone bar slides to its points.</summary>
    public void Initialized(bool isFillMileStoneBar)
    {
        Tab.Select(Tabs, selectState);
        foreach (var (index, list) in Lists.Index())
            list.SetActive(index == selectState);
        // Needs a real tab in selectState; at NotSetUp the index would be -1 and throw.
        Lists[selectState].Show(QuestsOfTab);

        // Achievements do not reset, so their tab has neither the countdown plate nor milestones.
        var recurs = selectState != AchievementTab;
        resetPlate.SetActive(recurs);
        milestoneUI.SetActive(recurs);
        if (recurs)
            milestoneUI.Initialized(selectState == DailyTab, isFillMileStoneBar);
        ShowCountdown();
        RefreshNotification();
    }

    public void RefreshNotification()
    {
        dailyNotification.SetActive(Ledger.HasDailyQuestActive());
        weeklyNotification.SetActive(Ledger.HasWeeklyQuestActive());
        achievementNotification.SetActive(Ledger.HasAchievementActive());
    }

    protected override void Update() => ShowCountdown();

    private void Select(int tab)
    {
        selectState = tab;
        Initialized(false);

        // What can be claimed stands first.
        Lists[tab].scroll.Offset = 0;
    }

    private void ShowCountdown()
    {
        // Part of a second counts as a whole one.
        const int RoundUp = 999;
        // Update comes here on each tab, and without this way out achievements would count down to
        // the daily reset.
        if (selectState == AchievementTab)
        {
            resetTime.SetValue("");
            return;
        }

        var reset = selectState == WeeklyTab ? DailyManager.NextMonday : DailyManager.Tomorrow;
        // With 1 ms left the sum is 1000 ms and reads 00:00:01, so zero appears only once the
        // reset time has come.
        var left = SdkUtil.MillisecondToTimeSpan(reset + RoundUp - SdkUtil.systemCurrentMiliseconds());
        // A week with 2 days, 3 hours and 4 minutes left reads 02:03:04, which could pass for two
        // hours, hence resetUnits. Under one day the weekly tab changes to hours, minutes and
        // seconds.
        var inDays = selectState == WeeklyTab && left.Days > 0;
        resetUnits.SetActive(inDays);
        resetTime.SetFormatted("Reset_in_x", left.ToString(inDays ? @"dd\:hh\:mm" : @"hh\:mm\:ss"));
    }
}
