namespace Tarrowfell.Ads;

public sealed partial class AdCanvasHelper
{
    public static Node Template(AdSettings settings) =>
        Template(
            new GadsmeHelper(GadsmePlacementIdWithType.From(settings)),
            new AdvertyHelper(settings.InWorldKey)
        );

    /// <summary>The manager over the given providers, no two of which may share a code.</summary>
    public static Node Template(params BaseAdCanvas[] providers) =>
        new Node(nameof(AdCanvasHelper)) { Order = DrawOrder.AdBoards }
            .Having(new AdCanvasHelper { listAdRes = providers, textureDefault = AdBoard.HousePicture })
            .With([.. providers.Select(provider => new Node(provider.GetType().Name).Having(provider))]);
}
