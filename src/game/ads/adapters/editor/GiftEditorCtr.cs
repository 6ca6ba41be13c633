namespace Tarrowfell.Ads;

/// <summary>The parts of the rewarded ad's mock-up.</summary>
public sealed class GiftEditorCtr : Component
{
    public required Label txt { get; init; }
}
