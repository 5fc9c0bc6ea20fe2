/*
 * Exercises the culling test that decides whether a bounding box may be visible. ViewVolume.Of
 * builds the volume from a combined view and projection matrix, and Touches is then asked about
 * boxes placed inside, across and beyond its sides.
 */
using Tickgate.Desktop.Rendering;

namespace Tickgate.Tests.Desktop.Rendering;

public sealed class ViewVolumeTests
{
    /// <summary>
    /// The box astride the edge has its centre at x 4.9, outside the 2.05 limit, yet its near end
    /// reaches into view. Judging by centres alone would drop it.
    /// </summary>
    public static TheoryData<string, float, float, float, bool> Boxes => new()
    {
        { "ahead", 0, 0, 10, true },
        { "behind the camera", 0, 0, -10, false },
        { "far off to the right", 30, 0, 10, false },
        { "far below", 0, -30, 10, false },
        { "astride the right edge", 4.9f, 0, 10, true },
        { "past the far plane", 0, 0, 200, false },
    };

    [Theory]
    [MemberData(nameof(Boxes))]
    public void A_box_is_drawn_unless_it_lies_wholly_outside_one_side(string where, float x, float y, float z, bool seen)
    {
        // A 40° view, 9:16, from the origin along +z: at 10 ahead it spans x ±2.05 and y ±3.64.
        var camera = new Camera { Position = default, Euler = default };
        var volume = ViewVolume.Of(camera.View * Projection.Perspective(40, 9 / 16f, 0.5f, 100));
        Assert.True(seen == volume.Touches(Bounds.Around(new(x, y, z), new(6, 1, 1))), where);
    }

    [Fact]
    public void A_turned_camera_sees_what_it_faces()
    {
        // A yaw of 90° turns the view from +Z to +X, so the origin, which lies along +Z from here,
        // falls outside.
        var camera = new Camera { Position = new(0, 5, -10), Euler = new(20, 90, 0) };
        var volume = ViewVolume.Of(camera.View * Projection.Perspective(camera.FieldOfView, 1, 0.5f, 100));
        Assert.True(volume.Touches(Bounds.Around(camera.Position + camera.Forward * 8, new(0.1f))));
        Assert.False(volume.Touches(Bounds.Around(camera.Position - camera.Forward * 8, new(0.1f))));
        Assert.False(volume.Touches(Bounds.Around(new(0, 0, 0), new(0.1f))), "the origin lies off to its left");
    }
}
