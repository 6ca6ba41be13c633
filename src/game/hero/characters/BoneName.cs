namespace Tarrowfell.Hero;

/// <summary>Names the bone of a menu figure that its wings follow.</summary>
public sealed class BoneName : Component
{
    public string boneName = "back";
}
