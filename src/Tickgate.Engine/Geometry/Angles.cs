namespace Tickgate.Engine.Geometry;

/// <summary>Euler angles, in degrees, applied about z, then x, then y.</summary>
public static class Angles
{
    private const double GimbalLock = 1e-4;

    public static float Sin(float degrees) => (float)double.SinPi(degrees / 180.0);

    public static float Cos(float degrees) => (float)double.CosPi(degrees / 180.0);

    public static Quaternion FromEuler(Vector3 degrees)
    {
        var radians = Vector3.DegreesToRadians(degrees);
        return Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
    }

    /// <summary>
    /// Each angle lies in [0, 360), with x in [0, 90] or [270, 360); at x = ±90, z reads 0.
    /// Angles are rounded to 0.001°, so that a test for exactly 0 or 180 can hold.
    /// </summary>
    public static Vector3 ToEuler(Quaternion rotation)
    {
        double x = rotation.X, y = rotation.Y, z = rotation.Z, w = rotation.W;
        var sinPitch = 2 * (w * x - y * z);
        var forwardX = 2 * (w * y + x * z);
        var forwardZ = w * w - x * x - y * y + z * z;
        var cosPitch = Math.Sqrt(forwardX * forwardX + forwardZ * forwardZ);
        if (cosPitch < GimbalLock)
            return new(sinPitch > 0 ? 90 : 270, Read(2 * (w * y - x * z), w * w + x * x - y * y - z * z), 0);
        return new(Read(sinPitch, cosPitch), Read(forwardX, forwardZ), Read(2 * (w * z + x * y), w * w - x * x + y * y - z * z));
    }

    /// <summary>Wraps a change of angle into [−180, 180]; exactly half a turn keeps its sign.</summary>
    public static float Shortest(float change)
    {
        change %= 360;
        return change > 180 ? change - 360 : change < -180 ? change + 360 : change;
    }

    /// <summary>The rotation that points +z along a direction, keeping +y as upright as it can.</summary>
    public static Quaternion Facing(Vector3 direction) =>
        Quaternion.CreateFromYawPitchRoll(
            MathF.Atan2(direction.X, direction.Z),
            MathF.Atan2(-direction.Y, float.Hypot(direction.X, direction.Z)),
            0);

    private static float Read(double sin, double cos)
    {
        var degrees = Math.Round(double.RadiansToDegrees(Math.Atan2(sin, cos)), 3);
        return (float)(degrees < 0 ? degrees + 360 : Math.Abs(degrees));
    }
}
