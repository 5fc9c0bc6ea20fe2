using Tickgate.Game.Art.Kit;

namespace Tickgate.Game.Levels.Path.Rollers;

/// <summary>
/// What every roller toy shares: the lavender hexagon deck, a lane that a roller takes from the foot of a slanted rack
/// of waiting rollers out across the deck, the gate on its way off, and the roller itself, whose spoked ends turn as
/// it goes.
/// </summary>
public sealed class RollerToy
{
    public const int Waiting = 6;

    /// <param name="start">The roller's middle at the head of the rack.</param>
    /// <param name="radius">The roller's radius; it is a little under three radii long.</param>
    /// <param name="spun">Whether the controller spins the roller itself, so the shell is not turned by its travel.</param>
    /// <param name="deck">The height of the deck's top face.</param>
    public RollerToy(SceneObject root, Vector3 start, float radius, bool spun = false, float deck = 0)
    {
        Root = root;
        Start = start;
        Radius = radius;
        Spun = spun;
        Deck = deck;
        root.Add(new Backdrop(Palette));
        var outline = Outline.Rounded([new(-4.1f, 0), new(-3.2f, -1.9f), new(3.3f, -1.9f), new(4.2f, 0), new(3.3f, 1.9f), new(-3.2f, 1.9f)], 0.35f);
        root.Child("Base", new(0, deck, 0)).Plinth(Palette, outline);
        Color1 = new Material(Palette.Piece, 0.7f);
        Color2 = new Material(Rgba.Hex("#b5179e"), 0.7f);
        Rack = Racked();
        FirstRoller = NewRoller();
        Confetti = root.Confetti(Palette, 1.2f, new(0.4f, 0.5f, -0.9f));
    }

    public Palette Palette { get; } = Palettes.Lavender;
    public SceneObject Root { get; }
    public Vector3 Start { get; }
    public float Radius { get; }
    public bool Spun { get; }
    public float Deck { get; }
    public SceneObject FirstRoller { get; }
    public List<SceneObject> Rack { get; }
    public Material Color1 { get; }
    public Material Color2 { get; }
    public ParticleEffect Confetti { get; }
    public float Length => Radius * 2.8f;

    /// <summary>A roller at the head of the rack, lying across the lane, with its part.</summary>
    public SceneObject NewRoller()
    {
        var roller = Root.Piece("Roller", Body, Color1, Start);
        roller.LocalEuler = Spun ? Vector3.Zero : new(90, 0, 0);
        var shell = roller.Visual("Shell", Spokes, new Material(Palette.Piece.Lighter(0.45f), 0.7f));
        if (!Spun)
            roller.Add(new Rolls { Shell = shell, Radius = Radius });
        roller.Add(new NewLevel8Roller());
        return roller;
    }

    /// <summary>Markers through points of the lane, for the controller's path.</summary>
    public SceneObject[] Markers(params Vector3[] points) => [.. points.Select((point, i) => Root.Child("Way" + i, point))];

    /// <summary>A square gate across the lane, standing on the deck beside it.</summary>
    public SceneObject GateAt(float x, float deck = 0)
    {
        var size = Length + 0.3f;
        var gate = Root.Gate(Palette, new(x, deck + size / 2, Start.Z), new(0, 90, 0), size);
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            Root.Visual("Lamp", Shape.Sphere(0.07f), new Material(Palette.Gate.Lighter(0.4f), 0.6f, 0.6f), new(x, deck + size + 0.05f, Start.Z + side * size / 2));
            if (deck > Deck)
                Root.Post(Palette, new(x, Deck, Start.Z + side * (size / 2 + 0.05f)), deck + 0.02f - Deck, 0.03f);
        }

        return gate;
    }

    /// <summary>A dark socket in the deck that a pin rises out of and sinks into.</summary>
    public void Socket(Vector3 at, float radius)
    {
        Root.Visual("Socket", Shape.Cylinder(radius + 0.03f, 0.01f), new Material(Palette.Support.Lighter(-0.2f), 0.1f), at + new Vector3(0, 0.004f, 0));
        Root.Visual("Collar", Shape.Arc(radius + 0.04f, 0.018f).Turned(new(90, 0, 0)), Palette.Metal, at + new Vector3(0, 0.01f, 0));
    }

    /// <summary>A round-topped pin, its foot at its origin, tagged as a hazard.</summary>
    public SceneObject Pin(SceneObject parent, Vector3 at, float height, float radius)
    {
        var pin = parent.Solid("Pin", Shape.Capsule(radius, height).At(new(0, height / 2, 0)), Palette.Danger, at, tag: Tags.Enemy);
        pin.Visual("Band", Shape.Cylinder(radius * 1.08f, radius * 0.6f).At(new(0, height - radius * 1.6f, 0)), Palette.DangerDeep);
        return pin;
    }

    /// <summary>The controller, with the parts every toy gives it.</summary>
    public NewLevel8 Level(int sublevel, float duration, SceneObject[] markers, SceneObject? pinPath1 = null, SceneObject? pinPath2 = null,
        List<SceneObject>? pins = null, float successDuration = 1)
    {
        var level = Root.Add(new NewLevel8
        {
            sublevel = sublevel,
            subLevel = sublevel,
            duration = duration,
            wayposition = markers,
            Ball = NewRoller,
            firstRoller = FirstRoller,
            PinPath1 = pinPath1,
            PinPath2 = pinPath2,
            pins = pins ?? [],
            successDuration = successDuration,
            color1 = Color1,
            color2 = Color2,
            cylinders = Rack,
            confetti = Confetti,
        });
        FirstRoller.Get<NewLevel8Roller>().level8 = level;
        return level;
    }

    private Shape Body => Spun ? Shape.Cylinder(Radius, Length, Radius * 0.25f).Turned(new(90, 0, 0)) : Shape.Cylinder(Radius, Length, Radius * 0.25f);

    /// <summary>Three spokes across each end of the roller, and a hub.</summary>
    private Shape Spokes
    {
        get
        {
            var ends = new List<Shape>();
            foreach (var y in (ReadOnlySpan<float>)[-1, 1])
            {
                var face = y * (Length / 2 + 0.004f);
                for (var i = 0; i < 3; i++)
                {
                    var angle = 60f * i;
                    var reach = new Vector3(Angles.Cos(angle), 0, Angles.Sin(angle)) * Radius * 0.72f;
                    ends.Add(Shape.Rod(new Vector3(0, face, 0) - reach, new Vector3(0, face, 0) + reach, Radius * 0.09f));
                }
            }

            var shape = Shape.Union(ends);
            return Spun ? shape.Turned(new(90, 0, 0)) : shape;
        }
    }

    /// <summary>Six rollers on a slanted rack that rises back from the lane's start; the first stands in the start, unseen under the roller in play.</summary>
    private List<SceneObject> Racked()
    {
        var rise = new Vector3(-Radius * 1.62f, Radius * 1.36f, 0);
        var places = Enumerable.Range(0, Waiting).Select(i => Start + rise * i).ToArray();
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            var offset = new Vector3(0, -Radius - 0.035f, side * (Length / 2 - 0.08f));
            Root.Visual("RackRail", Shape.Rod(places[1] + offset - rise * 0.6f, places[^1] + offset + rise * 0.4f, 0.035f), Palette.Metal);
            var top = places[^1] + offset + rise * 0.3f;
            Root.Post(Palette, top with { Y = Deck }, top.Y - Deck, 0.04f);
        }

        var rack = places.Select((place, i) =>
        {
            var roller = Root.Visual("Waiting" + i, Body, i % 2 == 0 ? Color1 : Color2, place, Spun ? Vector3.Zero : new(90, 0, 0));
            var shell = roller.Visual("Shell", Spokes, new Material(Palette.Piece.Lighter(0.45f), 0.7f));
            if (!Spun)
                roller.Add(new Rolls { Shell = shell, Radius = Radius });
            return roller;
        }).ToList();
        rack[0].Hide();
        return rack;
    }
}
