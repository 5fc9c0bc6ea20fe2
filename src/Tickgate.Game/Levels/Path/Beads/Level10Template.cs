using Tickgate.Game.Art.Kit;

namespace Tickgate.Game.Levels.Path.Beads;

/// <summary>
/// The abacus: a touch sends the top bead shuttling along its rod, under a pendulum that swings across the rod's middle
/// in time with it, and through a gate; the bead turns over at the marks near either end. The fourth pass wins. As the
/// level opens the bottom bead slides along its own rod and back, where there is no gate to count it.
/// </summary>
public static class Level10Template
{
    public static LevelTemplate Template => new("Level10", Abacus);

    private const float Rod = 2.0f, Lower = 1.0f, Reach = 1.5f, Frame = 1.95f;

    private static void Abacus()
    {
        const float length = 1.3f, bob = 0.2f, swing = 40;
        var root = new SceneObject("Level10");
        var palette = Palettes.Ember;
        root.Add(new Backdrop(palette));
        root.Plinth(palette, 2 * Frame + 1.4f, 3.4f);
        var pivot = new Vector3(0, Rod + 0.035f + 0.07f + bob + length, 0);
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            root.Post(palette, new(side * Frame, 0, 0), pivot.Y + 0.06f, 0.08f);
        root.Visual("Beam", Shape.Rod(new(-Frame, pivot.Y + 0.06f, 0), new(Frame, pivot.Y + 0.06f, 0), 0.07f), palette.Metal);
        root.Visual("UpperRod", Shape.Rod(new(-Frame, Rod, 0), new(Frame, Rod, 0), 0.035f), palette.Metal);
        root.Visual("LowerRod", Shape.Rod(new(-Frame, Lower, 0), new(Frame, Lower, 0), 0.035f), palette.Metal);
        var pendulum = root.Child("Pendulum", pivot, new(-swing, 0, 0));
        pendulum.Visual("Thread", Stands.Thread(length, 0.03f), palette.Metal);
        pendulum.Solid("Bob", Shape.Capsule(bob, 0.95f).Turned(new(90, 0, 0)), palette.Danger, new(0, -length, 0), tag: Tags.Pendulum);
        // The bead crosses the middle once in each two-second leg, once in each swing there and back, so it meets the
        // pendulum at the same point of its swing every time it crosses.
        // It sets off half a swing late, which only sets where in its cycle the safe moments to touch fall; the wide
        // swing keeps the bob in the bead's way for a short stretch of each crossing.
        pendulum.Add(new Swing(new(swing, 0, 0), 1, 0.5f));
        // The bottom bead's opening slide follows the top rod's points in its own frame, which lies on the bottom rod.
        var left = Bead(root, palette, "LeftBead", new(-Reach, Rod, 0));
        var right = Bead(root.Child("LowerFrame", new(0, Lower - Rod, 0)), palette, "RightBead", new(Reach, Rod, 0));
        // The gate hangs from the beam on a thread; the turn marks are painted bands on the rod.
        root.Hoop(palette, new(-0.8f, Rod, 0), new(0, 90, 0), 0.36f);
        root.Visual("Hanger", Shape.Rod(new(-0.8f, Rod + 0.36f, 0), new(-0.8f, pivot.Y + 0.06f, 0), 0.015f), palette.Thread);
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            // Just clear of the waiting bead, so that it turns over only once it runs.
            root.Sensor("Turn", Shape.Sphere(0.12f), Tags.Rotation, new(side * 1.2f, Rod, 0))
                .Visual("Band", Shape.Cylinder(0.042f, 0.12f, 0.01f).Turned(new(0, 0, 90)), palette.Trim);
        }
        SceneObject[] markers = [.. ((ReadOnlySpan<float>)[-Reach, 0, Reach]).ToArray().Select((x, i) => root.Child("Way" + i, new(x, Rod, 0)))];
        root.Add(Framing.Camera(new(0, 1.8f, 0), 12.5f, 14, yaw: -10, prompt: "Touch to Start"));
        var level = root.Add(new Level10
        {
            target = left,
            wayposition = markers,
            LeftBead = left,
            RightBead = right,
            duration = 2,
            confettiLeft = root.Confetti(palette, 1, new(-1.6f, 0.3f, -0.6f)),
            confettiRight = root.Confetti(palette, 1, new(1.6f, 0.3f, -0.6f)),
        });
        foreach (var bead in (ReadOnlySpan<SceneObject>)[right, left])
            bead.Get<Level10Bead>().level10 = level;
    }

    /// <summary>An abacus bead: two cones base to base, holed along the rod.</summary>
    private static SceneObject Bead(SceneObject root, Palette palette, string name, Vector3 at)
    {
        var bead = root.Piece(name, Shape.Lathe(Outline.Rounded([new(0.04f, -0.17f), new(0.1f, -0.17f), new(0.27f, 0), new(0.1f, 0.17f), new(0.04f, 0.17f)],
            0.04f)), palette.Player, at);
        bead.Euler = new(0, 0, 90);
        bead.Add(new Level10Bead());
        return bead;
    }
}
