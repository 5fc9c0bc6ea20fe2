using Tickgate.Game.Art.Kit;
using Tickgate.Game.Levels;
using Tickgate.Game.Levels.Common;
using Tickgate.Game.Levels.Special.Kitchen;

namespace Tickgate.Tests.Levels.Special.Kitchen;

/// <summary>
/// A bare kitchen level played as a bonus through the real shell: the tool on its pivot over a floor, and one hazard
/// parked out of reach that a test moves into the tool's path, or out again, when it likes. The tool hangs 1.5 below
/// its pivot, so at the middle of a stroke it is straight under it.
/// </summary>
public sealed class KitchenFixture<T> : BonusRun<T>
    where T : LevelController
{
    public static readonly Vector3 Parked = new(0, 0.5f, 8);

    internal KitchenFixture(string name, Func<KitchenFixture<T>, SceneObject, T> build) =>
        Open(new LevelTemplate(name, () =>
        {
            var root = new SceneObject(name);
            Floor = root.Solid("Floor", Shape.Box(new(12, 0.1f, 12)), Rgba.White, new(0, -0.05f, 0));
            build(this, root);
        }));

    public SceneObject Floor { get; private set; } = null!;
    public SceneObject Hazard { get; private set; } = null!;

    /// <summary>A pivot 2 above the floor at rest at <paramref name="rest"/> degrees, a blade 1.5 below it with a ray down, and the hazard.</summary>
    internal (SceneObject Pivot, SceneObject Blade, SceneObject Ray) Tool(SceneObject root, float rest, string hazardTag, bool trigger)
    {
        var pivot = root.Child("Pivot", new(0, 2, 0), new(0, 0, rest));
        var blade = pivot.Child("Blade", new(0, -1.5f, 0), new(0, 180, 0));
        blade.Add(new Collider(Shape.Box(new(0.1f, 0.4f, 0.05f))) { IsTrigger = trigger });
        var ray = blade.Child("Ray", new(0, -0.25f, 0), new(90, 0, 0));
        Hazard = root.Solid("Hazard", Shape.Box(new(0.3f, 0.3f, 0.3f)), Rgba.White, Parked, tag: hazardTag);
        return (pivot, blade, ray);
    }
}

/// <summary>The three bare kitchen levels.</summary>
public static class Kitchen
{
    /// <summary>The cake's knife over a bare floor; its hazard is a candle.</summary>
    public static KitchenFixture<CakeCut_Set_10> Cake() => new KitchenFixture<CakeCut_Set_10>("Cake", (fixture, root) =>
    {
        var (pivot, blade, ray) = fixture.Tool(root, 18, Tags.Hurdals, trigger: false);
        blade.Add(new Cake_Knife());
        return root.Add(new CakeCut_Set_10 { Cutobj = () => new SceneObject("Cut", root), Diretion = ray, KnifeParant = pivot, Cake = root.Child("Cake"), knife = blade });
    });

    /// <summary>The sushi knife over an empty belt; its hazard is a bottle.</summary>
    public static KitchenFixture<SusiRoll_Set_4> Sushi() => new KitchenFixture<SusiRoll_Set_4>("Sushi", (fixture, root) =>
    {
        var (pivot, blade, _) = fixture.Tool(root, -18, Tags.Hurdals, trigger: true);
        blade.Add(new Set_4_Knife());
        var @base = root.Child("Base");
        return root.Add(new SusiRoll_Set_4
        {
            knifeParant = pivot,
            knife = blade,
            Base = @base,
            JellySlide = () => @base.Child("JellySlide"),
            FirstSlide = @base.Child("JellySlide"),
            Exit = new(-50, 0, 0),
        });
    });

    /// <summary>The ketchup bottle over an empty belt; its hazard is a flame.</summary>
    public static KitchenFixture<HotDog_Controller> HotDog() => new KitchenFixture<HotDog_Controller>("HotDog", (fixture, root) =>
    {
        var (pivot, _, nozzle) = fixture.Tool(root, -20, Tags.Respawn, trigger: false);
        var @base = root.Child("Base");
        var even = new Curve((0, 0), (1, 1));
        return root.Add(new HotDog_Controller
        {
            Ketchup = () => new SceneObject("Ketchup", root) { Tag = Tags.Ketchup },
            Diretion = nozzle,
            Base = @base,
            KetchupBottle = pivot,
            Hotdogslide = () => @base.Child("Hotdogslide"),
            FirstSlide = @base.Child("Hotdogslide"),
            Exit = new(0, 0, -500),
            curve = even,
            CatchupEase = even,
        });
    });
}
