namespace Tarrowfell.Engine;

/// <summary>Finds what each trigger touched anywhere along its way, so that a fast one skips nothing.</summary>
internal sealed class TriggerSweep
{
    /// <summary>A longer move in one step is a jump to another place, and touches nothing in between.</summary>
    private const float LongestSweep = 5;

    private readonly Dictionary<string, List<Collider>> byLayer = [];

    public void Find(List<Collider> colliders, LayerMatrix layers, List<Contact> touching)
    {
        foreach (var members in byLayer.Values)
            members.Clear();
        foreach (var collider in colliders)
            Settle(collider);
        foreach (var trigger in colliders)
            if (trigger.IsTrigger)
                foreach (var layer in layers.PartnersOf(trigger.Node.Layer))
                    FindAmong(Members(layer), trigger, touching);
    }

    private static void FindAmong(List<Collider> others, Collider trigger, List<Contact> touching)
    {
        foreach (var other in others)
        {
            // Of two triggers, the older one looks for the pair.
            if (other.IsTrigger && other.Number <= trigger.Number)
                continue;
            if (Crosses(trigger, other) && (trigger.Body is not { } body || body != other.Body))
                touching.Add(Contact.Between(trigger, other));
        }
    }

    private static bool Crosses(Collider trigger, Collider other)
    {
        var (mover, target) = (trigger.Settled!.Value, other.Settled!.Value);
        var travel = trigger.Travel - other.Travel;
        var samples = 1 + (int)(2 * travel.Length() / (mover.Thickness + target.Thickness));
        for (var i = 0; i < samples; i++)
            if (mover.Moved(-travel * i / samples).Overlaps(target))
                return true;
        return false;
    }

    private void Settle(Collider collider)
    {
        var outline = collider.Measure();
        var travel = outline.Center - (collider.Settled ?? outline).Center;
        collider.Travel = travel.Length() <= LongestSweep ? travel : Vector2.Zero;
        collider.Settled = outline;
        Members(collider.Node.Layer).Add(collider);
    }

    private List<Collider> Members(string layer) =>
        byLayer.TryGetValue(layer, out var members) ? members : byLayer[layer] = [];
}
