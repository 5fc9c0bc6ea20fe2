using System.Runtime.CompilerServices;

namespace Tickgate.Engine.Physics.Solver;

/// <summary>
/// What physics knows of one active collider: its pieces in its object's frame, scaled and in solver units, and
/// its pose at the last two contact searches.
/// </summary>
internal sealed partial class ColliderState(Collider collider, int serial)
{
    private Shape? builtShape;
    private Vector3 builtScale;
    private float builtUnit;
    private Matrix4x4 seen;
    private bool isNew = true;
    private Vector3 aim;

    // Each piece's bounds at the present pose, and swept over the tick, worked out once a pose and kept till the next.
    private Bounds[] piecesNow = [], piecesSwept = [];
    private int pose, nowPose = -1, sweptPose = -1;

    public Collider Collider { get; } = collider;

    /// <summary>Orders reports: colliders enabled earlier come first.</summary>
    public int Serial { get; } = serial;

    public bool IsRegistered { get; set; } = true;
    public Convex[] Pieces { get; private set; } = [];
    public Bounds[] PieceBounds { get; private set; } = [];

    /// <summary>How thin each piece is: what moves less than half of that in a tick cannot skip it.</summary>
    public float[] PieceThickness { get; private set; } = [];
    public Bounds LocalBounds { get; private set; }

    /// <summary>The radius about the object's origin that holds every piece.</summary>
    public float Extent { get; private set; }

    public bool IsTrigger { get; private set; }
    public Vector3 Position { get; private set; }
    public Quaternion Rotation { get; private set; } = Quaternion.Identity;
    public Vector3 PreviousPosition { get; private set; }
    public Quaternion PreviousRotation { get; private set; } = Quaternion.Identity;

    /// <summary>Whether anything about it changed since the last search, so that its contacts must be looked at again.</summary>
    public bool Moved { get; private set; }

    /// <summary>Whether it got where it is by a jump, which touches nothing on the way.</summary>
    public bool Jumped { get; private set; }

    /// <summary>Where it was and is, in solver units, grown by the contact margin.</summary>
    public Bounds SweptBounds { get; private set; }

    /// <summary>Where the solver was to take it over the tick, in solver units, if it is free; a wall may have cut that short.</summary>
    public Vector3 Aim
    {
        get => aim;
        set
        {
            if (value != aim)
                (aim, pose) = (value, pose + 1);
        }
    }

    /// <summary>World units per second, for reports.</summary>
    public Vector3 Velocity { get; set; }

    public SceneObject Object => Collider.Object;

    /// <summary>Makes the pieces again if the shape or the world scale has changed.</summary>
    public bool Rebuild(float unit)
    {
        if (ReferenceEquals(builtShape, Collider.Shape) && unit == builtUnit && Object.WorldMatrix == seen)
            return false;

        // A turning object's scale reads back a hair off from tick to tick: only a real change rebuilds.
        var scale = Object.WorldScale;
        if (ReferenceEquals(builtShape, Collider.Shape) && unit == builtUnit && Vector3.Abs(scale - builtScale).Largest <= builtScale.Largest * 1e-5f)
            return false;
        (builtShape, builtScale, builtUnit) = (Collider.Shape, scale, unit);
        Build(Matrix4x4.CreateScale(scale / unit));
        return true;
    }

    // Kept apart from the checks above, so that a collider that has not changed costs no allocation.
    private void Build(Matrix4x4 toSolver)
    {
        Pieces = Array.ConvertAll(PiecesOf(Collider.Shape), piece => piece.Transformed(toSolver));
        PieceBounds = Array.ConvertAll(Pieces, piece => piece.Bounds);
        PieceThickness = Array.ConvertAll(PieceBounds, bounds => bounds.Size.Smallest);
        LocalBounds = PieceBounds.Aggregate(Bounds.Empty, (all, piece) => all.Including(piece));
        (piecesNow, piecesSwept, pose) = (new Bounds[Pieces.Length], new Bounds[Pieces.Length], pose + 1);
        reshaped = true;
        Extent = Pieces.Length == 0 ? 0 : Vector3.Max(Vector3.Abs(LocalBounds.Min), Vector3.Abs(LocalBounds.Max)).Length();
        seen = default;
    }

    /// <summary>
    /// A shape's convex pieces, cut once for each shape: a toy that makes copies of one piece as it goes (a fruit on a
    /// belt) cuts a concave outline only the first time. Shapes never change, so the pieces stay true.
    /// </summary>
    private static Convex[] PiecesOf(Shape shape) => Cut.GetValue(shape, static shape => [.. shape.ToPieces()]);

    private static readonly ConditionalWeakTable<Shape, Convex[]> Cut = [];

    /// <summary>Drops the last pose (it was in other units): the next search takes the collider as just placed.</summary>
    public void Forget() => isNew = true;

    /// <summary>The pose now, in solver units.</summary>
    public (Vector3 Position, Quaternion Rotation) PoseNow(float unit) => (Object.Position / unit, Object.Rotation);

    /// <summary>Takes the pose after the step, and notes whether and how it got there.</summary>
    public void Capture(float unit, float margin)
    {
        ref readonly var matrix = ref Object.WorldMatrix;
        var trigger = Collider.IsTrigger;
        var wasMoved = Moved;
        reshaped |= isNew || trigger != IsTrigger;
        NoteChain();
        Moved = isNew || matrix != seen || trigger != IsTrigger;
        if (!Moved && !wasMoved)
            return;
        Jumped = isNew || Object.HasJumped;
        (PreviousPosition, PreviousRotation) = (Position, Rotation);
        (Position, Rotation) = PoseNow(unit);
        (seen, IsTrigger, isNew) = (matrix, trigger, false);
        pose++;
        if (Pieces.Length == 0)
        {
            SweptBounds = new(Position, Position);
            return;
        }

        var bounds = BoundsAt(LocalBounds, Position, Rotation);
        if (Moved && !Jumped)
        {
            bounds = bounds.Including(BoundsAt(LocalBounds, PreviousPosition, PreviousRotation));
            bounds = bounds.Including(BoundsAt(LocalBounds, PreviousPosition + Aim, Rotation));
        }

        SweptBounds = bounds.Grown(margin);
    }

    /// <summary>Where a piece is now, or was and is if it swept.</summary>
    public Bounds PieceBoundsNow(int piece, bool swept)
    {
        if (swept && sweptPose != pose)
        {
            var (now, before, aimed) = (Placing(Position, Rotation), Placing(PreviousPosition, PreviousRotation), Placing(PreviousPosition + Aim, Rotation));
            for (var i = 0; i < Pieces.Length; i++)
                piecesSwept[i] = PieceBounds[i].Transformed(now).Including(PieceBounds[i].Transformed(before)).Including(PieceBounds[i].Transformed(aimed));
            sweptPose = pose;
        }
        else if (!swept && nowPose != pose)
        {
            var now = Placing(Position, Rotation);
            for (var i = 0; i < Pieces.Length; i++)
                piecesNow[i] = PieceBounds[i].Transformed(now);
            nowPose = pose;
        }

        return swept ? piecesSwept[piece] : piecesNow[piece];
    }

    private static Matrix4x4 Placing(Vector3 position, Quaternion rotation) => Matrix4x4.Compose(position, rotation, Vector3.One);

    public static Bounds BoundsAt(in Bounds local, Vector3 position, Quaternion rotation) => local.Transformed(Placing(position, rotation));
}
