namespace Tarrowfell.Meta;

/// <summary>Shows what a claim has given without a popup: the rewards spring up from where they lay, and fade.</summary>
internal static class RisingRewards
{
    private const float Seconds = 1;
    private const float Rise = 64;

    public static void Show(Component from, RewardItem[] rewards)
    {
        var view = from.Node.FindInParents<BasePopup>()!;
        var list = view.Node.AddChild(UIListItem.Row(80).Floating());
        list.Initialized(rewards);
        list.PopIn();

        var node = list.Node;
        node.LocalPosition = view.Node.ToLocal(from.Node.Position);
        node.MoveLocalTo(node.LocalPosition + new Vector2(0, Rise), Seconds).Eased(Ease.OutCubic);
        node.FadeTo(0, Seconds).Eased(Ease.InQuint).OnComplete(node.Destroy);
    }
}
