/*
 * Stores an object's pose relative to its parent and works out the world pose only when it is
 * read. Each write ends in Invalidate, which marks the object and its descendants stale, and the
 * next read goes through Refresh, which brings the ancestors up to date first. The position and
 * rotation setters also stamp a jump, which the Glide methods leave out. World values are turned
 * into local ones through the parent, so setting them needs an object that has one.
 */
namespace Tickgate.Engine.Scenes;

// Setting a pose from game code is a jump: the object is simply there. Tweens, animators and physics glide it
// instead, and only a glide can touch what lies along the way.
public sealed partial class SceneObject
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Matrix4x4 worldMatrix;
    private Quaternion worldRotation;
    private bool stale = true;
    /// <summary>
    /// The physics step count at the last jump; -1 until there is one.
    /// </summary>
    private long jumpedAt = -1;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            GlideLocal(value);
            MarkJump();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            GlideLocal(value);
            MarkJump();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            // Scaling marks no jump, unlike the position and rotation setters.
            localScale = value;
            Invalidate();
        }
    }

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent!.ToLocal(value);
    }

    public Quaternion Rotation
    {
        get
        {
            Refresh();
            return worldRotation;
        }
        set => LocalRotation = Parent!.ToLocal(value);
    }

    /// <summary>The world rotation in degrees; see <see cref="Angles.ToEuler"/> for how it reads back.</summary>
    public Vector3 Euler
    {
        get => Angles.ToEuler(Rotation);
        set => Rotation = Angles.FromEuler(value);
    }

    public Vector3 LocalEuler
    {
        get => Angles.ToEuler(localRotation);
        set => LocalRotation = Angles.FromEuler(value);
    }

    public Vector3 WorldScale => WorldMatrix.Scale;
    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);
    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);
    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            Refresh();
            // A reference to the field itself: a caller that keeps it sees the matrix change at a
            // later refresh.
            return ref worldMatrix;
        }
    }

    /// <summary>What tweens have written since the last physics step.</summary>
    internal DrivenAxes Driven { get; set; }

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    /// <summary>
    /// A matrix without an inverse, as when a scale is zero on one axis, gives the zero vector.
    /// </summary>
    public Vector3 ToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(WorldMatrix, out var inverse) ? Vector3.Transform(worldPoint, inverse) : default;

    internal void GlideLocal(Vector3 position)
    {
        localPosition = position;
        Invalidate();
    }

    internal void GlideLocal(Quaternion rotation)
    {
        localRotation = rotation;
        Invalidate();
    }

    internal void Glide(Vector3 position) => GlideLocal(Parent!.ToLocal(position));

    internal void Glide(Quaternion rotation) => GlideLocal(Parent!.ToLocal(rotation));

    internal void GlideTo(Vector3 position, Quaternion rotation)
    {
        Glide(position);
        Glide(rotation);
    }

    /// <summary>
    /// The stamp needs no clearing: it stops matching once the step count moves on.
    /// </summary>
    internal void MarkJump() => jumpedAt = Scene.Physics.Steps;

    /// <summary>Whether this object or an ancestor has jumped since the last contact search.</summary>
    internal bool HasJumped => jumpedAt == Scene.Physics.Steps || Parent is { HasJumped: true };

    /// <summary>
    /// Undoes this object's turn: with it at 90° about Y, a world turn of 120° about Y becomes 30°.
    /// Normalising keeps rounding errors from building up.
    /// </summary>
    private Quaternion ToLocal(Quaternion world) => Quaternion.Normalize(Quaternion.Conjugate(Rotation) * world);

    private void Invalidate()
    {
        // A stale object has only stale descendants, since refreshing a child refreshes its parent
        // first, so the walk can stop here.
        if (stale)
            return;
        stale = true;
        foreach (var child in children)
            child.Invalidate();
    }

    private void Refresh()
    {
        if (!stale)
            return;
        stale = false;
        worldMatrix = Matrix4x4.Compose(localPosition, localRotation, localScale);
        worldRotation = localRotation;
        if (Parent is null)
            return;
        // Local comes first because the matrices act on row vectors. Reading the parent's property
        // also refreshes its rotation, so the next line can use the field directly.
        worldMatrix *= Parent.WorldMatrix;
        worldRotation = Parent.worldRotation * localRotation;
    }
}
