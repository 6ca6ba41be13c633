namespace Tarrowfell.Hero;

/// <summary>The hero on the equipment screen, with the wings that it wears.</summary>
public sealed class InfoPlayerController : Component
{
    public required SkeletonView graphic;
    public required WingMount wingsPoint;

    public static InfoPlayerController Create() =>
        HeroStage
            .Figure(Characters.Current, scale: 1.5f, out var skeleton, out var wings)
            .As(new InfoPlayerController { graphic = skeleton, wingsPoint = wings });

    public void ChangePlayer()
    {
        graphic.Rig = HeroStage.RigOf(Characters.Current);
        EquipWings(InfoPlayerData.Instance.Wear[ItemSlot.Wings]);
    }

    public void EquipWings(int _index) => wingsPoint.EquipWings(_index);

    // The screen is kept between visits, and the hero may have changed since the last.
    protected override void OnEnable() => ChangePlayer();
}
