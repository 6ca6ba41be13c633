namespace Tarrowfell.Meta;

/// <summary>One quest with its progress, its rewards and the button that claims them.</summary>
public abstract partial class QuestRow : Component
{
    private const string ClaimableParameter = "isClaimable";

    public Quest? data { get; private set; }

    /// <summary>Where the rewards come from, for the resource log and the claim's event.</summary>
    protected abstract string Source { get; }

    public void Initialized(Quest quest)
    {
        data = quest;
        description.SetFormatted(quest.descriptionId, quest.require);
        icon.Sprite = quest.Picture ?? icon.Sprite;
        listItem.Initialized(quest.Rewards);
        pointsBadge.SetActive(quest is RecurringQuest);
        if (quest is RecurringQuest recurring)
            milestonePoint.SetValue($"X{recurring.milestonePoint}");
        ShowProgress(quest);
        ShowClaimState(quest);
        ShowFirstReward(quest);
    }

    /// <summary>Names the amount of the first reward on the claim button; most rows leave it to the reward cells.</summary>
    private protected virtual void ShowFirstReward(Quest quest) { }

    /// <summary>Feeds the quests that count claims.</summary>
    protected virtual void CountClaim() { }

    protected override void Start() => claimButton.Clicked += Claim;

    private void ShowProgress(Quest quest)
    {
        var count = Math.Clamp(quest.Progress(), 0, quest.require);
        progressBar.FillAmount = (float)count / quest.require;
        progressBar.Color = quest.IsComplete() ? Theme.Good : Theme.Teal;
        if (quest.IsComplete())
            progress.SetText("Complete");
        else
            progress.SetValue($"{count}/{quest.require}");
    }

    private void ShowClaimState(Quest quest)
    {
        var (claimable, claimed) = (quest.IsClaimable, !quest.IsClaim());
        card.Sprite = claimable ? Theme.Plates.CardLit : Theme.Plates.Card;
        claimButton.SetActive(!claimed);
        claimButton.Interactable = claimable;
        claimButtonAnimator.Set(ClaimableParameter, claimable);
        completeObj.SetActive(claimed);
        disableReward.SetActive(claimed);
    }

    private void Claim()
    {
        if (data is not { IsClaimable: true } quest)
            return;
        AudioController.Instance.PlayReceiveRewardFx();
        ItemManager.Instance.ReceiveGift(false, false, Source, null, quest.Rewards);
        RisingRewards.Show(listItem, quest.Rewards);
        quest.Claim();
        CountClaim();
        UIQuest.Instance?.Initialized(true);
        FIRhelper.logEvent(Source + "_claim");
    }
}
