namespace GamePlugins;

/// <summary>The last word of a view's template: it makes the root fill the window and gives it its clips.</summary>
public static class ViewMotion
{
    private const float ShowSeconds = 0.2f;
    private const float HideSeconds = 0.1f;

    /// <summary>A popup that scales and fades in.</summary>
    public static T AsDialog<T>(this Component root, T popup)
        where T : BasePopup => root.WithClips(popup, smallest: 0.85f);

    /// <summary>A popup that covers the window, and fades in.</summary>
    public static T AsPage<T>(this Component root, T popup)
        where T : BasePopup => root.WithClips(popup, smallest: 1);

    /// <summary>A view that appears and goes at once.</summary>
    public static T AsPlainView<T>(this Component root, T view)
        where T : BaseView => root.Fill().As(view);

    private static T WithClips<T>(this Component root, T popup, float smallest)
        where T : BasePopup
    {
        popup.showAnimationClip = new ViewClip(
            "Show",
            ShowSeconds,
            t => Pose(Ease.OutCubic.Apply(t), Ease.OutBack.Apply(t))
        );
        popup.hideAnimationClip = new ViewClip("Hide", HideSeconds, t => Pose(1 - t, 1 - t / 2));
        return root.Having(new ClipPlayer { RealTime = true }).AsPlainView(popup);

        void Pose(float alpha, float growth) =>
            (root.Node.Alpha, root.Node.LocalScale) = (alpha, new Vector2(float.Lerp(smallest, 1, growth)));
    }
}
