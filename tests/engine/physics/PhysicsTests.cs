/*
 * Runs small physical scenes through the engine and compares positions, contacts and query results
 * with values worked out by hand. Place builds a node with its components and a Listener, which
 * writes trigger and solid contacts into one list in the order they arrive. Time passes only
 * through the driver, at 60 frames and 50 physics steps a second, so the results can be repeated.
 * Disposing the driver ends the run after the test.
 */
namespace Tarrowfell.Tests.Engine;

public sealed class PhysicsTests : IDisposable
{
    private readonly GameDriver game = new(DriverOptions.EngineOnly);

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_force_acts_for_one_step_and_gravity_follows_the_scale()
    {
        var body = new RigidBody { GravityScale = 2 };
        Place("shot", Vector2.Zero, body, new CircleCollider());
        body.AddForce(new Vector2(850, 0));

        game.Play(1);

        // One step of 0.02 s gives 850 * 0.02 = 17; a force that lasted would go on accelerating
        // the body.
        Assert.Equal(17, body.Velocity.X, 0.001f);
        // Doubled gravity for one second: 2 * 9.81.
        Assert.Equal(-19.62f, body.Velocity.Y, 0.01f);
        Assert.Equal(17, body.Node.Position.X, 0.01f);
    }

    [Fact]
    public void A_body_lands_once_and_stays_in_contact_while_it_is_tweened_and_mirrored()
    {
        // The floor's top lies at -1 + 2 / 2 = 0, and the figure's offset puts the bottom of its
        // box at its node, so it rests at y = 0.
        Place("floor", new(0, -1), new BoxCollider { Size = new(40, 2) });
        var figure = Place(
            "figure",
            new(0, 2),
            new RigidBody(),
            new BoxCollider { Offset = new(0.2f, 0.5f) }
        );

        game.Play(1);
        figure.Node.MoveXTo(6, 0.25f);
        figure.Node.LocalScale = new(-1, 1);
        game.Play(1);

        // A single entry shows that neither the tween nor the mirroring broke the contact and made
        // it anew.
        Assert.Equal(["solid floor"], figure.Heard);
        Assert.Equal(6, figure.Node.Position.X, 0.01f);
        Assert.Equal(0, figure.Node.Position.Y, 0.02f);
    }

    [Fact]
    public void A_body_stands_on_a_floor_that_lies_far_below_its_own_node()
    {
        // The top lies at -4 + 4 / 2 = -2, where the figure already stands; it must not be judged
        // by the floor node's own height of 0.
        Place("floor", Vector2.Zero, new BoxCollider { Size = new(160, 4), Offset = new(0, -4) });
        var figure = Place("figure", new(0, -2), new RigidBody(), new BoxCollider { Offset = new(0, 0.5f) });

        game.Play(1);

        Assert.Equal(-2, figure.Node.Position.Y, 0.02f);
    }

    [Fact]
    public void A_fast_trigger_skips_nothing_and_reports_in_a_fixed_order()
    {
        Place("far", new(3.4f, 0), new BoxCollider { Size = new(0.1f, 2) });
        Place("near", new(0.7f, 0), new BoxCollider { Size = new(0.1f, 2) });
        Place("twin", new(3.4f, 0), new CircleCollider { Radius = 0.1f });
        Place("above", new(2, 1.2f), new BoxCollider());
        // At 90 a second the shot moves 1.8 a step and stops at 1.8 and 3.6, overlapping no target
        // at either place; only a sweep along the path finds them.
        var body = new RigidBody { GravityScale = 0, Velocity = new(90, 0) };
        var shot = Place("shot", Vector2.Zero, body, new CircleCollider { Radius = 0.05f, IsTrigger = true });

        game.Play(0.2f);

        // "near" falls in the first step. "far" and "twin" share the second, and "far" comes
        // first, as it was placed first, although the edge of "twin" is met sooner (3.3 against
        // 3.35). "above" begins at y = 0.7, out of reach.
        Assert.Equal(["trigger near", "trigger far", "trigger twin"], shot.Heard);
    }

    [Fact]
    public void A_child_trigger_mirrors_with_its_parent_and_reports_to_the_body_each_time_it_returns()
    {
        Place("left", new(-2, 0), new BoxCollider());
        var owner = Place("owner", Vector2.Zero, new RigidBody { Kind = BodyKind.Kinematic });
        // Mirroring carries the blade's offset from 2 to -2, onto "left".
        owner.Node.LocalScale = new(-1, 1);
        var blade = owner.Node.AddChild(
            new Node("blade").Having(new BoxCollider { Offset = new(2, 0), IsTrigger = true })
        );

        game.Play(0.2f);
        blade.SetActive(false);
        blade.SetActive(true);
        game.Play(0.2f);

        // The blade has no listener of its own; the contacts arrive at the body's node, and
        // switching the blade off and on counts as a new entry.
        Assert.Equal(["trigger left", "trigger left"], owner.Heard);
    }

    [Fact]
    public void Only_layers_of_the_matrix_meet()
    {
        // Floor and Heavy are the only pair that meets. The ghost keeps the default layer, so it
        // passes through the floor and through the heavy body it starts inside, with its solid box
        // and its trigger alike.
        Physics.Layers = new LayerMatrix(("Floor", "Heavy"));
        Place("floor", new(0, -1), new BoxCollider { Size = new(40, 2) }).Node.Layer = "Floor";
        var heavy = Place("heavy", Vector2.One, new RigidBody(), new BoxCollider());
        var ghost = Place(
            "ghost",
            Vector2.One,
            new RigidBody(),
            new BoxCollider(),
            new BoxCollider { IsTrigger = true }
        );
        heavy.Node.Layer = "Heavy";

        game.Play(2);

        Assert.Equal(["solid floor"], heavy.Heard);
        Assert.Empty(ghost.Heard);
        // Two seconds of free fall from y = 1 end near -18.6.
        Assert.True(ghost.Node.Position.Y < -10);
    }

    [Fact]
    public void Queries_see_one_layer_as_it_is_now()
    {
        Place("other", new(2, 0), new BoxCollider());
        Place("behind", new(8, 0), new BoxCollider()).Node.Layer = "Wall";
        var wall = Place("wall", Vector2.Zero, new BoxCollider()).Node;
        (wall.Layer, wall.Position) = ("Wall", new(5, 0));

        // The nearer "other" is on another layer, and the wall's face is at 5 - 0.5 = 4.5. No
        // frame has run since the wall was moved, so the query must read the current position.
        Assert.Equal(4.5f, Physics.Raycast(Vector2.Zero, Vector2.UnitX, 20, "Wall")!.Value.Distance, 0.001f);
        Assert.Null(Physics.Raycast(Vector2.Zero, Vector2.UnitX, 4, "Wall"));
        Assert.Null(Physics.OverlapBox(new(3.9f, 0), Vector2.One, "Wall"));
        wall.LocalRotation = 45;
        // The query box ends at 3.9 + 0.5 = 4.4, short of the face at 4.5; turned by 45 degrees,
        // the wall's corner reaches out to 5 - 0.707 = 4.293.
        Assert.Same(wall, Physics.OverlapBox(new(3.9f, 0), Vector2.One, "Wall")?.Node);
    }

    [Fact]
    public void A_body_is_drawn_evenly_between_steps_and_leaves_nothing_behind()
    {
        var node = Place(
            "body",
            Vector2.Zero,
            new RigidBody { GravityScale = 0, Velocity = new(6, 0) },
            new BoxCollider()
        ).Node;
        game.Play(0.1f);

        for (var frame = 0; frame < 12; frame++)
        {
            var before = node.DrawnMatrix.Translation.X;
            game.Frame();
            // A step moves the body 0.12, so without interpolation a frame would show 0.12 or
            // nothing instead of an even 6 / 60 = 0.1.
            Assert.Equal(0.1f, node.DrawnMatrix.Translation.X - before, 0.001f);
        }
        node.Destroy();
        // Destruction takes effect in a later frame, so the population is counted after some play.
        game.Play(0.1f);
        Assert.Equal(0, Physics.Population);
    }

    /// <summary>
    /// The node gets its position and all its components before it enters the scene, so it never
    /// exists there half built. Returns the listener, through which tests reach the node as well.
    /// </summary>
    private static Listener Place(string name, Vector2 position, params Component[] components)
    {
        var node = new Node(name) { LocalPosition = position };
        foreach (var component in components)
            node.Add(component);
        return Scene.Game.Add(node.Add(new Listener()));
    }

    private sealed class Listener : Component, ITriggerListener, ICollisionListener
    {
        public List<string> Heard { get; } = [];

        public void OnTriggerEnter(Collider other) => Heard.Add($"trigger {other.Node.Name}");

        public void OnCollisionEnter(Collider other) => Heard.Add($"solid {other.Node.Name}");
    }
}
