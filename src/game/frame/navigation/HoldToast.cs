/*
 * Shows one message and hands itself back for reuse. PopupManager.ShowToast takes a free toast or
 * creates one and calls Init, which resets the panel, starts the tweens and starts End. End waits
 * out the lifetime, then calls done, which returns the toast to the free list.
 */
namespace GamePlugins;

/// <summary>A short message that floats up from the middle of the window and fades.</summary>
public sealed class HoldToast : Component
{
    /// <summary>
    /// Must outlast the fade-out, which starts after 1 second and takes 0.4, so it ends at 1.4.
    /// </summary>
    private const float Lifetime = 1.45f;

    public required Node holdNoti;
    public required Label txtContentNoti;
    public required Label caption;

    public static HoldToast Create() =>
        Ui.Box(
                Ui.Image(
                        Theme.Plates.CardLit,
                        Ui.Heading().Wrapping().Ref(out var text),
                        Ui.Strong().Ref(out var caption)
                    )
                    .AsColumn(0)
                    .Pad(32, 16)
                    .Margin(160, 0)
                    .Ref(out var panel)
            )
            .Fill()
            .Named("Toast")
            .As(
                new HoldToast
                {
                    holdNoti = panel.Node,
                    txtContentNoti = text,
                    caption = caption,
                }
            );

    // In real time: the revive offer and the pause menu raise toasts while game time is frozen.
    public void Init(string v, Action done, string? captionKey = null)
    {
        // A reused toast was switched off by End; its position and alpha are reset below for the
        // same reason.
        Node.SetActive(true);
        caption.SetActive(captionKey is not null);
        caption.SetText(captionKey);
        txtContentNoti.SetValue(v);
        (holdNoti.LocalPosition, holdNoti.Alpha) = (new Vector2(0, -30), 0.35f);
        holdNoti.MoveLocalTo(new Vector2(0, 130), 1).Eased(Ease.OutQuint).InRealTime();
        holdNoti.FadeTo(1, 0.25f).InRealTime();
        holdNoti.FadeTo(0, 0.4f).Eased(Ease.InQuint).Delayed(1).InRealTime();
        StartRoutine(End(done));
    }

    private IEnumerable<Wait> End(Action done)
    {
        yield return Wait.RealSeconds(Lifetime);
        // No wait lies between these two steps, so the toast is off before a later ShowToast
        // reuses it.
        done();
        Node.SetActive(false);
    }
}
