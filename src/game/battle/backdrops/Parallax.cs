namespace Tarrowfell.Battle;

/// <summary>Moves a layer by a share of the camera rig's travel, which makes it look far away.</summary>
public sealed class Parallax : Component
{
    /// <summary>1 moves with the camera, 0 stays in place.</summary>
    public required float parallaxEffect;

    /// <summary>When off, the layer keeps its offset to the rig on both axes.</summary>
    public bool canMove = true;

    /// <summary>Measures from where the rig starts, not from where the layer does.</summary>
    public bool fixedInCamera;

    /// <summary>The rig that carries the camera; following it and not the camera lets shakes show.</summary>
    private Node? mainCam;

    private float starPos;
    private float offsetX;
    private float offsetY;

    protected override void Start()
    {
        mainCam = Camera.Main?.Node.Parent;
        if (mainCam is null)
            return;
        starPos = (fixedInCamera ? mainCam : Node).Position.X;
        offsetX = mainCam.Position.X - starPos;
        offsetY = mainCam.Position.Y - Node.Position.Y;
    }

    protected override void LateUpdate()
    {
        if (mainCam is null)
            return;
        // The rig is drawn between its fixed steps; a layer that followed the steps would judder against it.
        var rig = mainCam.DrawnMatrix.Translation;
        Node.Position = canMove
            ? Node.Position.WithX(rig.X * parallaxEffect + starPos)
            : rig - new Vector2(offsetX, offsetY);
    }
}
