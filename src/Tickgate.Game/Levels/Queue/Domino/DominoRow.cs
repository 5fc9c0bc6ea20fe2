using Tickgate.Game.Art.Kit;

namespace Tickgate.Game.Levels.Queue.Domino;

/// <summary>A row of domino tiles stood along a path, each turned to face along it, so each falls onto the next.</summary>
public static class DominoRow
{
    public const float Width = 0.62f, Thickness = 0.16f, Height = 1.1f, Mass = 4;

    /// <summary>How far apart the tiles stand along the path: a little over half their height.</summary>
    public const float Spacing = 0.56f;

    /// <summary>Where each tile stands on the platform, and its heading in degrees.</summary>
    public static (Vector3 At, float Yaw)[] Poses(Vector3[] path, int count)
    {
        var curve = Polyline.CatmullRom(path).Points;
        var marks = new List<(Vector3, float)>();
        var (walked, next) = (0f, 0f);
        for (var i = 1; i < curve.Count && marks.Count < count; i++)
        {
            var (from, to) = (curve[i - 1], curve[i]);
            var step = Vector3.Distance(from, to);
            while (next <= walked + step && marks.Count < count)
            {
                var along = to - from;
                marks.Add((Vector3.Lerp(from, to, (next - walked) / step), float.RadiansToDegrees(MathF.Atan2(along.X, along.Z))));
                next += Spacing;
            }

            walked += step;
        }

        return [.. marks];
    }

    /// <summary>The row, as a fresh set of free tiles about the world origin.</summary>
    public static SceneObject Build(SceneObject parent, Palette palette, (Vector3 At, float Yaw)[] poses, Rgba lit, Rgba litEdge)
    {
        var row = parent.Child("Dominos");
        var tile = Tile();
        foreach (var (at, yaw) in poses)
        {
            // Stood up with its thin side along its own up axis, which then points back along the row.
            var domino = row.Solid("Domino", tile, palette.StandTop, new(at.X, Height / 2, at.Z), new(-90, yaw, 0), Tags.Domino);
            domino.Get<MeshRenderer>().Materials = [palette.Metal, new Material(palette.Stand.Lighter(-0.04f), 0.5f), palette.Metal];
            // A firm grip on the platform, so that a shoved tile tips over rather than sliding away from the next.
            domino.Get<Collider>().Material = new PhysicsMaterial(Friction: 1);
            domino.Add(new RigidBody { Mass = Mass });
            domino.Add(new Domino { mycolor = lit, EdgeColor = litEdge });
        }

        return row;
    }

    /// <summary>A tile of three blocks: a cap at each end and a face between them, each its own colour slot.</summary>
    private static Shape Tile()
    {
        var (cap, face) = (Height * 0.17f, Height * 0.66f);
        var size = new Vector3(Width, Thickness, 0);
        return Shape.Box(size with { Z = cap }, 0.05f).At(new(0, 0, -(face + cap) / 2)).Slot(Domino.EdgeSlot)
            + Shape.Box(size with { Z = face }, 0.05f).Slot(Domino.MiddleSlot)
            + Shape.Box(size with { Z = cap }, 0.05f).At(new(0, 0, (face + cap) / 2)).Slot(Domino.OtherEdgeSlot);
    }
}
