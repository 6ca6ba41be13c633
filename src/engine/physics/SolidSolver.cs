/*
 * Each step mirrors the game's bodies and solid colliders into a physics world, advances it, then
 * copies positions and velocities back and reports the touching pairs. Mirrors last between steps,
 * and a fixture is rebuilt only when its body, layer or outline changes. A body must be added
 * before a step meets a solid collider of its own.
 */
using nkast.Aether.Physics2D.Dynamics;

namespace Tarrowfell.Engine;

/// <summary>Moves bodies and keeps solids apart, by mirroring them in the physics library for each step.</summary>
internal sealed class SolidSolver
{
    /// <summary>
    /// Has no gravity of its own, because Accelerate already adds it to the velocity.
    /// </summary>
    private readonly World world = new(Vector2.Zero.ToAether());
    private readonly OrderedDictionary<RigidBody, Body> bodies = [];
    private readonly Dictionary<Collider, (Fixture Fixture, Outline Shape, string Layer)> fixtures = [];

    /// <summary>Carries the solids that have no body of their own.</summary>
    private readonly Body scenery;

    public SolidSolver(Func<Collider, Collider, bool> meet)
    {
        scenery = world.CreateBody();
        world.ContactManager.ContactFilter = (a, b) => meet((Collider)a.Tag, (Collider)b.Tag);
    }

    public int BodyCount => bodies.Count;

    public void Add(RigidBody body) =>
        bodies[body] = new Body { FixedRotation = true, SleepingAllowed = false };

    public void Remove(RigidBody body)
    {
        // A mirror joins the world only in its first step, so one removed before that has no world
        // to leave.
        if (bodies.Remove(body, out var mirror) && mirror.World is not null)
            world.Remove(mirror);
    }

    public void Remove(Collider collider)
    {
        if (fixtures.Remove(collider, out var mirror) && mirror.Fixture.Body is { World: not null } owner)
            owner.Remove(mirror.Fixture);
    }

    public void Step(float seconds, List<Collider> colliders, List<Contact> touching)
    {
        // Bodies go first: colliders are placed relative to their mirrors' positions.
        foreach (var (body, mirror) in bodies)
            Mirror(body, mirror, seconds);
        foreach (var collider in colliders)
            Mirror(collider);
        world.Step(seconds);
        foreach (var (body, mirror) in bodies)
            Follow(body, mirror);
        // The list also holds pairs that are merely near each other, hence the check.
        foreach (var contact in world.ContactList)
            if (contact.IsTouching)
                touching.Add(Contact.Between((Collider)contact.FixtureA.Tag, (Collider)contact.FixtureB.Tag));
    }

    private static void Follow(RigidBody body, Body mirror)
    {
        if (body.Kind == BodyKind.Static)
            return;
        body.Node.Position = mirror.Position.ToEngine();
        body.Velocity = mirror.LinearVelocity.ToEngine();
    }

    private void Mirror(RigidBody body, Body mirror, float seconds)
    {
        if (mirror.World is null)
            world.Add(mirror);
        body.Accelerate(seconds);
        mirror.BodyType = body.Kind switch
        {
            BodyKind.Dynamic => BodyType.Dynamic,
            BodyKind.Kinematic => BodyType.Kinematic,
            _ => BodyType.Static,
        };
        // Differs only when code moved the node since the last step.
        var position = body.Node.Position.ToAether();
        if (position != mirror.Position)
            mirror.Position = position;
        mirror.LinearVelocity = body.Velocity.ToAether();
    }

    private void Mirror(Collider collider)
    {
        if (collider.IsTrigger)
        {
            Remove(collider);
            return;
        }
        var owner = collider.Body is { } body ? bodies[body] : scenery;
        // Fixtures are relative to their body: with the body at (3, 2), an outline centred on (4,
        // 2) is stored at (1, 0). It therefore stays the same while both move together, and no
        // rebuild is needed.
        var shape = collider.Measure().Moved(-owner.Position.ToEngine());
        var layer = collider.Node.Layer;
        if (
            !fixtures.TryGetValue(collider, out var known)
            || known.Fixture.Body != owner
            || known.Layer != layer
            || !known.Shape.Resembles(shape)
        )
        {
            Remove(collider);
            var fixture = new Fixture(shape.ToShape())
            {
                Tag = collider,
                Friction = collider.Friction,
                Restitution = collider.Bounce,
            };
            fixtures[collider] = (fixture, shape, layer);
            owner.Add(fixture);
            // Adding a fixture can recompute the mass from its shape; Accelerate counts on 1,
            // taking force as acceleration.
            owner.Mass = 1;
        }
    }
}
