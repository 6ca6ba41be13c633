namespace Tarrowfell.Engine;

/// <summary>Two colliders that touch, the older one first.</summary>
internal readonly record struct Contact(Collider First, Collider Second) : IComparable<Contact>
{
    /// <summary>Tells contacts apart; a collider that is switched off and on again makes new ones.</summary>
    public (long, long) Key { get; } = (First.Number, Second.Number);

    public static Contact Between(Collider a, Collider b) => a.Number < b.Number ? new(a, b) : new(b, a);

    public int CompareTo(Contact other) => Key.CompareTo(other.Key);

    /// <summary>Tells both sides, unless an earlier listener has taken one of them away.</summary>
    public void Announce(LogBook log)
    {
        if (!First.IsLive || !Second.IsLive)
            return;
        Tell(First, Second, log);
        Tell(Second, First, log);
    }

    private static void Tell(Collider collider, Collider other, LogBook log)
    {
        var byTrigger = collider.IsTrigger || other.IsTrigger;
        Tell(collider.Node);
        if (collider.Body?.Node is { } owner && owner != collider.Node)
            Tell(owner);

        void Tell(Node node)
        {
            for (var i = 0; i < node.Components.Count; i++)
            {
                if (
                    byTrigger && node.Components[i] is ITriggerListener sensing and Component { IsLive: true }
                )
                    log.Guard(other, sensing.OnTriggerEnter);
                else if (
                    !byTrigger
                    && node.Components[i] is ICollisionListener struck and Component { IsLive: true }
                )
                    log.Guard(other, struck.OnCollisionEnter);
            }
        }
    }
}
