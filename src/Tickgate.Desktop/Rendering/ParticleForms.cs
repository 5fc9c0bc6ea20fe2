/*
 * Builds each particle form once, as a list of triangle corners without indices, which
 * ParticleBatch.Fill copies for every particle. Flat makes the chip, streamer and star from
 * outlines, and MakeBall makes a 20-sided ball. Of hands out the shared arrays themselves, so
 * callers must only read them.
 */
namespace Tickgate.Desktop.Rendering;

/// <summary>Each particle form as a few unit triangles, with the normal at each corner.</summary>
internal static class ParticleForms
{
    public static MeshVertex[] Of(ParticleForm form) => form switch
    {
        ParticleForm.Ball => Ball,
        ParticleForm.Chip => Chip,
        ParticleForm.Star => Star,
        _ => Streamer,
    };

    private static readonly MeshVertex[] Ball = MakeBall();
    private static readonly MeshVertex[] Chip = Flat([new(-1, -1), new(1, -1), new(1, 1), new(-1, 1)]);
    private static readonly MeshVertex[] Streamer = Flat([new(-0.35f, -1.6f), new(0.35f, -1.6f), new(0.35f, 1.6f), new(-0.35f, 1.6f)]);
    /// <summary>
    /// Ten corners 36 degrees apart, starting straight up, alternate between radius 1.2 and 0.5 to
    /// make five points and 30 vertices.
    /// </summary>
    private static readonly MeshVertex[] Star = Flat([.. Enumerable.Range(0, 10).Select(i => Outline.Polar(90 + 36 * i, i % 2 == 0 ? 1.2f : 0.5f))]);

    /// <summary>A fan over an anticlockwise outline in the x-y plane, facing +z, the way it winds; its back is lit as a front.</summary>
    private static MeshVertex[] Flat(Vector2[] outline)
    {
        List<MeshVertex> vertices = [];
        for (var i = 0; i < outline.Length; i++)
        {
            // The remainder joins the last corner to the first: of four corners, the last triangle
            // uses 3 and 0.
            foreach (var point in (ReadOnlySpan<Vector2>)[Vector2.Zero, outline[i], outline[(i + 1) % outline.Length]])
                vertices.Add(new(new(point, 0), Vector3.UnitZ));
        }

        return [.. vertices];
    }

    private static MeshVertex[] MakeBall()
    {
        // The golden ratio, which makes the twelve corners below those of a regular icosahedron.
        var t = (1 + MathF.Sqrt(5)) / 2;
        Vector3[] corners =
        [
            new(-1, t, 0), new(1, t, 0), new(-1, -t, 0), new(1, -t, 0), new(0, -1, t), new(0, 1, t),
            new(0, -1, -t), new(0, 1, -t), new(t, 0, -1), new(t, 0, 1), new(-t, 0, -1), new(-t, 0, 1),
        ];
        int[] faces =
        [
            0, 11, 5, 0, 5, 1, 0, 1, 7, 0, 7, 10, 0, 10, 11, 1, 5, 9, 5, 11, 4, 11, 10, 2, 10, 7, 6, 7, 1, 8,
            3, 9, 4, 3, 4, 2, 3, 2, 6, 3, 6, 8, 3, 8, 9, 4, 9, 5, 2, 4, 11, 6, 2, 10, 8, 6, 7, 9, 8, 1,
        ];
        // A corner's unit vector is both position and normal, so the flat faces shade like a round
        // ball.
        return Array.ConvertAll(faces, i => new MeshVertex(corners[i].Unit, corners[i].Unit));
    }
}
