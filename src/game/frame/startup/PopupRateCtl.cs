/*
 * Builds five star buttons with a lit star laid over each, and turns the player's choice into a
 * count. Enabling the popup starts again from no stars; a press on a star sets the count, and the
 * rate button uses it to decide whether GameHelper is called. Both ways out only hide the node.
 */
namespace Tarrowfell.Frame;

/// <summary>Asks for stars, and sends a pleased player on to the store.</summary>
public sealed class PopupRateCtl : Component
{
    private const int StarCount = 5;
    private const int MostStarsKeptHere = 3;

    /// <summary>The lit stars, each over its button.</summary>
    public required Image[] stars;
    public required Button[] starButtons;
    public required Button Rate;
    public required Button Close;

    public int countStar { get; private set; }

    public void onclickStar(int count)
    {
        countStar = count;
        for (var i = 0; i < stars.Length; i++)
            stars[i].SetActive(i < count);
    }

    public void onClickRate()
    {
        // Four or five stars reach GameHelper; none to three just close the popup.
        if (countStar > MostStarsKeptHere)
            GameHelper.Instance.rate();
        // Set whatever the count, but not when the player leaves through Close.
        Prefs.SetInt("is_show_rate", 1);
        onClose();
    }

    public void onClose() => Node.SetActive(false);

    protected override void Awake()
    {
        // Each handler captures its own index, and the count is one higher: the third button has
        // index 2 and lights stars 0 to 2.
        foreach (var (index, button) in starButtons.Index())
            button.Clicked += () => onclickStar(index + 1);
        Rate.Clicked += onClickRate;
        Close.Clicked += onClose;
    }

    protected override void OnEnable() => onclickStar(0);

    [Template("Popup/PopupRate")]
    private static PopupRateCtl Build()
    {
        // The array is needed: a lazy query would make new images each time it is read, and the
        // stars inside the buttons would not be those that onclickStar switches.
        var stars = Enumerable
            .Range(0, StarCount)
            .Select(_ => Ui.Image("icons/resources/star").Fill())
            .ToArray();
        var buttons = stars
            .Select(
                (star, i) =>
                    Ui.Pressable(Ui.Icon("icons/resources/star_empty", 88).With(star)).Named($"Star{i + 1}")
            )
            .ToArray();
        return Ui.Backdrop()
            .With(
                Views.Dialog(
                    Ui.Title().Key("Rate_title"),
                    640,
                    out var close,
                    Ui.Body().Key("Rate_message"),
                    Ui.Row(buttons),
                    Ui.MainButton(Ui.Heading().Key("Rate_button")).Named("Rate").Ref(out var rate)
                )
            )
            .Named("PopupRate")
            .As(
                new PopupRateCtl
                {
                    stars = stars,
                    starButtons = buttons,
                    Rate = rate,
                    Close = close,
                }
            );
    }
}
