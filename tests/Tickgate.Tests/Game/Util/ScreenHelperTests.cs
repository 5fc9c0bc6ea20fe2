/*
 * Checks the helpers that depend on the camera: Width and Height, which scale a mesh to a share of
 * the view, and DebugText, which puts a short-lived label on the canvas.
 */
using Tickgate.Game.Util;

namespace Tickgate.Tests.Game.Util;

public sealed class ScreenHelperTests
{
    [Fact]
    public void Width_and_height_stretch_a_mesh_across_an_orthographic_view()
    {
        using var scene = new Scene();
        scene.Camera.Orthographic = true;
        scene.Camera.OrthographicSize = 4;
        var board = new SceneObject("Board") { LocalScale = new(1, 2, 3) };
        board.Add(new MeshRenderer(Shape.Box(new(2, 1, 1), 0)));
        Helper.Width(board, 1);
        // The view is 2 × 4 = 8 high and 8 × 1080 / 1920 = 4.5 wide, so a mesh 2 wide needs a
        // scale of 2.25.
        Assert.Equal(2 * 4 * 1080f / 1920 / 2, board.LocalScale.X, 3);
        Assert.Equal((2f, 1f), (board.LocalScale.Y, board.LocalScale.Z));
        Helper.Height(board, 0.5f);
        // Half of the 8 is 4 for a mesh 1 high; the earlier scale of 2 is replaced, not
        // multiplied.
        Assert.Equal(2 * 4 / 1f * 0.5f, board.LocalScale.Y, 3);
    }

    [Fact]
    public void A_debug_label_stands_where_its_world_point_falls_and_lasts_one_frame()
    {
        using var scene = new Scene();
        scene.Camera.Position = new(0, 0, -10);
        scene.Camera.Euler = Vector3.Zero;
        Helper.DebugText("here", Vector3.Zero, Rgba.Clear, 40);
        var label = scene.Canvas.Root.GetInChildren<Label>().Single();
        // A clear colour would be invisible, and the label comes out white.
        Assert.Equal(Rgba.White, label.Colour);
        var rect = label.Object.Get<Rect>();
        Assert.Equal(scene.Canvas.Size.Y / 2, rect.AnchoredPosition.Y, 2);
        // The origin falls at the middle of the view; the label's own half width and the 40 are
        // taken off X alone.
        Assert.Equal(scene.Canvas.Size.X / 2 - rect.Size.X / 2 - 40, rect.AnchoredPosition.X, 2);
        scene.Tick();
        scene.Tick();
        Assert.Empty(scene.Canvas.Root.GetInChildren<Label>());
    }
}
