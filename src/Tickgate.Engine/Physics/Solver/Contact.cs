namespace Tickgate.Engine.Physics.Solver;

internal enum ContactPhase
{
    Enter,
    Stay,
    Exit,
}

/// <summary>Two colliders that touch, the one enabled first as <see cref="First"/>.</summary>
internal sealed class Contact(ColliderState first, ColliderState second, bool isTrigger)
{
    public ColliderState First { get; } = first;
    public ColliderState Second { get; } = second;

    /// <summary>Fixed when they meet, so that they leave as they came.</summary>
    public bool IsTrigger { get; } = isTrigger;

    public long SeenAt { get; set; }

    /// <summary>Where they met, in solver units.</summary>
    public Vector3 Point { get; set; }

    /// <summary>From the first towards the second.</summary>
    public Vector3 Normal { get; set; }
}

internal readonly record struct ContactEvent(Contact Contact, ContactPhase Phase);
