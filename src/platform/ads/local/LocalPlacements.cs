namespace Tarrowfell.Platform;

/// <summary>The in-world SDK of placements, over the <see cref="LocalAdServer"/>.</summary>
public sealed class LocalPlacements : IPlacementSdk
{
    private bool isInitialized;

    public Camera? Camera { get; set; }

    public string? Consent { get; set; }

    public bool DetectsTaps { get; set; } = true;

    public void Initialize()
    {
        isInitialized = true;
        foreach (var placement in Scene.Game.FindAll<AdPlacement>())
            Serve(placement);
    }

    public void Serve(AdPlacement placement)
    {
        var server = LocalAdServer.Current;
        if (isInitialized && placement is { PlacementId.Length: > 0, Screen.Ad: null })
            server.Load(
                placement.PlacementId,
                () => placement.Fill(server.NextCreative()),
                _ => placement.Fail()
            );
    }

    public void Interact(AdPlacement placement) => Click(placement.Screen);

    /// <summary>The picture jumps, so that a tap is seen to have landed even where no page opens.</summary>
    internal static void Click(AdScreen screen)
    {
        screen.Node.KillTweens(complete: true);
        screen.Node.LocalScale = new Vector2(1.08f);
        screen.Node.ScaleTo(1, 0.3f).Eased(Ease.OutBack);
        LocalAdServer.OpenAdvertiserPage();
    }
}
