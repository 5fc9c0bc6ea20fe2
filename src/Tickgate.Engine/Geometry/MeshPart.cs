namespace Tickgate.Engine.Geometry;

public readonly record struct MeshVertex(Vector3 Position, Vector3 Normal);

/// <summary>The triangles of a mesh that share a material slot. Seen from outside, each runs clockwise.</summary>
public sealed record MeshPart(int Slot, MeshVertex[] Vertices, ushort[] Indices);
