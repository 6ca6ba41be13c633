/*
 * Gives access to three saved milestone tracks, each made on first use and then kept, with its
 * gifts taken from the tables. Daily and weekly chests count from 1 and monthly gifts from 0, and
 * a claim state is true while the gift is untaken. Points and flags stay in the save, so the track
 * objects hold no progress of their own.
 */
namespace Tarrowfell.Meta;

public sealed partial class QuestManager
{
    private const string dailyMilestoneClaimKey = "daily_milestone_claim_";
    private const string weeklyMilestoneClaimKey = "weekly_milestone_claim_";
    private const string keyMonthlyMilestone = "monthly_milestone";
    private const string monthlyMilestoneClaimKey = "monthly_milestone_claim_";

    public MilestoneTrack DailyTrack =>
        field ??= new("daily_milestone", dailyMilestoneClaimKey, tables.dailyMilestoneGift);

    public MilestoneTrack WeeklyTrack =>
        field ??= new("weekly_milestone", weeklyMilestoneClaimKey, tables.weeklyMilestoneGift);

    public int dailyMilestone
    {
        get => DailyTrack.Points;
        set => DailyTrack.Points = value;
    }

    public int weeklyMilestone
    {
        get => WeeklyTrack.Points;
        set => WeeklyTrack.Points = value;
    }

    /// <summary>How many of the cycle's gifts were taken. No view shows them yet.</summary>
    public int monthlyMilestone
    {
        get => MonthlyTrack.Points;
        set => MonthlyTrack.Points = value;
    }

    /// <summary>
    /// Gift 0 is flagged at monthly_milestone_claim_0. Points count gifts here, so the test of 25
    /// points per chest does not apply to this track.
    /// </summary>
    private MilestoneTrack MonthlyTrack =>
        field ??= new(keyMonthlyMilestone, monthlyMilestoneClaimKey, tables.monthlyMilestoneGift, first: 0);

    public bool GetDailyMilestoneClaimState(int i) => DailyTrack.IsUnclaimed(i);

    public bool GetWeeklyMilestoneClaimState(int i) => WeeklyTrack.IsUnclaimed(i);

    public bool GetMonlyMilestoneClaimState(int i) => MonthlyTrack.IsUnclaimed(i);

    public void SetDailyMilestoneClaimState(int i) => DailyTrack.SetClaimed(i);

    public void SetWeeklyMilestoneClaimState(int i) => WeeklyTrack.SetClaimed(i);

    /// <summary>
    /// The caller must know that the gift is untaken: the count rises on each call, while the flag
    /// merely stays 1.
    /// </summary>
    public void ClaimMonlyMilestoneGift(int i)
    {
        monthlyMilestone++;
        MonthlyTrack.SetClaimed(i);
    }

    public void ResetAllMonthlyGift() => MonthlyTrack.Reset();
}
