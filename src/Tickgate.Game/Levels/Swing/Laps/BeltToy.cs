using Tickgate.Game.Art.Kit;

namespace Tickgate.Game.Levels.Swing.Laps;

/// <summary>
/// A conveyor on a long stand: a belt along x between two hoods, and the crates it carries. The crates ride an
/// unseen carrier that slides for ever; inside the far hood a trigger sends the front crate round to the back, out
/// of sight, so a few crates make an endless belt. Hoods and belt are drawn only: nothing but crates passes them.
/// </summary>
public sealed class BeltToy
{
    /// <param name="yaw">Which way the belt runs: its own x is the run.</param>
    /// <param name="half">Half the belt's open length, between the hoods.</param>
    /// <param name="top">The height of the belt's top face.</param>
    public BeltToy(SceneObject root, float yaw, float half, float width, float top, float hood)
    {
        root.Add(new Backdrop(Palettes.LapBelt));
        root = root.Child("Conveyor", Vector3.Zero, new(0, yaw, 0));
        Root = root;
        Palette = Palettes.LapBelt;
        (Half, Width, Top, Hood) = (half, width, top, hood);
        root.Plinth(Palette, 2 * (half + hood) + 1.6f, width + 4.4f);
        var belt = new Material(Rgba.Hex("#30343d"), 0.25f);
        var reach = half + hood;
        root.Visual("Belt", Shape.Box(new(2 * reach, 0.16f, width), 0.06f), belt, new(0, top - 0.08f, 0));
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            root.Visual("Side", Shape.Box(new(2 * reach + 0.2f, 0.34f, 0.1f), 0.04f), Palette.Metal, new(0, top - 0.12f, side * (width / 2 + 0.05f)));
            for (var x = -reach + 0.4f; x <= reach - 0.3f; x += 1.4f)
                root.Visual("Leg", Shape.Cylinder(0.07f, top - 0.25f, 0.02f).At(new(0, (top - 0.25f) / 2, 0)), Palette.Metal, new(x, 0, side * (width / 2 + 0.05f)));
        }

        for (var x = -reach + 0.5f; x < reach; x += 0.9f)
            root.Visual("Slat", Shape.Box(new(0.06f, 0.012f, width * 0.96f), 0.004f), new Material(Rgba.Hex("#474c57"), 0.25f), new(x, top + 0.003f, 0));
        foreach (var end in (ReadOnlySpan<float>)[-1, 1])
            HoodAt(end * (half + hood / 2));
        Surface = root.Child("ObjSurface", new(0, top, 0));
        Confetti = root.Confetti(Palette, 2.2f, new(0, top + 0.4f, 0));
    }

    public SceneObject Root { get; }
    public Palette Palette { get; }
    public float Half { get; }
    public float Width { get; }
    public float Top { get; }
    public float Hood { get; }

    /// <summary>The crates' carrier, on the belt's top face.</summary>
    public SceneObject Surface { get; }

    public ParticleEffect Confetti { get; }

    /// <summary>
    /// A pallet of crates in a row on the carrier, the pallet's middle at a local x; its crates are hurdles. A pallet
    /// given a tag is solid too, low on the belt where only the hood's trigger meets it.
    /// </summary>
    public SceneObject Pallet(float x, int crates, float size, string? boardTag = null)
    {
        var pallet = Surface.Child("Block", new(x, 0, 0));
        var span = crates * size * 1.04f;
        var board = Shape.Box(new(span, 0.08f, Width * 0.8f), 0.02f);
        var wood = new Material(Rgba.Hex("#c9a06b"), 0.2f);
        if (boardTag is null)
            pallet.Visual("Pallet", board, wood, new(0, 0.04f, 0));
        else
            pallet.Solid("Pallet", board, wood, new(0, 0.04f, 0), tag: boardTag);
        for (var i = 0; i < crates; i++)
        {
            var crate = pallet.Solid("Crate", Shape.Box(new(size, size, Width * 0.78f), size * 0.08f).Painted(point =>
                    MathF.Abs(point.Y) < size * 0.12f || MathF.Abs(point.X) < size * 0.08f ? 1 : 0), Palette.Danger,
                new(-span / 2 + size * 1.04f * (i + 0.5f), 0.08f + size / 2, 0), tag: Tags.Hurdals);
            crate.Get<MeshRenderer>().Materials = [Palette.Danger, Palette.DangerDeep];
        }

        return pallet;
    }

    /// <summary>
    /// The trigger deep in the hood at <paramref name="end"/> that the blocks run into, which sends the front one round
    /// to the back. A low one meets only the pallets' boards, a tall one the crates.
    /// </summary>
    public void Recycler(float end, List<SceneObject> blocks, float blockSize = 0, Vector3 newBlockSize = default, bool low = false)
    {
        var (height, y) = low ? (0.04f, Top + 0.03f) : (1f, Top + 0.6f);
        var trigger = Root.Sensor("Respawn", Shape.Box(new(0.4f, height, Width * 0.7f)), Tags.Respawn, new(end * (Half + Hood - 0.5f), y, 0));
        trigger.Add(new Level_25_Respawn { blocks = blocks, blockSize = blockSize, newBlockSize = newBlockSize });
    }

    /// <summary>A rounded hood over the belt, open along x: its arch clears the crates.</summary>
    private void HoodAt(float x)
    {
        var (half, height) = (Width / 2 + 0.2f, Top + 2.2f);
        var arch = Outline.Rounded([new(-half - 0.15f, 0), new(half + 0.15f, 0), new(half + 0.15f, height), new(-half - 0.15f, height)], 0.3f);
        var outer = Shape.Prism(arch, Hood, 0.08f).Turned(new(0, 90, 0));
        Root.Visual("Hood", outer.At(new(x, 0, 0)), Palette.Trim);
        var mouth = Shape.Prism(Outline.Rounded([new(-half, 0), new(half, 0), new(half, height - 0.3f), new(-half, height - 0.3f)], 0.25f), 0.06f, 0.02f);
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            Root.Visual("Mouth", mouth.Turned(new(0, 90, 0)), new Material(Rgba.Hex("#1c1f26"), 0.1f), new(x + side * (Hood / 2 + 0.01f), 0, 0));
    }
}
