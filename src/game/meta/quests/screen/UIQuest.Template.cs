/*
 * Builds the quest page: a side panel with three tabs, an emblem and a countdown, beside a main
 * panel with the milestone bar and one scrolling list per tab. Ref and out collect the widgets on
 * the way, and the new UIQuest receives them at the end. The page starts with the daily list
 * visible and the other two hidden, and the lists stay empty until QuestList.Show makes their
 * rows.
 */
namespace Tarrowfell.Meta;

public sealed partial class UIQuest
{
    /// <summary>
    /// Fixed, while the main panel fills the width that is left.
    /// </summary>
    private const float SideWidth = 264;

    [Template("Popup/UIQuest")]
    private static UIQuest Build()
    {
        // Built before the page, whose component needs the tabs, dots and countdown captured here.
        // The countdown's plate, figures and units are captured one by one, so each can be changed
        // without the others.
        var side = Ui.Panel(
                SideTab("Daily", "icons/menu/quests", out var dailyDot).Ref(out var dailyTab),
                SideTab("Weekly", "icons/menu/daily_gift", out var weeklyDot).Ref(out var weeklyTab),
                SideTab("Achievements", "icons/menu/achievements", out var achievementDot)
                    .Ref(out var achievementTab),
                Ui.Box(
                        Ui.Glow(Theme.Violet.Faded(0.4f), 260),
                        Ui.Rays(Theme.Gold.Faded(0.3f), 240),
                        Ui.Image("menu/quests/emblem")
                    )
                    .Fill(),
                Marks
                    .Timer(
                        Ui.Column(
                                Ui.Small().Ref(out var countdown),
                                Ui.Caption().Key("Quests_days_hours_minutes").Ref(out var units)
                            )
                            .Gap(0)
                    )
                    .FillX()
                    .High(60)
                    .Ref(out var countdownPlate)
            )
            .AsColumn()
            .Pad(Theme.WideGap, Theme.Padding)
            .Wide(SideWidth)
            .FillY();
        // One milestone bar is enough for both the daily and weekly tabs, because its Initialized
        // takes a flag that picks the track. Each list has its own row type, which settles the
        // Source that its claims are logged under.
        var main = Ui.Panel(
                QuestMilestoneUI.Create().Ref(out var milestones),
                QuestList.Of<DailyQuestObj>().Ref(out var daily),
                QuestList.Of<WeeklyQuestObj>().Hidden().Ref(out var weekly),
                QuestList.Of<AchievementObj>().Hidden().Ref(out var achievements)
            )
            .AsColumn(12)
            .Pad(20)
            .Fill();
        // The back button comes out of the page itself, so it is known only once this call has
        // built the frame. A widget added to either panel reaches the component only if it is also
        // passed in the initializer.
        return Views
            .Page(
                Ui.Title().Key("Menu_quests"),
                out var back,
                Views.Wallet(),
                Ui.Row(side, main).Gap(Theme.WideGap)
            )
            .AsPage(
                new UIQuest
                {
                    backBtn = back,
                    isCache = true,
                    dailyGiftButton = dailyTab,
                    weeklyGiftButton = weeklyTab,
                    achievementButton = achievementTab,
                    dailyQuest = daily,
                    weeklyQuest = weekly,
                    achievement = achievements,
                    dailyNotification = dailyDot,
                    weeklyNotification = weeklyDot,
                    achievementNotification = achievementDot,
                    milestoneUI = milestones,
                    resetTime = countdown,
                    resetPlate = countdownPlate,
                    resetUnits = units,
                }
            );
    }

    /// <summary>
    /// The name serves twice, as the node's name and, in lower case, as the end of the text key:
    /// Daily reads Quests_daily. Renaming a tab therefore needs a text under the new key. The
    /// invariant lowering keeps the key the same whatever language the device is set to. The dot is
    /// handed out separately so that it can be switched without searching the tab.
    /// </summary>
    private static Tab SideTab(string name, Sprite icon, out Image dot) =>
        Ui.Tab(
                Ui.Icon(icon, 56),
                Ui.Strong().Key("Quests_" + name.ToLowerInvariant()).Aligned(TextAlign.Left).FillX(),
                Ui.NoticeDot().Ref(out dot)
            )
            .Pad(12, 4)
            .FillX()
            .High(80)
            .Named(name);
}
