/*
 * Checks that MeshJoin merges parts into as few buffers as 16-bit indices allow without changing a
 * triangle. Strip builds large parts, and Triangles turns indices back into positions so that
 * geometry can be compared across different buffers.
 */
using Tickgate.Desktop.Rendering;

namespace Tickgate.Tests.Desktop.Rendering;

public sealed class MeshJoinTests
{
    [Fact]
    public void Parts_run_into_one_buffer_until_sixteen_bit_indices_would_overflow()
    {
        MeshPart[] parts = [Strip(0, 30_000), Strip(1, 30_000), Strip(2, 10_000), Strip(3, 40_000)];
        var joined = MeshJoin.Join(parts);
        // The first two strips make 60,000 vertices; 10,000 more would pass the 65,536 a ushort
        // can address, so the third opens a new buffer that the fourth fills to 50,000.
        Assert.Equal([60_000, 50_000], joined.Select(part => part.Vertices.Length));
        Assert.Equal(parts.Sum(part => part.Indices.Length), joined.Sum(part => part.Indices.Length));
        Assert.All(joined, part => Assert.True(part.Indices.Max() < part.Vertices.Length));

        // Each triangle still names the corners it had.
        var original = parts.SelectMany(Triangles).ToList();
        Assert.Equal(original, joined.SelectMany(Triangles));
    }

    private static MeshPart Strip(int slot, int vertices)
    {
        // The slot goes into Y so that corners of different strips never compare equal.
        var corners = Enumerable.Range(0, vertices).Select(i => new MeshVertex(new(i, slot, 0), Vector3.UnitZ)).ToArray();
        var indices = Enumerable.Range(0, vertices - 2).SelectMany(i => new[] { (ushort)i, (ushort)(i + 1), (ushort)(i + 2) }).ToArray();
        return new(slot, corners, indices);
    }

    private static IEnumerable<Vector3> Triangles(MeshPart part) => part.Indices.Select(index => part.Vertices[index].Position);
}
