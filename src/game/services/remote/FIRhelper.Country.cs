namespace Tarrowfell.Services;

public sealed partial class FIRhelper
{
    private const string UnservedCountry = "cn";
    private const float CountryCheckDelay = 30;

    public void checkcounty() => After(CountryCheckDelay, checkCoty);

    /// <summary>Ends play for this run in a country where the game is not offered. Nothing stored is touched.</summary>
    public void checkCoty()
    {
        if (PerRun.Find<GameHelper>()?.countryCode != UnservedCountry)
            return;
        CancelCalls(nameof(checkCoty));
        PerRun.Clear<AdsHelper>();
        SystemSheet.Show(
            "RegionNotice",
            "icons/menu/lock",
            "region_title",
            Ui.Body(SystemText.Of("region_text")).FillX().Margin(0, Theme.Gap),
            Ui.MainButton(Ui.Heading(SystemText.Of("region_quit")))
                .OnClick(Scene.Run.RequestQuit)
                .Named("Quit")
        );
    }
}
