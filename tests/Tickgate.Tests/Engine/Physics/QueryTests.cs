/*
 * Checks the physics queries of a scene: rays cast along X and a sphere tested for overlap. Toys
 * puts colliders at known places, and the queries run straight afterwards, without a tick in
 * between.
 */
namespace Tickgate.Tests.Engine.Physics;

public sealed class QueryTests
{
    [Fact]
    public void A_ray_hits_triggers_too_nearest_first_and_not_hidden_ones()
    {
        using var scene = new Scene();
        var toys = new Toys(scene);
        var gate = toys.Box("gate", new(2, 0, 0), new(0.1f, 2, 2), trigger: true);
        toys.Box("wall", new(5, 0, 0), new(1, 2, 2));
        var hidden = toys.Box("hidden", new(1, 0, 0), new(0.1f, 2, 2));
        hidden.Hide();

        // The gate's near face lies at 2 - 0.1 / 2 = 1.95, so the ray with a reach of 1.9 further
        // down falls short of it.
        Assert.True(scene.Physics.Raycast(default, Vector3.UnitX, 10, out var hit));
        Assert.Equal(gate, hit.Object);
        Assert.Equal(1.95f, hit.Distance, 1e-3f);
        Assert.Equal(new Vector3(1.95f, 0, 0), hit.Point, new Vector3Comparer(1e-3f));
        Assert.Equal(-1, hit.Normal.X, 1e-3f);
        Assert.Equal(["gate", "wall"], scene.Physics.RaycastAll(default, Vector3.UnitX).Select(found => found.Object.Name));
        Assert.False(scene.Physics.Raycast(default, Vector3.UnitX, 1.9f, out _));
        Assert.False(scene.Physics.Raycast(default, -Vector3.UnitX, 10, out _));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(20)]
    public void A_sphere_finds_what_touches_it(float scale)
    {
        using var scene = new Scene();
        var toys = new Toys(scene, scale);
        // In units of the scale, the query reaches to 1. The near ball begins at 1.4 - 0.5 = 0.9
        // and the zone at 1.5 - 1.2 / 2 = 0.9, while the far ball begins at 1.1.
        toys.Ball("near", new(1.4f, 0, 0));
        toys.Box("zone", new(0, 1.5f, 0), new(2, 1.2f, 2), trigger: true);
        toys.Ball("far", new(1.6f, 0, 0));
        toys.Ball("off", new(0, 0, 0.5f)).Get<Collider>().Enabled = false;

        var found = scene.Physics.OverlapSphere(default, 1 * scale);

        Assert.Equal(["near", "zone"], found.Select(collider => collider.Object.Name));
    }
}
