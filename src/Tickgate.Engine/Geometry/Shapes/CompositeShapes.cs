/*
 * Wraps other shapes to join, move or colour them, handing each call down to what is wrapped.
 * AddMesh feeds the mesh builder, while AddPieces appends physics pieces to the caller's list.
 * Slots and paint affect the mesh alone.
 */
using System.Runtime.InteropServices;

namespace Tickgate.Engine.Geometry;

internal sealed record UnionShape(Shape[] Parts) : Shape
{
    /// <summary>
    /// Generated record equality would compare the arrays by reference only.
    /// </summary>
    public bool Equals(UnionShape? other) => other is not null && (Parts == other.Parts || Parts.SequenceEqual(other.Parts));

    public override int GetHashCode() => Parts.Length == 0 ? 0 : HashCode.Combine(Parts.Length, Parts[0], Parts[^1]);

    internal override void AddMesh(MeshBuilder mesh) => Array.ForEach(Parts, part => part.AddMesh(mesh));

    internal override void AddPieces(List<Convex> pieces) => Array.ForEach(Parts, part => part.AddPieces(pieces));
}

internal sealed record PlacedShape(Shape Inner, Matrix4x4 Matrix) : Shape
{
    internal override void AddMesh(MeshBuilder mesh) => mesh.AddTransformed(Inner, Matrix);

    internal override void AddPieces(List<Convex> pieces)
    {
        // The list may already hold other shapes' pieces, so only those that Inner appends are
        // moved.
        var first = pieces.Count;
        Inner.AddPieces(pieces);
        // The ref writes each result back into the list, and the span is taken only once the list
        // has stopped growing.
        foreach (ref var piece in CollectionsMarshal.AsSpan(pieces)[first..])
            piece = piece.Transformed(Matrix);
    }
}

internal sealed record SlotShape(Shape Inner, int Index) : Shape
{
    internal override void AddMesh(MeshBuilder mesh) => mesh.AddPainted(Inner, _ => Index);

    internal override void AddPieces(List<Convex> pieces) => Inner.AddPieces(pieces);
}

internal sealed record PaintedShape(Shape Inner, Func<Vector3, int> SlotAt) : Shape
{
    internal override void AddMesh(MeshBuilder mesh) => mesh.AddPainted(Inner, SlotAt);

    internal override void AddPieces(List<Convex> pieces) => Inner.AddPieces(pieces);
}
