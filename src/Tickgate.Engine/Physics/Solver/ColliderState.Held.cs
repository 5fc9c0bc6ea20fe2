namespace Tickgate.Engine.Physics.Solver;

// Things carried by one moving parent, a dish on a turntable beside a hedge on the same table, keep their places
// relative to each other however far the parent goes. Whether they touch cannot change, so the contact search may
// skip the pair: most of the cost of a turning assembly was its parts tested against each other every tick.
internal sealed partial class ColliderState
{
    private readonly List<(SceneObject Object, Vector3 Position, Quaternion Rotation, Vector3 Scale)> chain = [];

    /// <summary>
    /// How far up its chain of parents the collider stayed put over the last step: the pose of each object below this
    /// index, itself first, is as it was relative to its parent. The whole chain if nothing moved; 0 if it is new,
    /// was reshaped or was moved to another parent.
    /// </summary>
    private int heldBelow;

    private bool reshaped = true;

    private void NoteChain()
    {
        var kept = !reshaped;
        reshaped = false;
        var depth = 0;
        for (var at = Object; at is not null; at = at.Parent, depth++)
        {
            kept &= depth < chain.Count && chain[depth].Object == at;
            if (depth >= chain.Count)
                chain.Add(default);
        }

        if (depth < chain.Count)
        {
            chain.RemoveRange(depth, chain.Count - depth);
            kept = false;
        }

        heldBelow = kept ? chain.Count : 0;
        var i = 0;
        for (var at = Object; at is not null; at = at.Parent, i++)
        {
            var pose = (at, at.LocalPosition, at.LocalRotation, at.LocalScale);
            if (heldBelow == chain.Count && chain[i] != pose)
                heldBelow = i;
            chain[i] = pose;
        }
    }

    /// <summary>
    /// Whether two colliders kept their places relative to each other over the last step: below their nearest common
    /// parent, neither chain moved.
    /// </summary>
    public static bool HeldTogether(ColliderState a, ColliderState b)
    {
        if (a.heldBelow == 0 || b.heldBelow == 0)
            return false;

        // The chains run from the colliders' objects up to the root; the common parent is where, counted from the
        // root, they part.
        var shared = 0;
        while (shared < a.chain.Count && shared < b.chain.Count && a.chain[^(shared + 1)].Object == b.chain[^(shared + 1)].Object)
            shared++;
        if (shared == 0)
            return false;
        return a.heldBelow >= a.chain.Count - shared && b.heldBelow >= b.chain.Count - shared;
    }
}
