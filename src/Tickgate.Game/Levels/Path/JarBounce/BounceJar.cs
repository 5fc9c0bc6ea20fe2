using Tickgate.Game.Art.Kit;

namespace Tickgate.Game.Levels.Path.JarBounce;

/// <summary>
/// The jar of waiting balls beside a bounce toy, and its shake when a ball is taken: the waiting balls hop about and
/// the next one pops out through the bottom, taking the next ball's colours.
/// </summary>
public static class BounceJar
{
    /// <summary>One hop of an element of the jar's tree (the jar is element 0, its holder 1, the balls from 2).</summary>
    public readonly record struct Hop(int Element, Vector3 To, float Seconds, int Yoyos, float Delay);

    /// <summary>The waiting balls, in the holder's frame, round the points that the hops aim at.</summary>
    public static readonly Vector3[] Waiting =
        [new(3.7f, -0.4f, -7.3f), new(4.6f, -0.3f, -7.0f), new(3.9f, 0.5f, -7.1f), new(4.7f, 0.6f, -7.8f), new(3.6f, 1.3f, -7.6f)];

    public static readonly Hop[] Brisk =
    [
        new(2, new(4.43f, 1.16f, -7.48f), 0.15f, 4, 0),
        new(3, new(4.47f, -0.21f, -7.67f), 0.15f, 4, 0.05f),
        new(4, new(4.1f, 1, -6.1f), 0.05f, 0, 0),
        new(5, new(3.4f, 1.4f, -7), 0.15f, 4, 0.1f),
        new(6, new(4.07f, 1.19f, -7.66f), 0.15f, 2, 0.12f),
        new(4, new(2.1f, 1, -6.6f), 0.1f, 0, 0.15f),
        new(4, new(4.14f, -1.1f, -7.8f), 0.1f, 0, 0.2f),
    ];

    /// <summary>The knob toys' shake: fewer hops, and the next ball swings the other way on its way out.</summary>
    public static readonly Hop[] Gentle =
    [
        new(2, new(4.43f, 1.16f, -7.48f), 0.15f, 2, 0),
        new(3, new(4.47f, -0.21f, -7.67f), 0.15f, 2, 0.05f),
        new(4, new(4.1f, 1, -6.1f), 0.05f, 0, 0),
        new(5, new(3.4f, 1.4f, -7), 0.15f, 2, 0.1f),
        new(6, new(4.07f, 1.19f, -7.66f), 0.15f, 2, 0.12f),
        new(4, new(3.4f, 1, -6.6f), 0.1f, 0, 0.15f),
        new(4, new(4.14f, -1.1f, -7.8f), 0.1f, 0, 0.2f),
    ];

    /// <summary>Plays the hops on the jar's tree, then paints element 4, the next ball, in the given colours.</summary>
    public static void Shake(SceneObject jar, IEnumerable<Hop> hops, Material upper, Material lower)
    {
        var tree = jar.Tree().ToArray();
        foreach (var hop in hops)
        {
            var tween = tree[hop.Element].MoveLocal(hop.To, hop.Seconds);
            if (hop.Yoyos > 0)
                tween.Yoyo(hop.Yoyos);
            if (hop.Delay > 0)
                tween.Delay(hop.Delay);
        }

        tree[4].Get<MeshRenderer>().Materials = [upper, lower];
    }

    /// <summary>A small glass jar of waiting balls on the stand; its holder is scaled so that every hop stays inside.</summary>
    /// <param name="size">The jar's scale: 1 stands about a metre high beside a ball of 0.3.</param>
    public static SceneObject Make(SceneObject root, Palette palette, Vector3 at, Material[] upper, Material[] lower, float size = 1)
    {
        var scale = 0.28f * size;
        var middle = new Vector3(3.4f, 0.15f, -6.95f);
        return root.Jar(palette, at, 0.5f * size, 1.05f * size, new Vector3(0, 0.55f * size, 0) - middle * scale, scale, Waiting, 0.5f, upper, lower);
    }
}
