namespace Tarrowfell.Driver;

/// <summary>Sets up scenery with no battle in it.</summary>
public static class SceneryDriver
{
    /// <summary>Adds a camera on a rig, placed as in a battle, and returns the rig.</summary>
    public static Node AddCameraRig(this GameDriver game, float x = 0)
    {
        var camera = new Camera { HalfHeight = game.Run.Viewport.Aspect < 1.65f ? 5 : 4.5f };
        return Scene.Game.Root.AddChild(
            new Node("Rig") { LocalPosition = new Vector2(x, 0.7f) }.With(new Node("Camera").Having(camera))
        );
    }

    /// <summary>Shows a backdrop alone, and returns the camera's rig.</summary>
    public static Node ShowBackdrop(this GameDriver game, string name)
    {
        game.PastSplash();
        foreach (var canvas in game.Live<Canvas>().ToList())
            canvas.SetActive(false);
        var rig = game.AddCameraRig();
        Templates.Load(name).Spawn(Scene.Game.Root);
        game.Frame();
        return rig;
    }
}
