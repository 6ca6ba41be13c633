namespace Tarrowfell.Meta;

/// <summary>The scrolling rows of one tab. Rows are made as needed and kept.</summary>
public sealed class QuestList : Component
{
    public required ScrollView scroll;
    public required Func<QuestRow> createRow;

    private readonly List<QuestRow> rows = [];

    public IReadOnlyList<QuestRow> Rows => rows;

    public static QuestList Of<TRow>()
        where TRow : QuestRow, new() =>
        Ui.Scroll(Axis.Vertical, Ui.Column().Gap(6).Margin(0, 0, 12, 0))
            .Ref(out var scroll)
            .As(new QuestList { scroll = scroll, createRow = QuestRow.Create<TRow> });

    /// <summary>Shows what can be claimed, then what is under way, then what is done with; each in the order given.</summary>
    public void Show(IEnumerable<Quest> quests)
    {
        foreach (
            var (index, quest) in quests.OrderBy(quest => (!quest.IsClaimable, !quest.IsClaim())).Index()
        )
        {
            if (index == rows.Count)
                rows.Add(scroll.Content.Node.AddChild(createRow()));
            rows[index].Initialized(quest);
        }
    }
}
