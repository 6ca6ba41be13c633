namespace Tarrowfell.Ads;

/// <summary>The parts of the interstitial's mock-up.</summary>
public sealed class FullEditorCtr : Component
{
    public required Button bt { get; init; }

    public required Image img { get; init; }

    public required Label txt { get; init; }
}
