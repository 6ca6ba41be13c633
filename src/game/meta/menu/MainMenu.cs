namespace Tarrowfell.Meta;

// PENDING: menu
public sealed class MainMenu : SingletonScreen<MainMenu>
{
    public void PlayFX() { }

    [Template("Screen/MainMenu")]
    private static MainMenu Build() =>
        Ui.Box(
                Backdrop.Picture("BG1"),
                Ui.MainButton(Ui.Icon("ui/glyphs/play"))
                    .Named("Play")
                    .OnClick(() =>
                    {
                        (LevelManager.Instance.stage, LevelManager.Instance.diff) = (
                            GameRes.GetLevel(Level_type.Normal),
                            ELevelDiff.EASY
                        );
                        InfoPlayerData.Instance.SetInfoPlayer();
                        GameManager.Instance.LoadGame();
                    })
            )
            .AsPlainView(new MainMenu());
}
