namespace Tarrowfell.Meta;

/// <summary>One prize of the wheel.</summary>
public sealed class WheelPiece
{
    public required Sprite Icon;

    /// <summary>The caption on the piece.</summary>
    public required string Label;

    /// <summary>Of the icon.</summary>
    public float scale = 1;
    public required Color color;

    /// <summary><see cref="RES_type.Item"/> marks the special gift, whose item is drawn when it is won.</summary>
    public required RES_type rewardType;
    public required int Amount;

    /// <summary>Its weight in the draw; with 0 it is never won.</summary>
    public required float Chance;

    /// <summary>The chances up to and including this piece's; the wheel works it out.</summary>
    internal double _weight;
}
