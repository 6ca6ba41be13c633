/*
 * Builds the root node of a battle: the level with its tables, the camera rig, the hero, the
 * ground and the walls. Build makes the rig first, then the hero, who needs its node, and hangs
 * them under the root at the end. Mark makes bare nodes that serve only as positions, while Ground
 * and Wall make colliders whose faces lie on the lines that Arena gives.
 */
namespace Tarrowfell.Battle;

public sealed partial class Level
{
    public const string TemplatePath = "Battle/Root";

    /// <summary>Above the fighters' heads, so that no dark figure stands before a dark picture.</summary>
    private const float AdHeight = 2.1f;
    private static readonly float[] AdPlaces = [-10.2f, 10.2f, 21];

    /// <summary>The battle root: everything that a battle makes lives below it, and goes with it.</summary>
    [Template(TemplatePath)]
    private static Level Build()
    {
        var table = LevelTable.Current;
        var camera = new Node("Camera rig") { Interpolated = true }.Add(
            new CameraFollow
            {
                endLeft = Mark("Left end", Arena.LeftEnd),
                endRight = Mark("Right end", Arena.RightEnd),
            }
        );
        camera.Node.AddChild(new Node("Camera").Having(new Camera()));
        camera.Player = PlayerController.Template(camera.Node).Node;
        camera.Player.LocalPosition = new Vector2(0, Arena.GroundY);
        // Needs the hero's position set above, so the camera starts at its usual offset from him.
        camera.Node.LocalPosition = camera.Player.LocalPosition + camera.offsetPlayer;

        var root = new Node("Battle").Having(new BossBarSpacing());
        var level = root.Add(
            new Level
            {
                posInstanceBG = Mark("Backdrop", 0),
                Bgconfig = table.Backgrounds,
                adMixPoint = [.. AdPlaces.Select(x => Mark("Ad point", x, AdHeight))],
                AudioClipClip = ["music/battle-1", "music/battle-2"],
                BGMusic_GamePlay = root.Add(new SoundSource { Loop = true }),
                LevelDropChance = table.LevelDropChance,
                LevelDropChanceAgain = table.LevelDropChanceAgain,
                levelChance = [.. table.ItemModels.Select(row => row.ToChances())],
            }
        );
        // The marks, the rig and the hero have no parent until here; one left out would not go
        // with the battle.
        root.With([
            level.posInstanceBG,
            .. level.adMixPoint,
            Ground(),
            Wall(Arena.LeftWall, -1),
            Wall(Arena.RightWall, 1),
            camera.endLeft,
            camera.endRight,
            camera.Node,
            camera.Player,
        ]);
        return level;
    }

    private static Node Mark(string name, float x, float y = 0) =>
        new(name) { LocalPosition = new Vector2(x, y) };

    // Far longer than the arena: a boss arrives from beyond either end.
    private static Node Ground() =>
        new Node("Ground") { Tag = Tags.Platform, Layer = Layers.Ground }.Having(
            new BoxCollider { Size = new Vector2(160, 4), Offset = new Vector2(0, Arena.GroundY - 2) }
        );

    /// <summary>
    /// The centre lies half the width of 4 beyond the face, so the inner side is exactly on it: for
    /// -12.5 and -1 the centre is -14.5 and the wall spans -16.5 to -12.5. Outward must be -1 or 1.
    /// In height it reaches from -5, below the ground line, to 25.
    /// </summary>
    private static Node Wall(float face, int outward) =>
        new Node("Wall") { Layer = Layers.End }.Having(
            new BoxCollider
            {
                Size = new Vector2(4, 30),
                Offset = new Vector2(face + 2 * outward, 10),
                Friction = 0,
            }
        );
}
