namespace Tarrowfell.Meta;

/// <summary>The bar that quest points fill, with a chest at each quarter. Chests are numbered from 1.</summary>
public sealed partial class QuestMilestoneUI : Component
{
    private const float FillSeconds = 0.25f;
    private const float PreviewGap = 10;
    private const string ClaimableParameter = "isClaimable";

    public required Image progressBar;
    public required Label points;
    public required Chest[] chests;

    /// <summary>The bubble around <see cref="listItem"/> that shows what a chest holds.</summary>
    public required Widget preview;
    public required UIListItem listItem;

    public bool isDailyQuest { get; private set; }

    private MilestoneTrack Track =>
        isDailyQuest ? QuestManager.Instance.DailyTrack : QuestManager.Instance.WeeklyTrack;

    private string Source => isDailyQuest ? "daily_quest" : "weekly_quest";

    public void Initialized(bool dailyQuest, bool isFillBar)
    {
        isDailyQuest = dailyQuest;
        preview.SetActive(false);
        points.SetValue(Track.Points);

        var share = (float)Track.Points / MilestoneTrack.FullBar;
        progressBar.Node.KillTweens();
        if (isFillBar)
            progressBar.Node.TweenValue(
                progressBar.FillAmount,
                share,
                FillSeconds,
                value => progressBar.FillAmount = value
            );
        else
            progressBar.FillAmount = share;
        ShowChests();
    }

    public void ClickClaim(int index)
    {
        if (Track.IsClaimable(index))
        {
            var rewards = Track.RewardsOf(index);
            foreach (var reward in rewards)
                GameRes.AddRes(reward.itemType, reward.itemAmount, Source);
            Track.SetClaimed(index);
            AudioController.Instance.PlayReceiveRewardFx();
            RisingRewards.Show(chests[index - 1].claimButton, rewards);
            FIRhelper.logEvent($"{Source}_claim_milestone_{index}");
        }
        UIQuest.Instance?.RefreshNotification();
        QuestManager.SetupNotification();
        ShowChests();
    }

    /// <summary>Shows or hides what a chest holds, unless a press would claim it.</summary>
    public void VisibleReward(int index, bool visible)
    {
        if (Track.IsClaimable(index))
            return;
        listItem.Initialized(Track.RewardsOf(index));
        preview.SetActive(visible);
        Scene.Layout();

        // Beside its chest; to the left of the last one, where it stays on screen.
        var chest = chests[index - 1].claimButton.Widget;
        var reach = (chest.Size.X + preview.Size.X) / 2 + PreviewGap;
        preview.Node.Position = chest.Node.Position + new Vector2(index == chests.Length ? -reach : reach, 0);
    }

    protected override void Start()
    {
        foreach (var (i, chest) in chests.Index())
        {
            chest.claimButton.Clicked += () => ClickClaim(i + 1);
            chest.claimButton.Pressed += () => VisibleReward(i + 1, true);
            chest.claimButton.Released += () => VisibleReward(i + 1, false);
        }
    }

    private void ShowChests()
    {
        foreach (var (i, chest) in chests.Index())
        {
            var claimable = Track.IsClaimable(i + 1);
            var taken = Track.IsReached(i + 1) && !claimable;
            chest.activeObj.SetActive(claimable);
            chest.imageChest.Set(ClaimableParameter, claimable);
            chest.disableObj.SetActive(taken);
        }
    }

    /// <summary>A chest's button, its light while it can be claimed, its mark once it was, and its shake.</summary>
    public sealed record Chest(
        Button claimButton,
        Component activeObj,
        Component disableObj,
        ClipPlayer imageChest
    );
}
