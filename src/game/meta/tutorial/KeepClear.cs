namespace Tarrowfell.Meta;

/// <summary>
/// Marks a picture that the tutorial's bubble and hand should not hide, though it is neither text nor a button: an
/// empty slot says what is missing, and the wheel is what a spin is about.
/// </summary>
/// <param name="weight">How many things hiding all of it is as bad as; a large picture needs more, as the bubble
/// hides only a small share of it at a time.</param>
public sealed class KeepClear(float weight = 1) : Component
{
    public float Weight => weight;
}
