namespace Tarrowfell.Hero;

/// <summary>The hero's level beside a bar of its experience.</summary>
public sealed class BarExpMenu : Component
{
    public required Image clipExP;
    public required Label textMeshLevel;
    public required Label textMeshMaxEXP;

    public static BarExpMenu Create() =>
        Ui.Row(
                Ui.Heading().Tinted(Theme.Teal).Ref(out var level),
                Ui.Bar(out var fill, Theme.Teal, Ui.Small().Ref(out var progress))
            )
            .Gap(Theme.Gap)
            .FillX()
            .Named("Experience")
            .As(
                new BarExpMenu
                {
                    clipExP = fill,
                    textMeshLevel = level,
                    textMeshMaxEXP = progress,
                }
            );

    /// <summary>Shows the hero as it is now; a view that can change the level calls it after each change.</summary>
    public void Refresh()
    {
        var hero = InfoPlayerData.Instance;
        var needed = ConfigManager.Instance.ExpMaxlvPlayer[hero.LvPlayer - 1];
        textMeshLevel.SetFormatted("Hero_level_x", hero.LvPlayer);
        clipExP.FillAmount = (float)hero.ExpPlayer / needed;
        textMeshMaxEXP.SetFormatted("Hero_exp_x_of_y", hero.ExpPlayer, needed);
    }

    protected override void Start() => Refresh();
}
