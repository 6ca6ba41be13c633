namespace Tarrowfell.Engine;

public enum BodyKind
{
    /// <summary>Moved by its velocity, forces and gravity, and stopped by solids.</summary>
    Dynamic,

    /// <summary>Moved by its velocity alone.</summary>
    Kinematic,

    /// <summary>Moves only when its node is moved.</summary>
    Static,
}
