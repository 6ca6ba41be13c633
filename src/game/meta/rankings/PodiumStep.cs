using static Tarrowfell.Engine.Ui;

namespace Tarrowfell.Meta;

/// <summary>One of the three steps of the podium, with a champion on it while the place is held.</summary>
public sealed class PodiumStep : Component
{
    /// <summary>Its champion faces left, toward the others.</summary>
    private const int RightmostPlace = 3;

    public required Widget champion;
    public required Label nameText;

    public static PodiumStep Create(int place, string rig) =>
        Image(
                $"menu/podium/step-{place}",
                Column(Banner($"{place}"), Small().Literal().FillX().Ref(out var name))
                    .Gap(-6)
                    .FillX()
                    .At(Anchor.Top, 0, 22)
                    .Pad(14, 0),
                Box(ShopWidgets.Preview(Rig.Load(rig), 0.95f, out _, "Idle"))
                    .Sized(0)
                    .Floating()
                    .At(Anchor.Top, 0, 12)
                    .Set(figure => figure.Node.LocalScale = new Vector2(place == RightmostPlace ? -1 : 1, 1))
                    .Ref(out var champion)
            )
            .Sized(140, 212 - 28 * place)
            .As(new PodiumStep { champion = champion, nameText = name });

    public void Show(Infor? holder)
    {
        champion.SetActive(holder is not null);
        nameText.SetValue(RankObject.Shorten(holder?.name ?? ""));
    }
}
