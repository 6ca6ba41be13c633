namespace Tarrowfell.Hero;

/// <summary>The hero's level beside a bar of its experience.</summary>
public sealed class BarExpMenu : Component
{
    public required Image clipExP;
    public required Label textMeshLevel;
    public required Label textMeshMaxEXP;

    public static BarExpMenu Create() =>
        Ui.Row(
                Ui.Strong().Tinted(Theme.Gold).Ref(out var level),
                Ui.Bar(out var fill, Theme.Teal, Ui.Small().Ref(out var progress))
            )
            .FillX()
            .As(
                new BarExpMenu
                {
                    clipExP = fill,
                    textMeshLevel = level,
                    textMeshMaxEXP = progress,
                }
            );

    protected override void Start()
    {
        var hero = InfoPlayerData.Instance;
        var needed = ConfigManager.Instance.ExpMaxlvPlayer[hero.LvPlayer - 1];
        textMeshLevel.SetValue($"Lv.{hero.LvPlayer}");
        clipExP.FillAmount = (float)hero.ExpPlayer / needed;
        textMeshMaxEXP.SetValue($"{hero.ExpPlayer}/ {needed}");
    }
}
