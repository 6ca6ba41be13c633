/*
 * Prepares quest progress or spin state, then opens the matching screen. The state is written
 * through the managers before the screen opens, and buttons are pressed only afterwards.
 */
namespace Tarrowfell.Workbench;

/// <summary>The quest screen and the lucky spin.</summary>
internal static class QuestShots
{
    private static string[] Tabs => ["Daily", "Weekly", "Achievements"];

    [Shot("quests", Each = nameof(Tabs))]
    private static void Quests(GameDriver game, string tab)
    {
        game.AsVeteran();
        QuestManager.AddDailyQuestProgress(DailyQuestType.WinLevel, 3);
        QuestManager.AddDailyQuestProgress(DailyQuestType.KillEnemy, 52);
        QuestManager.AddWeeklyQuestProgress(WeeklyQuestType.KillEnemy, 410);
        QuestManager.AddAchievementProgress(AchievementType.KillEnemy, 410, true);
        QuestManager.Instance.dailyQuestData[0].Claim();
        // Set after the claim, so the milestone stands at 60 whatever the claim did to it.
        QuestManager.Instance.dailyMilestone = 60;
        QuestManager.Instance.SetDailyMilestoneClaimState(1);
        var view = game.Open<UIQuest>();
        game.Press(tab);
        if (tab == "Weekly")
            view.milestoneUI.VisibleReward(MilestoneTrack.Chests, true);
        game.Play(0.3f);
    }

    [Shot("quests-claim")]
    private static void Claim(GameDriver game)
    {
        var view = game.AsVeteran().Open<UIQuest>();
        game.Press("Claim");
        // Scrolls to the far end after claiming, to show where the list has put its quests.
        view.dailyQuest.scroll.JumpTo(1);
        game.Play(0.4f);
    }

    [Shot("spin-free")]
    private static void FreeSpin(GameDriver game) => game.AsVeteran().Open<UISpin>();

    [Shot("spin-ticket")]
    private static void TicketSpin(GameDriver game)
    {
        game.AsVeteran(level: 20);
        // Records a spin as just taken, so the free one is gone; the tickets added next are then
        // what the screen can offer.
        UISpin.SetLastSpin();
        GameRes.AddRes(RES_type.SPIN_TICKET, 3, "shot");
        game.Open<UISpin>();
        game.Press("Ticket spin");
        game.Play(3);
    }

    [Shot("spin-paid")]
    private static void PaidSpin(GameDriver game)
    {
        game.AsVeteran(level: 40);
        // The free spin is used up and no ticket is given, which leaves the paid one.
        UISpin.SetLastSpin();
        game.Open<UISpin>();
    }
}
