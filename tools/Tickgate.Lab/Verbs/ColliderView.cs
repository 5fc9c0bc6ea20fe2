using Tickgate.Game.Levels.Path.Prototypes;

namespace Tickgate.Lab.Verbs;

/// <summary>
/// Swaps every mesh for the convex pieces that physics sees, so a designer can check colliders against meshes, and
/// draws what each behaviour marks for the designer: a path's points, say.
/// </summary>
public static class ColliderView
{
    private static readonly Material Solid = new(Rgba.Hex("#ff7a45").WithAlpha(0.55f), 0.3f);
    private static readonly Material Trigger = new(Rgba.Hex("#3ccf8e").WithAlpha(0.45f), 0.3f);
    private static readonly Material Mark = new(Rgba.Hex("#ffd23f"), 0.3f);

    public static void Apply(Scene scene)
    {
        foreach (var renderer in scene.Root.GetInChildren<MeshRenderer>().ToArray())
            renderer.Enabled = false;
        foreach (var collider in scene.Root.GetInChildren<Collider>().Where(collider => collider.IsActive).ToArray())
        {
            var pieces = collider.Shape.ToPieces().Select(piece => (Shape)new HullShape(piece));
            collider.Object.Add(new MeshRenderer(Shape.Union(pieces), collider.IsTrigger ? Trigger : Solid) { CastsShadows = false });
        }

        foreach (var behaviour in scene.Root.GetInChildren<Behaviour>().Where(behaviour => behaviour.IsActive).ToArray())
        {
            if (behaviour.Gizmo is not { } gizmo)
                continue;
            var material = behaviour is DrawPath path ? new Material(path.LineColor, 0.3f) : Mark;
            scene.Root.Child("Gizmo").Add(new MeshRenderer(gizmo, material) { CastsShadows = false });
        }
    }
}
