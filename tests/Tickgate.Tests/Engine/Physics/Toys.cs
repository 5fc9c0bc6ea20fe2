namespace Tickgate.Tests.Engine.Physics;

/// <summary>Small desk toys for the physics tests, built at a scale so that one set of numbers serves every size.</summary>
public sealed class Toys
{
    public Toys(Scene scene, float scale = 1)
    {
        Scene = scene;
        Scale = scale;
        scene.Physics.UnitLength = scale;
    }

    public Scene Scene { get; }
    public float Scale { get; }

    public SceneObject Ball(string name, Vector3 at, float radius = 0.5f, bool trigger = false) =>
        Solid(name, Shape.Sphere(radius * Scale), at, trigger);

    public SceneObject Box(string name, Vector3 at, Vector3 size, bool trigger = false) =>
        Solid(name, Shape.Box(size * Scale, 0), at, trigger);

    /// <summary>An object at a scaled position with a collider and a contact log.</summary>
    public SceneObject Solid(string name, Shape shape, Vector3 at, bool trigger = false)
    {
        var target = new SceneObject(name) { Position = at * Scale };
        target.Add(new Collider(shape) { IsTrigger = trigger });
        target.Add(new ContactLog());
        return target;
    }

    public static RigidBody Free(SceneObject target, bool gravity = true) => target.Add(new RigidBody { UseGravity = gravity });

    public static List<string> Log(SceneObject target) => target.Get<ContactLog>().Lines;

    public void Run(float seconds)
    {
        for (var i = 0; i < (int)MathF.Round(seconds * 60); i++)
            Scene.Tick();
    }

    /// <summary>Ticks until the condition holds, and fails past the time limit.</summary>
    public void RunUntil(Func<bool> done, float seconds)
    {
        for (var i = 0; i < seconds * 60; i++)
        {
            if (done())
                return;
            Scene.Tick();
        }

        Assert.Fail($"Still waiting after {seconds} s.");
    }
}
