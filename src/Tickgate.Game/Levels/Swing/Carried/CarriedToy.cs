using Tickgate.Game.Art.Kit;

namespace Tickgate.Game.Levels.Swing.Carried;

/// <summary>What every carried-ball toy has: its own sky, a stand of its own outline, the confetti and the pass dust.</summary>
public sealed class CarriedToy
{
    public CarriedToy(string name, Palette palette, IReadOnlyList<Vector2> stand, Vector3 confettiAt)
    {
        Root = new SceneObject(name);
        Palette = palette;
        Root.Add(new Backdrop(palette));
        Root.Plinth(palette, stand);
        Confetti = Root.Confetti(palette, 1.4f, confettiAt);
    }

    public SceneObject Root { get; }
    public Palette Palette { get; }
    public ParticleEffect Confetti { get; }

    /// <summary>Sparks where the ball goes through, replayed on every pass.</summary>
    public ParticleEffect Dust(Vector3 at, float size = 1) => Root.Sparkle(Palette, size, at);

    /// <summary>A ball of the player's colour with a band round it, so that its spin shows.</summary>
    public Shape BallShape(float radius) => Shape.Sphere(radius).Painted(point => MathF.Abs(point.Y) < radius * 0.28f ? 1 : 0);

    public Material[] BallMaterials => [Palette.Player, Palette.PlayerLight];

    /// <summary>An unseen trigger at the ball's path that a gate's frame marks.</summary>
    public SceneObject Core(SceneObject parent, string tag, Vector3 at, float radius = 0.04f) => parent.Sensor(tag, Shape.Sphere(radius), tag, at);
}
