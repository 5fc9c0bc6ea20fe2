using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Tickgate.Engine.Physics.Solver;

/// <summary>
/// Whether two colliders touch: any piece of one against any piece of the other, at their new poses, or else at any
/// moment of the glide between their old and new poses, so that a fast piece cannot skip a thin one.
/// </summary>
internal static class ContactProbe
{
    /// <summary>Added to both sides: a body at rest may sit a hair off what holds it.</summary>
    public const float Margin = 0.0025f;

    /// <summary>
    /// Added to both sides of solids that already touch. The solver stops a fast body a little short of a wall, and
    /// lets a resting one rock; neither should read as leaving.
    /// </summary>
    public const float Hold = 0.015f;

    public static bool Touching(ColliderState a, ColliderState b, float margin, out int pieceA, out int pieceB)
    {
        var (qa, qb) = (a.Rotation.ToJitter(), b.Rotation.ToJitter());
        var (pa, pb) = (a.Position.ToJitter(), b.Position.ToJitter());
        for (pieceA = 0; pieceA < a.Pieces.Length; pieceA++)
        {
            var boundsA = a.PieceBoundsNow(pieceA, false).Grown(2 * margin);
            if (!boundsA.Meets(b.SweptBounds))
                continue;
            var supportA = new PieceSupport(a.Pieces[pieceA], margin);
            for (pieceB = 0; pieceB < b.Pieces.Length; pieceB++)
            {
                if (boundsA.Meets(b.PieceBoundsNow(pieceB, false))
                    && NarrowPhase.Overlap(supportA, new PieceSupport(b.Pieces[pieceB], margin), qa, qb, pa, pb))
                    return true;
            }
        }

        pieceB = -1;
        if (!Glides(a) && !Glides(b))
            return false;
        if (SweptTouch(a, b, false, out pieceA, out pieceB))
            return true;

        // The solver may have stopped a body short of a solid it was about to hit: its own path says what it met.
        var solids = !a.IsTrigger && !b.IsTrigger;
        return solids && (a.Aim != default || b.Aim != default) && SweptTouch(a, b, true, out pieceA, out pieceB);
    }

    /// <summary>Where the pieces meet (midway, in solver units) and the normal from the first towards the second.</summary>
    public static (Vector3 Point, Vector3 Normal) Meeting(ColliderState a, int pieceA, ColliderState b, int pieceB)
    {
        var found = NarrowPhase.Collision(new PieceSupport(a.Pieces[pieceA]), new PieceSupport(b.Pieces[pieceB]),
            a.Rotation.ToJitter(), b.Rotation.ToJitter(), a.Position.ToJitter(), b.Position.ToJitter(),
            out var pointA, out var pointB, out var normal, out _);
        if (!found)
            return ((a.Position + b.Position) / 2, (b.Position - a.Position).Unit);
        return ((pointA.ToNumerics() + pointB.ToNumerics()) / 2, normal.ToNumerics());
    }

    private static bool Glides(ColliderState state) => state.Moved && !state.Jumped;

    private static bool SweptTouch(ColliderState a, ColliderState b, bool aimed, out int pieceA, out int pieceB)
    {
        var (startA, shiftA, turnA) = Glide(a, aimed);
        var (startB, shiftB, turnB) = Glide(b, aimed);
        var (qa, qb) = (Start(a).ToJitter(), Start(b).ToJitter());
        var (extentA, extentB) = (a.Extent, b.Extent);

        // Moving less than half the thinner piece, neither can have passed through the other: the poses at the ends tell.
        var travel = (shiftA.ToNumerics() - shiftB.ToNumerics()).Length() + (turnA.ToNumerics().Length() * extentA) + (turnB.ToNumerics().Length() * extentB);
        for (pieceA = 0; pieceA < a.Pieces.Length; pieceA++)
        {
            var boundsA = a.PieceBoundsNow(pieceA, Glides(a)).Grown(2 * Margin);
            if (!boundsA.Meets(b.SweptBounds))
                continue;
            var supportA = new PieceSupport(a.Pieces[pieceA], Margin);
            for (pieceB = 0; pieceB < b.Pieces.Length; pieceB++)
            {
                if (travel < MathF.Min(a.PieceThickness[pieceA], b.PieceThickness[pieceB]) / 2 || !boundsA.Meets(b.PieceBoundsNow(pieceB, Glides(b))))
                    continue;
                var status = NarrowPhase.Sweep(supportA, new PieceSupport(b.Pieces[pieceB], Margin), qa, qb, startA, startB,
                    shiftA, shiftB, turnA, turnB, extentA, extentB, 1, out _, out _, out _, out _);
                if (status == NarrowPhase.SweepStatus.Hit)
                    return true;
            }
        }

        pieceB = -1;
        return false;
    }

    private static Quaternion Start(ColliderState state) => Glides(state) ? state.PreviousRotation : state.Rotation;

    /// <summary>The motion over the tick, as velocities over a time of one: where it went, or where it was aimed.</summary>
    private static (JVector Start, JVector Shift, JVector Turn) Glide(ColliderState state, bool aimed)
    {
        if (!Glides(state))
            return (state.Position.ToJitter(), default, default);
        var shift = aimed && state.Aim != default ? state.Aim : state.Position - state.PreviousPosition;
        return (state.PreviousPosition.ToJitter(), shift.ToJitter(), state.Rotation.TurnSince(state.PreviousRotation).ToJitter());
    }
}
