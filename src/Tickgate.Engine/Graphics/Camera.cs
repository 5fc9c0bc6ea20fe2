namespace Tickgate.Engine.Graphics;

/// <summary>The scene's one camera. It looks along its own +z, with +y up.</summary>
public sealed class Camera
{
    public Vector3 Position { get; set; } = new(0, 5, -10);
    public Vector3 Euler { get; set; } = new(20, 0, 0);

    /// <summary>The vertical angle of view, in degrees.</summary>
    public float FieldOfView { get; set; } = 40;

    /// <summary>Draws without perspective: things keep their size however far they are.</summary>
    public bool Orthographic { get; set; }

    /// <summary>Half the height of what an orthographic camera sees, in world units.</summary>
    public float OrthographicSize { get; set; } = 5;

    /// <summary>The sky behind everything, from the top of the view to its bottom.</summary>
    public (Rgba Top, Rgba Bottom) Backdrop { get; set; } = (Rgba.Hex("#a8d8f0"), Rgba.Hex("#f6e2d6"));

    public Quaternion Rotation => Angles.FromEuler(Euler);
    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);
    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    /// <summary>World to camera space: +z ahead, +y up, +x right.</summary>
    public Matrix4x4 View => Matrix4x4.Invert(Matrix4x4.Compose(Position, Rotation, Vector3.One), out var view) ? view : Matrix4x4.Identity;

    /// <summary>Where a world point falls in the view, from 0 to 1 with y up, given the view's width over height; z is its distance ahead.</summary>
    public Vector3 ToViewport(Vector3 world, float aspect)
    {
        var local = Vector3.Transform(world, View);
        var half = Orthographic ? new Vector2(OrthographicSize * aspect, OrthographicSize)
            : new Vector2(MathF.Tan(float.DegreesToRadians(FieldOfView) / 2) * aspect, MathF.Tan(float.DegreesToRadians(FieldOfView) / 2)) * local.Z;
        return new((local.X / half.X + 1) / 2, (local.Y / half.Y + 1) / 2, local.Z);
    }

    /// <summary>The ray through a point of the window, given from 0 to 1 with y up, and the window's width over height.</summary>
    public (Vector3 Origin, Vector3 Direction) RayThrough(Vector2 viewport, float aspect)
    {
        var halfHeight = MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);
        var local = new Vector3((viewport.X * 2 - 1) * halfHeight * aspect, (viewport.Y * 2 - 1) * halfHeight, 1);
        return (Position, Vector3.Transform(local, Rotation).Unit);
    }
}
