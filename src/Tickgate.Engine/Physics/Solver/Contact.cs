namespace Tickgate.Engine.Physics.Solver;

internal enum ContactPhase
{
    Enter,
    Stay,
    Exit,
}

/// <summary>
/// Two colliders that touch, the one enabled first as <see cref="First"/>. The tracker reuses a contact once its pair
/// has parted, so a toy that touches and lets go for ever allocates nothing.
/// </summary>
internal sealed class Contact
{
    public ColliderState First { get; private set; } = null!;
    public ColliderState Second { get; private set; } = null!;

    /// <summary>Fixed when they meet, so that they leave as they came.</summary>
    public bool IsTrigger { get; private set; }

    public void Meet(ColliderState first, ColliderState second, bool isTrigger)
    {
        (First, Second, IsTrigger) = (first, second, isTrigger);
        (Point, Normal) = (default, default);
    }

    public long SeenAt { get; set; }

    /// <summary>Where they met, in solver units.</summary>
    public Vector3 Point { get; set; }

    /// <summary>From the first towards the second.</summary>
    public Vector3 Normal { get; set; }
}

internal readonly record struct ContactEvent(Contact Contact, ContactPhase Phase);
