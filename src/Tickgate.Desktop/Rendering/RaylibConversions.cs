using Raylib_cs;

namespace Tickgate.Desktop.Rendering;

internal static class RaylibConversions
{
    extension(Rgba colour)
    {
        public Color ToColor() => new(Byte(colour.R), Byte(colour.G), Byte(colour.B), Byte(colour.A));

        public Vector3 Rgb => new(colour.R, colour.G, colour.B);
    }

    extension(Matrix4x4 matrix)
    {
        /// <summary>raylib keeps matrices for column vectors; System.Numerics has them for row vectors.</summary>
        public Matrix4x4 ForRaylib => Matrix4x4.Transpose(matrix);
    }

    private static byte Byte(float channel) => (byte)Math.Clamp(MathF.Round(channel * 255), 0, 255);
}
