/*
 * Checks the conversion between Euler angles in degrees and quaternions, and the reduction of a
 * change of angle to its shortest form. Many triples name one rotation, so one test pins the exact
 * triple that is read back, and another compares the rotations themselves.
 */
namespace Tickgate.Tests.Engine.Geometry;

public sealed class AnglesTests
{
    /// <summary>
    /// X reads back within 0 to 90 or from 270 up. An x of 120 therefore becomes 180 - 120 = 60,
    /// with y and z each turned by 180. Angles a hair from a full turn read as 0 rather than almost
    /// 360.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 0, 0, 0)]
    [InlineData(10, 20, 30, 10, 20, 30)]
    [InlineData(120, 0, 0, 60, 180, 180)]
    [InlineData(180, 0, 0, 0, 180, 180)]
    [InlineData(0, 180, 0, 0, 180, 0)]
    [InlineData(0, 0, 180, 0, 0, 180)]
    [InlineData(0, 359.9999, 0, 0, 0, 0)]
    [InlineData(0, 0, -0.0001, 0, 0, 0)]
    [InlineData(-30, -90, 0, 330, 270, 0)]
    [InlineData(90, 30, 0, 90, 30, 0)]
    [InlineData(-90, 0, 0, 270, 0, 0)]
    [InlineData(0, 720.5, -360, 0, 0.5, 0)]
    public void Euler_angles_read_back_in_their_ranges(float x, float y, float z, float readX, float readY, float readZ) =>
        Assert.Equal(new Vector3(readX, readY, readZ), Angles.ToEuler(Angles.FromEuler(new(x, y, z))));

    [Theory]
    [InlineData(90, 30, 40)]
    [InlineData(-90, 30, 40)]
    [InlineData(90, 0, 170)]
    [InlineData(89.99, 10, 20)]
    [InlineData(135, 250, 300)]
    [InlineData(-45, -100, 359)]
    [InlineData(200, 10, 10)]
    public void Read_back_angles_name_the_same_rotation(float x, float y, float z)
    {
        var rotation = Angles.FromEuler(new(x, y, z));
        var read = Angles.ToEuler(rotation);

        Assert.All([read.X, read.Y, read.Z], angle => Assert.InRange(angle, 0, 359.9995f));
        Assert.True(read.X is <= 90 or >= 270, $"x reads {read.X}");
        // With x straight up or down, y and z turn about the same axis; the whole turn is given to
        // y.
        if (read.X is 90 or 270)
            Assert.Equal(0, read.Z);
        // A quaternion and its negative are the same rotation, so a dot product of 1 or -1 is a
        // match.
        Assert.Equal(1, MathF.Abs(Quaternion.Dot(rotation, Angles.FromEuler(read))), 1e-5f);
    }

    /// <summary>
    /// Both 180 and -180 are kept, so the direction of a half turn survives: 540 gives 180 and -540
    /// gives -180.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(179, 179)]
    [InlineData(180, 180)]
    [InlineData(-180, -180)]
    [InlineData(181, -179)]
    [InlineData(-181, 179)]
    [InlineData(359, -1)]
    [InlineData(540, 180)]
    [InlineData(-540, -180)]
    [InlineData(720, 0)]
    public void The_shortest_change_lies_within_half_a_turn_and_half_a_turn_keeps_its_sign(float change, float shortest) =>
        Assert.Equal(shortest, Angles.Shortest(change));
}
