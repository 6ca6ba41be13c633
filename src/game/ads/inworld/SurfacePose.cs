namespace Tarrowfell.Ads;

/// <summary>Where a surface is put, and how it behaves towards its target.</summary>
public readonly record struct SurfacePose(
    Vector2 Position,
    Vector2 Forward,
    Node? Target,
    int StateLookAt,
    bool FollowsY
);
