namespace Tickgate.Game.Util;

/// <summary>Number and angle mappings. Angles are in degrees.</summary>
public static partial class Helper
{
    /// <summary>Where <paramref name="val"/> lies between two values, clamped, carried over to a second range.</summary>
    public static float Map(float current1, float current2, float target1, float target2, float val) =>
        float.Lerp(target1, target2, current1 == current2 ? 0 : Math.Clamp((val - current1) / (current2 - current1), 0, 1));

    public static float MapEvaluate(Curve curve, float point, float start, float end) => curve.Evaluate(Map(start, end, 0, 1, point));

    public static float ULerp(float from, float to, float val) => (1 - val) * from + val * to;

    public static float UInverseLerp(float from, float to, float val) => (val - from) / (to - from);

    public static float UMap(float current1, float current2, float target1, float target2, float val) =>
        ULerp(target1, target2, UInverseLerp(current1, current2, val));

    /// <summary>Smoothing that comes out the same whatever the step: <paramref name="smoothing"/> is the share left after a second.</summary>
    public static float Damp(float source, float target, float smoothing, float dt) =>
        float.Lerp(source, target, Math.Clamp(1 - MathF.Pow(smoothing, dt), 0, 1));

    /// <summary>Turns the shorter way from <paramref name="a"/> towards <paramref name="b"/>, by any fraction.</summary>
    public static float LerpAngleUnclamped(float a, float b, float t)
    {
        var d = Wrap360(b - a);
        if (d > 180)
            d -= 360;
        return a + d * t;
    }

    /// <summary>The direction from one point to another in the x-y plane, from 0 up to 360.</summary>
    public static float GetAngleWithXAxis(Vector3 t1, Vector3 t2) => Wrap360(float.RadiansToDegrees(MathF.Atan2(t2.Y - t1.Y, t2.X - t1.X)));

    /// <summary>The angle at <paramref name="pMid"/> between the directions to the two other points, from 0 to 180.</summary>
    public static float GetAngle(Vector2 p1, Vector2 pMid, Vector2 p2)
    {
        var (u, v) = (pMid - p1, pMid - p2);
        var lengths = u.Length() * v.Length();
        return lengths < 1e-15f ? 0 : float.RadiansToDegrees(MathF.Acos(Math.Clamp(Vector2.Dot(u, v) / lengths, -1, 1)));
    }

    /// <summary>Turns a direction anticlockwise.</summary>
    public static Vector2 DirToPoint(Vector2 v, float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new(cos * v.X - sin * v.Y, cos * v.Y + sin * v.X);
    }

    /// <summary>Above the lower bound and at most the upper, whichever order they come in.</summary>
    public static bool IsBetween(float x, float x1, float x2) => x > Math.Min(x1, x2) && x <= Math.Max(x1, x2);

    public static bool IsXBetween(Vector3 p, Vector3 p1, Vector3 p2) => IsBetween(p.X, p1.X, p2.X);

    public static bool IsXBetween(Vector3 p, SceneObject p1, SceneObject p2) => IsXBetween(p, p1.Position, p2.Position);

    /// <summary>Strictly between, at both ends.</summary>
    public static bool IsZBetween(Vector3 p, Vector3 p1, Vector3 p2) => p.Z > Math.Min(p1.Z, p2.Z) && p.Z < Math.Max(p1.Z, p2.Z);

    public static bool IsZBetween(Vector3 p, SceneObject p1, SceneObject p2) => IsZBetween(p, p1.Position, p2.Position);

    private static float Wrap360(float degrees) => degrees - MathF.Floor(degrees / 360) * 360;
}
