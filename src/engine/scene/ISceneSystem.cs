namespace Tarrowfell.Engine;

/// <summary>Something that acts on a whole scene in every fixed step, after the fixed updates.</summary>
public interface ISceneSystem
{
    void FixedStep(float seconds);
}
