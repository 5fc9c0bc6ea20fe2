using Tickgate.Game.Art.Kit;

namespace Tickgate.Game.Levels.Path.Beads;

/// <summary>
/// A flat wheel of shape windows, lying in its object's x-z plane: a window of the bead's shape stands open, and any
/// other is closed by a plug that fails the bead, as the wheel's frame does. Each window is marked with its shape on the
/// rim, in the gate colour where the bead may pass.
/// </summary>
public static class SorterWheel
{
    /// <param name="windows">The shape of each window, evenly round the wheel from +x.</param>
    /// <param name="spoke">Degrees of frame between two windows.</param>
    /// <param name="offset">Where the first window's middle stands, in degrees from +x.</param>
    public static void Build(SceneObject hurdle, Palette palette, string bead, string[] windows, float inner, float outer, float rim, float spoke,
        float offset = 0, float thickness = 0.14f)
    {
        var flat = new Vector3(90, 0, 0);
        var step = 360f / windows.Length;
        var half = (step - spoke) / 2;
        var frame = Shape.Union([
            Shape.Sector(0, inner, thickness),
            Shape.Sector(outer, rim, thickness),
            .. windows.Select((_, i) => Shape.Sector(inner - 0.02f, outer + 0.02f, thickness, offset + step * i + step / 2 - spoke / 2, offset + step * i + step / 2 + spoke / 2)),
        ]);
        hurdle.Solid("Frame", frame.Turned(flat), palette.Danger, tag: Tags.Pendulum);
        for (var i = 0; i < windows.Length; i++)
        {
            var centre = offset + step * i;
            var opening = Shape.Sector(inner, outer, windows[i] == bead ? thickness * 1.4f : thickness * 0.7f, centre - half, centre + half).Turned(flat);
            var mark = Vector3.Transform(new Vector3((rim + outer) / 2 * Angles.Cos(centre), (rim + outer) / 2 * Angles.Sin(centre), 0), Angles.FromEuler(flat));
            if (windows[i] == bead)
                hurdle.Sensor("Open" + i, opening, windows[i]);
            else
                hurdle.Sensor("Plug" + i, opening, windows[i]).Add(new MeshRenderer(opening, palette.DangerDeep));
            foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            {
                hurdle.Visual("Mark" + i, Shape.Slab(Outline.Rounded(ShapeToy.Emblem(windows[i], (rim - outer) * 0.32f), 0.015f), 0.02f, 0.008f),
                    windows[i] == bead ? palette.Goal : palette.StandTop, mark + new Vector3(0, side * (thickness / 2 + 0.005f), 0), new(0, 90 - centre, side < 0 ? 180 : 0));
            }
        }
    }
}
