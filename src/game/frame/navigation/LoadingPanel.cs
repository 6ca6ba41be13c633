namespace GamePlugins;

/// <summary>A small popup that blocks the screen while something is fetched.</summary>
public sealed class LoadingPanel : SingletonPopup<LoadingPanel>
{
    private const float DotSeconds = 0.15f;

    public required Label loadingText;

    /// <summary>Starts the dots, and closes the panel after <paramref name="duration"/> seconds.</summary>
    public void Initialized(float duration)
    {
        Init();
        After(duration, OnCloseClick);
    }

    /// <summary>Starts the dots, and keeps the panel up until it is hidden.</summary>
    public void Init()
    {
        StopAllRoutines();
        StartRoutine(Dots());
        CancelCalls(nameof(OnCloseClick));
    }

    [Template("Popup/LoadingPanel")]
    private static LoadingPanel Build() =>
        Ui.Box(
                Ui.Panel(Ui.Spinner(48), Ui.Heading().Aligned(TextAlign.Left).Wide(160).Ref(out var text))
                    .AsRow(Theme.WideGap)
                    .Pad(40, 32)
            )
            .AsDialog(new LoadingPanel { loadingText = text, isCache = true });

    private IEnumerable<Wait> Dots()
    {
        for (var dots = 0; ; dots = (dots + 1) % 4)
        {
            loadingText.SetText(
                "Loading_with_dot",
                StateCapText.None,
                FormatText.F_String,
                new string('.', dots)
            );
            yield return Wait.Seconds(DotSeconds);
        }
    }
}
