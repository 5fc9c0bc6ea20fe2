namespace Tickgate.Engine.Physics.Solver;

/// <summary>
/// Finds which colliders begin, go on and stop touching. Only pairs with a side that moved are looked at again; the
/// others keep what they had. A sweep along x over the colliders' bounds finds the candidates.
/// </summary>
internal sealed class ContactTracker
{
    private readonly List<ColliderState> order = [];
    private readonly Dictionary<(int, int), Contact> touching = [];
    private readonly List<ContactEvent> events = [];
    private readonly List<(int, int)> gone = [];

    // Contacts parted this tick are still named by its events, so they are reused from the next tick on.
    private readonly List<Contact> parted = [];
    private readonly Stack<Contact> spare = [];

    public int Count => touching.Count;

    public void Add(ColliderState state) => order.Add(state);

    /// <summary>A collider that goes reports nothing more: its contacts are dropped without an exit.</summary>
    public void Remove(ColliderState state)
    {
        order.Remove(state);
        gone.Clear();
        foreach (var key in touching.Keys)
        {
            if (key.Item1 == state.Serial || key.Item2 == state.Serial)
                gone.Add(key);
        }

        foreach (var key in gone)
            Part(key);
    }

    public List<ContactEvent> Update(long step)
    {
        events.Clear();
        foreach (var contact in parted)
            spare.Push(contact);
        parted.Clear();
        SortByLeftEdge();
        for (var i = 0; i < order.Count; i++)
        {
            var a = order[i];
            if (a.Pieces.Length == 0)
                continue;
            for (var j = i + 1; j < order.Count && order[j].SweptBounds.Min.X <= a.SweptBounds.Max.X; j++)
            {
                var b = order[j];
                if ((a.Moved || b.Moved) && b.Pieces.Length > 0 && a.SweptBounds.Meets(b.SweptBounds) && !IgnoreEachOther(a, b))
                {
                    if (ColliderState.HeldTogether(a, b))
                        Keep(a.Serial < b.Serial ? (a.Serial, b.Serial) : (b.Serial, a.Serial), step);
                    else
                        Look(a.Serial < b.Serial ? (a, b) : (b, a), step);
                }
            }
        }

        CarryOver(step);
        events.Sort((x, y) => (x.Contact.First.Serial, x.Contact.Second.Serial).CompareTo((y.Contact.First.Serial, y.Contact.Second.Serial)));
        return events;
    }

    private static bool IgnoreEachOther(ColliderState a, ColliderState b) =>
        a.Object == b.Object || (a.Owner is not null && a.Owner == b.Owner);

    private void Look((ColliderState First, ColliderState Second) pair, long step)
    {
        var key = (pair.First.Serial, pair.Second.Serial);
        var had = touching.TryGetValue(key, out var contact);
        var margin = had && !contact!.IsTrigger ? ContactProbe.Hold : ContactProbe.Margin;
        if (!ContactProbe.Touching(pair.First, pair.Second, margin, out var pieceA, out var pieceB))
        {
            if (had)
                Leave(key, contact!);
            return;
        }

        if (!had)
        {
            contact = spare.Count > 0 ? spare.Pop() : new Contact();
            contact.Meet(pair.First, pair.Second, pair.First.IsTrigger || pair.Second.IsTrigger);
            if (!contact.IsTrigger)
                (contact.Point, contact.Normal) = ContactProbe.Meeting(pair.First, pieceA, pair.Second, pieceB);
            touching[key] = contact;
            events.Add(new(contact, ContactPhase.Enter));
        }
        else if (contact!.IsTrigger)
        {
            events.Add(new(contact, ContactPhase.Stay));
        }

        contact.SeenAt = step;
    }

    /// <summary>A pair carried together as one: it goes on touching, or not, as before.</summary>
    private void Keep((int, int) key, long step)
    {
        if (!touching.TryGetValue(key, out var contact))
            return;
        contact.SeenAt = step;
        if (contact.IsTrigger)
            events.Add(new(contact, ContactPhase.Stay));
    }

    /// <summary>Pairs not looked at: still touching if neither side moved, apart if one did and their bounds no longer meet.</summary>
    private void CarryOver(long step)
    {
        gone.Clear();
        foreach (var (key, contact) in touching)
        {
            if (contact.SeenAt == step)
                continue;
            if (contact.First.Moved || contact.Second.Moved)
            {
                gone.Add(key);
                events.Add(new(contact, ContactPhase.Exit));
                continue;
            }

            contact.SeenAt = step;
            if (contact.IsTrigger)
                events.Add(new(contact, ContactPhase.Stay));
        }

        foreach (var key in gone)
            Part(key);
    }

    private void Leave((int, int) key, Contact contact)
    {
        Part(key);
        events.Add(new(contact, ContactPhase.Exit));
    }

    private void Part((int, int) key)
    {
        if (touching.Remove(key, out var contact))
            parted.Add(contact);
    }

    /// <summary>An insertion sort: between two ticks the order barely changes, and ties fall to the older collider.</summary>
    private void SortByLeftEdge()
    {
        for (var i = 1; i < order.Count; i++)
        {
            var item = order[i];
            var j = i - 1;
            while (j >= 0 && Before(item, order[j]))
            {
                order[j + 1] = order[j];
                j--;
            }

            order[j + 1] = item;
        }

        static bool Before(ColliderState x, ColliderState y) =>
            x.SweptBounds.Min.X < y.SweptBounds.Min.X || (x.SweptBounds.Min.X == y.SweptBounds.Min.X && x.Serial < y.Serial);
    }
}
