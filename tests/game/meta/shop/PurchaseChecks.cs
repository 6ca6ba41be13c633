namespace Tarrowfell.Tests.Meta;

internal static class PurchaseChecks
{
    /// <summary>The button gives nothing when its purchase is cancelled, and these goods when it is paid.</summary>
    public static void AssertSells(this GameDriver game, string goods, Action pressBuy)
    {
        Assert.Equal("", Holdings.ChangedBy(() => Answer(game.CancelPurchase)));
        Assert.Equal(goods, Holdings.ChangedBy(() => Answer(game.ConfirmPurchase)));

        void Answer(Action onSheet)
        {
            pressBuy();
            onSheet();
            game.Play(0.1f);
        }
    }
}
