namespace Tickgate.Engine.Physics.Solver;

/// <summary>
/// Tells both sides of a contact: the behaviours on each collider's object and on the object that carries its body,
/// once each. A side that has gone meanwhile (a report before it may have hidden it) hears nothing more.
/// </summary>
internal sealed class ContactReports
{
    private readonly List<Behaviour> listeners = [];

    public void Send(ContactEvent report, float unit)
    {
        var (first, second) = (report.Contact.First, report.Contact.Second);
        if (report.Contact.IsTrigger)
        {
            SendTrigger(first, second, report.Phase);
            SendTrigger(second, first, report.Phase);
            return;
        }

        var point = report.Contact.Point * unit;
        var normal = report.Contact.Normal;
        SendCollision(first, second, new(second.Collider, point, -normal, first.Velocity - second.Velocity), report.Phase);
        SendCollision(second, first, new(first.Collider, point, normal, second.Velocity - first.Velocity), report.Phase);
    }

    private void SendTrigger(ColliderState to, ColliderState other, ContactPhase phase)
    {
        if (!Gather(to, other))
            return;
        foreach (var listener in listeners)
        {
            if (!listener.IsActive)
                continue;
            if (phase == ContactPhase.Enter)
                listener.OnTriggerEnter(other.Collider);
            else if (phase == ContactPhase.Stay)
                listener.OnTriggerStay(other.Collider);
            else
                listener.OnTriggerExit(other.Collider);
        }
    }

    private void SendCollision(ColliderState to, ColliderState other, Collision collision, ContactPhase phase)
    {
        if (!Gather(to, other))
            return;
        foreach (var listener in listeners)
        {
            if (!listener.IsActive)
                continue;
            if (phase == ContactPhase.Exit)
                listener.OnCollisionExit(collision);
            else
                listener.OnCollisionEnter(collision);
        }
    }

    private bool Gather(ColliderState to, ColliderState other)
    {
        listeners.Clear();
        if (!to.IsRegistered || !other.IsRegistered)
            return false;
        AddFrom(to.Object);
        if (to.Collider.Body?.Object is { } carrier && carrier != to.Object)
            AddFrom(carrier);
        return listeners.Count > 0;
    }

    private void AddFrom(SceneObject source)
    {
        // By index: a contact reported every tick must not box an enumerator each time.
        var components = source.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Behaviour behaviour)
                listeners.Add(behaviour);
        }
    }
}
