namespace Tarrowfell.Engine;

/// <summary>A component whose content gives its widget a natural size.</summary>
internal interface IMeasured
{
    Vector2 Measure(float maxWidth);
}
