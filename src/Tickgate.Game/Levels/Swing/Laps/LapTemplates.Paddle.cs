using Tickgate.Game.Art.Kit;

namespace Tickgate.Game.Levels.Swing.Laps;

public static partial class LapTemplates
{
    private const float PaddleBelt = 1.8f, PaddleTop = 0.9f, PaddleReach = 2.2f, PaddleHalf = 5, PaddleHood = 6.3f;

    /// <summary>The flipping paddle over the belt: what its level and the belt-only variant both drive.</summary>
    private sealed record PaddleScene(SceneObject Root, BeltToy Belt, SceneObject Pendulum, SceneObject Gate);

    /// <summary>
    /// Crates on pallets ride a conveyor towards the camera, one every second and a half. Over the belt a one-armed
    /// paddle on an axle along it flips over and over, a turn every 4.4 s, and its lap counts as it comes down through
    /// the lit frame at the right. Its blade sweeps down between the crates; a blade that meets one fails. The pallets
    /// go round inside the hoods, where a low trigger meets their boards.
    /// </summary>
    private static PaddleScene PaddleBuild(string name)
    {
        const float spacing = 22.1f / 2, crate = 1.35f, blade = 0.45f, clear = 1.4f, phase = -2.21f;
        var root = new SceneObject(name);
        var belt = new BeltToy(root, -90, PaddleHalf, PaddleBelt, PaddleTop, PaddleHood);
        var palette = belt.Palette;
        var pallets = new List<SceneObject> { belt.Pallet(-2 + phase, 2, crate, Tags.Enemy), belt.Pallet(-2 + phase + spacing, 2, crate, Tags.Enemy) };
        // The belt runs towards its own −x, so each pallet goes round to a spacing behind the last along +x.
        belt.Recycler(-1, pallets, newBlockSize: new(spacing, 0, 0), low: true);

        // The paddle's axle runs along the belt above its middle; at the foot of each turn its blade sweeps down through
        // the crates' height, so a crate under it then is struck.
        var axleY = PaddleTop + 0.08f + crate + clear;
        var hub = root.Child("Hub", new(0, axleY, 0), new(0, -90, 0));
        var pendulum = hub.Child("pendulum");
        var bladeShape = Shape.Box(new(blade, 0.2f, PaddleReach - 0.15f), 0.07f).At(new(0, 0, (PaddleReach + 0.15f) / 2))
            .Painted(point => point.Z > PaddleReach - 0.35f ? 1 : 0);
        var paddle = pendulum.Solid("Paddle", bladeShape, palette.Player);
        paddle.Get<MeshRenderer>().Materials = [palette.Player, palette.PlayerLight];
        paddle.Add(new Level_25_Player());
        pendulum.Visual("Weight", Shape.Cylinder(0.32f, blade * 1.1f, 0.06f).Turned(new(0, 0, 90)), palette.Trim, new(0, 0, -0.45f));
        pendulum.Visual("Boss", Shape.Cylinder(0.2f, blade * 1.3f, 0.05f).Turned(new(0, 0, 90)), palette.Metal);

        // The axle's bearing stands beside the belt, behind the paddle, on a post with an arm over the belt.
        var side = PaddleBelt / 2 + 0.55f;
        root.Post(palette, new(side, 0, 0.75f), axleY, 0.1f);
        root.Visual("Arm", Shape.Rod(new(side, axleY, 0.75f), new(0, axleY, 0.75f), 0.08f), palette.Metal);
        root.Visual("Axle", Shape.Rod(new(0, axleY, 0.75f), new(0, axleY, -0.1f), 0.07f), palette.Metal);

        // The lap frame lies level at the right, where the blade passes on its way down, on a post behind it.
        var gateAt = new Vector3(PaddleReach - 0.5f, axleY, 0);
        var gate = root.Gate(palette, gateAt, new(90, 0, 0), 0.9f);
        root.Post(palette, new(gateAt.X, 0, 0.75f), axleY, 0.06f);
        root.Visual("Bracket", Shape.Rod(gateAt + new Vector3(0, 0, 0.45f), new(gateAt.X, axleY, 0.75f), 0.04f), palette.Metal);
        root.Add(Framing.Camera(new(0, axleY * 0.6f, 0), 17, 28, yaw: -35, prompt: "Tap to Flip"));
        return new(root, belt, pendulum, gate);
    }

    private static void PaddleOverBelt()
    {
        var scene = PaddleBuild("Level_25_5.4");
        scene.Root.Add(new HintZone { From = -200, To = -197 });
        scene.Root.Add(new Level_25_5
        {
            sublevel = 4,
            pendulum = scene.Pendulum,
            ObjSurface = scene.Belt.Surface,
            passCollider = scene.Gate,
            confetti = scene.Belt.Confetti,
        });
    }

    /// <summary>The same belt and paddle with nothing to tap: the belt runs, and the paddle waits.</summary>
    private static void BeltOnly()
    {
        var scene = PaddleBuild("Level_25_4");
        scene.Root.Add(new Level_25_4 { pendulum = scene.Pendulum, ObjSurface = scene.Belt.Surface, confetti = scene.Belt.Confetti });
    }
}
