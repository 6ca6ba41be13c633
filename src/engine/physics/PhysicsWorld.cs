/*
 * Holds a scene's colliders, passes its bodies to the solver, and turns lasting touches into
 * single announcements. In a fixed step the solver and then the trigger sweep add to one list of
 * contacts, which is sorted by collider number. Only pairs that were not touching in the step
 * before are announced.
 */
namespace Tarrowfell.Engine;

/// <summary>A scene's bodies and colliders. Each fixed step moves them, then reports the contacts that began.</summary>
internal sealed class PhysicsWorld : ISceneSystem
{
    private readonly LogBook log;
    private readonly SolidSolver solids;
    private readonly TriggerSweep triggers = new();
    private readonly List<Contact> touching = [];
    private HashSet<(long, long)> contacts = [];
    private HashSet<(long, long)> earlierContacts = [];
    /// <summary>
    /// The last number given out. It only grows, so a collider enabled again makes contacts with
    /// new keys.
    /// </summary>
    private long enabled;

    private PhysicsWorld(Scene scene)
    {
        log = scene.Run.Log;
        // Layers is read at each call, so a matrix set later takes effect.
        solids = new SolidSolver((a, b) => Layers.Meet(a.Node.Layer, b.Node.Layer));
    }

    public LayerMatrix Layers { get; set; } = new(("Default", "Default"));

    public List<Collider> Colliders { get; } = [];

    public int Population => Colliders.Count + solids.BodyCount;

    public static PhysicsWorld Of(Scene scene) => scene.System(static owner => new PhysicsWorld(owner));

    public void Add(RigidBody body) => solids.Add(body);

    public void Remove(RigidBody body) => solids.Remove(body);

    public void Add(Collider collider)
    {
        collider.Number = ++enabled;
        collider.Settled = null;
        Colliders.Add(collider);
    }

    public void Remove(Collider collider)
    {
        Colliders.Remove(collider);
        solids.Remove(collider);
    }

    public void FixedStep(float seconds)
    {
        // A new collider's sweep begins where it was placed, not where its first step takes it.
        foreach (var collider in Colliders)
            collider.Settled ??= collider.Measure();
        touching.Clear();
        solids.Step(seconds, Colliders, touching);
        triggers.Find(Colliders, Layers, touching);
        touching.Sort();

        (earlierContacts, contacts) = (contacts, earlierContacts);
        // After the swap this is the set from two steps ago, emptied for reuse. Add refuses a pair
        // listed twice, so it is announced once.
        contacts.Clear();
        foreach (var contact in touching)
            if (contacts.Add(contact.Key) && !earlierContacts.Contains(contact.Key))
                contact.Announce(log);
    }
}
