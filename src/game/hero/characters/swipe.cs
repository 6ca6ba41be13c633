namespace Tarrowfell.Hero;

/// <summary>A pager: glides a row sideways until one of its children is where the first one starts.</summary>
public sealed class @swipe : Component
{
    /// <summary>The gap that <see cref="Initialized"/> expects between pages.</summary>
    public const float PageGap = 200;

    private const int NoPage = -1;
    private const float ShareAFrame = 0.1f;

    /// <summary>The row that moves.</summary>
    public required Widget rect;
    public float paddingLeft;

    /// <summary>Raised by <see cref="SetPage"/> alone; arriving at a page raises nothing.</summary>
    public Action<int>? onPageChange;

    private Vector2[] pos = [];
    private Vector2 scroll_pos;
    private int btnNumber = NoPage;

    /// <summary>From one page to the next.</summary>
    public float distance { get; private set; }

    public int currentPage { get; private set; }

    public void Initialized() => PlacePages(PageGap);

    public void Init() => PlacePages(paddingLeft);

    public void ChangePage(int i, bool isForce)
    {
        (btnNumber, scroll_pos) = (i, pos[i]);
        if (isForce)
            Arrive();
    }

    public void SetPage(int i)
    {
        ChangePage(i, isForce: true);
        onPageChange?.Invoke(i);
    }

    protected override void Update()
    {
        if (btnNumber == NoPage)
            return;
        // A tenth of the way each sixtieth of a second, whatever the frame rate.
        var share = 1 - MathF.Pow(1 - ShareAFrame, Scene.Clock.RealDelta * 60);
        rect.Node.LocalPosition = Vector2.Lerp(rect.Node.LocalPosition, scroll_pos, share);
        if (MathF.Abs(rect.Node.LocalPosition.X - scroll_pos.X) < 1)
            Arrive();
    }

    private void Arrive() =>
        (rect.Node.LocalPosition, currentPage, btnNumber) = (scroll_pos, btnNumber, NoPage);

    private void PlacePages(float gap)
    {
        var pages = rect.Node.Children;
        distance = (pages[0].Widget!.Width ?? pages[0].Widget!.Size.X) + gap;
        pos = [.. pages.Select((_, page) => new Vector2(-distance * page, rect.Node.LocalPosition.Y))];
    }
}
