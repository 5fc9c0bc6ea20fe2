using Tickgate.Game.Levels.Special.Kitchen;

namespace Tickgate.Tests.Levels.Special.Kitchen;

/// <summary>Marks left by a ray that comes back to the same places: as many as the surface has room for, and no more.</summary>
public sealed class MarksTests
{
    [Fact]
    public void A_ray_resting_over_a_turning_disc_draws_one_ring_of_marks_and_adds_none_on_later_turns()
    {
        using var scene = new Scene();
        var disc = new SceneObject("Disc");
        disc.RotateLocal(new(0, -360, 0), 2, Turn.Full).Ease(Linear).Incremental();
        var marks = new Marks(() => new SceneObject("Mark"), 0.1f);
        var point = new Vector3(1, 0, 0);

        int AfterTurns(int turns)
        {
            while (scene.Time.Tick < turns * 2 * GameTime.TicksPerSecond)
            {
                scene.Tick();
                marks.Leave(disc, point);
            }

            return marks.Count;
        }

        // A ring of radius 1, marks at least 0.1 apart: about 2π / 0.1 of them.
        var ring = AfterTurns(1);
        Assert.InRange(ring, 55, 66);
        Assert.Equal(ring, AfterTurns(4));
        Assert.Equal(ring, disc.Children.Count);
        Assert.All(disc.Children, mark => Assert.Equal(1, Vector3.Distance(mark.Position, Vector3.Zero), 1e-3f));

        // Marks go with what they are on.
        disc.Destroy();
        scene.Tick();
        Assert.Equal(0, marks.Count);
    }
}
