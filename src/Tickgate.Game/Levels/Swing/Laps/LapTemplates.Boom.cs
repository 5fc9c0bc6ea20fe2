using Tickgate.Game.Art.Kit;

namespace Tickgate.Game.Levels.Swing.Laps;

public static partial class LapTemplates
{
    /// <summary>
    /// Crates ride a conveyor across the stand, one every 1.55 s. In front of it a boom on a turnstile post turns
    /// half round every 2.2 s, each half turn a lap, and once in every turn it sweeps in over the belt's near side:
    /// it must pass through a gap between crates. The crates go round inside the hoods, where a tall trigger meets them.
    /// </summary>
    private static void BoomOverBelt()
    {
        const float half = 4, hood = 3.9f, width = 1.8f, top = 0.9f, spacing = 7.5f, crate = 1, phase = -0.24f;
        const float axle = 2.6f, reach = 2.45f, boomY = top + 0.65f;
        var root = new SceneObject("Level_25_5.5");
        var belt = new BeltToy(root, 180, half, width, top, hood);
        var palette = belt.Palette;
        // The belt runs along its own +x, which is the world's −x: the front crate, first in the list, is the one
        // furthest along, and a spacing behind the back one is a spacing towards the world's +x.
        var pallets = new List<SceneObject> { belt.Pallet(2 + phase, 2, crate * 1.75f), belt.Pallet(2 + phase - spacing, 2, crate * 1.75f) };
        belt.Recycler(1, pallets, blockSize: -spacing);

        // The turnstile stands in front of the belt; its boom points along the belt at rest, clear of it, and sweeps in
        // over the belt going the belt's way, a quarter turn after the tap and then once a turn: never between the
        // lap that celebrates and the one that ends.
        var foot = new Vector3(0, 0, -axle);
        root.Post(palette, foot, boomY - 0.12f, 0.12f);
        var boom = Shape.Box(new(reach - 0.1f, 0.24f, 0.3f), 0.09f).At(new((reach + 0.1f) / 2, 0, 0)).Painted(point => point.X > reach - 0.35f ? 1 : 0);
        var pendulum = root.Solid("pendulum", boom, palette.Player, foot with { Y = boomY });
        pendulum.Get<MeshRenderer>().Materials = [palette.Player, palette.PlayerLight];
        pendulum.Add(new Level_25_Player());
        pendulum.Visual("Cap", Shape.Cylinder(0.26f, 0.3f, 0.08f), palette.Trim);
        pendulum.Visual("Tail", Shape.Box(new(0.5f, 0.2f, 0.26f), 0.08f), palette.PlayerLight, new(-0.38f, 0, 0));

        root.Add(Framing.Camera(new(0.2f, 0.9f, 0.6f), 15, 46, prompt: "Tap to Sweep"));
        root.Add(new HintZone { From = -20, To = 20 });
        root.Add(new Level_25_5 { sublevel = 5, pendulum = pendulum, ObjSurface = belt.Surface, confetti = belt.Confetti });
    }
}
