namespace Tickgate.Game.Levels.Special.Kitchen;

/// <summary>
/// What a tool leaves where its ray lands: a cut, a crumb, a drop of sauce, stuck to the thing it landed on and carried
/// with it. A ray that rests on a spot, or comes back over it, would add the same mark again and again for as long as
/// the level is open; so a mark is only left where none lies within <see cref="spacing"/> of it already. What shows is
/// the same, and a thing carries no more marks than its surface has room for.
/// </summary>
public sealed class Marks(Func<SceneObject> make, float spacing)
{
    private readonly Dictionary<SceneObject, List<Vector3>> placed = [];

    /// <summary>The marks there are on things that are still there.</summary>
    public int Count => placed.Where(pair => pair.Key.IsAlive).Sum(pair => pair.Value.Count);

    /// <summary>A mark at a world point on a thing, unless one lies that near already; returns the new mark, if any.</summary>
    public SceneObject? Leave(SceneObject on, Vector3 point)
    {
        if (!placed.TryGetValue(on, out var marks))
        {
            // A thing that has gone takes its marks along: forget it.
            foreach (var gone in placed.Keys.Where(thing => !thing.IsAlive).ToList())
                placed.Remove(gone);
            placed[on] = marks = [];
        }

        var near = spacing * spacing;
        if (marks.Any(local => Vector3.DistanceSquared(on.ToWorld(local), point) < near))
            return null;
        var mark = make();
        (mark.Position, mark.Rotation) = (point, Quaternion.Identity);
        mark.SetParent(on);
        marks.Add(on.ToLocal(point));
        return mark;
    }
}
