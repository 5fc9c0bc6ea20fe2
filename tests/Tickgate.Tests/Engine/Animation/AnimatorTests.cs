/*
 * Plays small clips on a toy object and checks state, pose and event timing tick by tick. Fixture
 * builds a scene holding the toy, its "arm" child, a Listener and an Animator driven by the shared
 * Toy controller. The animator calls the Listener's methods by event name, and these write the
 * scene's tick number into a list that the test reads afterwards. A second is 60 ticks, so the
 * expected tick numbers follow from the clip times.
 */
namespace Tickgate.Tests.Engine.Animation;

public sealed class AnimatorTests
{
    /// <summary>
    /// The empty target name moves the animated object itself, where "arm" names a child. With
    /// Smooth off the motion is linear, so 0.25 s gives X = 2.5.
    /// </summary>
    private static readonly AnimationTrack Slide = new("", AnimatedProperty.LocalPosition, (0, Vector3.Zero), (1, new(10, 0, 0))) { Smooth = false };

    private static readonly AnimatorController Toy = new("toy",
    [
        new AnimationClip("idle", 1, [Slide]) { Loop = true, Events = [new(0, "Beat"), new(0.5f, "Half")] },
        new AnimationClip("jump", 0.5f, [new("arm", AnimatedProperty.LocalEuler, (0, Vector3.Zero), (0.5f, new(0, 0, 90)))]),
        new AnimationClip("land", 0.5f, []),
    ])
    {
        // A null source ties the transition to no particular state, so 1 leads from idle to jump;
        // 2 leads from jump back to idle.
        Transitions = [new(null, "jump", 1), new("jump", "idle", 2)],
        Next = new Dictionary<string, string> { ["jump"] = "land" },
    };

    private sealed class Listener(List<string> heard, Scene scene) : Component
    {
        public void Beat() => heard.Add($"beat {scene.Time.Tick}");

        public void Half() => heard.Add($"half {scene.Time.Tick}");
    }

    private static (Scene Scene, Animator Animator, List<string> Heard) Fixture(float speed = 1)
    {
        var scene = new Scene();
        var toy = new SceneObject("toy");
        toy.Child("arm");
        List<string> heard = [];
        toy.Add(new Listener(heard, scene));
        var animator = toy.Add(new Animator(Toy) { Speed = speed });
        return (scene, animator, heard);
    }

    /// <summary>
    /// Tick n ends at clip time (n + 1) / 60 times the speed: Half at 0.5 s falls on tick 29 at
    /// speed 1 and on tick 14 at speed 2. Beat at time 0 is heard in the very first tick.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { "beat 0", "half 29", "beat 59", "half 89", "beat 119" })]
    [InlineData(2, new[] { "beat 0", "half 14", "beat 29", "half 44", "beat 59", "half 74", "beat 89", "half 104", "beat 119" })]
    public void Events_come_at_their_clip_times_in_every_cycle_at_the_animators_speed(float speed, string[] expected)
    {
        var (scene, _, heard) = Fixture(speed);
        using var _ = scene;

        scene.Run(120);
        Assert.Equal(expected, heard);
    }

    [Fact]
    public void A_looping_clip_stays_in_step_for_an_hour()
    {
        var (scene, animator, heard) = Fixture();
        using var _ = scene;

        // An hour is 216,000 ticks; 15 more stand 0.25 s into the next cycle, hence X = 2.5. The
        // last Half falls at 3599.5 s, on tick 215969, followed by one closing Beat.
        scene.Run(216_000 + 15);
        Assert.Equal("half 215969", heard[^2]);
        Assert.Equal(2.5f, animator.Object.LocalPosition.X, 1e-4f);
    }

    [Fact]
    public void The_integer_parameter_takes_the_transitions_it_opens()
    {
        var (scene, animator, _) = Fixture();
        using var _ = scene;

        animator.SetInteger(2);
        Assert.Equal("idle", animator.State.Name);
        animator.SetInteger(1);
        Assert.Equal("jump", animator.State.Name);
        scene.Run(15);
        Assert.Equal(45, animator.Object.Children[0].LocalEuler.Z, 0.5f);
        animator.SetInteger(2);
        Assert.Equal("idle", animator.State.Name);
    }

    [Fact]
    public void A_clip_that_ends_moves_on_to_its_next_state()
    {
        var (scene, animator, _) = Fixture();
        using var _ = scene;

        animator.Play("jump");
        scene.Run(29);
        Assert.Equal("jump", animator.State.Name);
        // The thirtieth tick reaches the clip's 0.5 s end. The arm must take its final 90 degrees
        // before the state changes, as "land" has no track to set it.
        scene.Tick();
        Assert.Equal(("land", 0f), (animator.State.Name, animator.Time));
        Assert.Equal(90, animator.Object.Children[0].LocalEuler.Z, 1e-3f);
    }

    [Fact]
    public void Swapping_the_controller_starts_its_first_state()
    {
        var (scene, animator, _) = Fixture();
        using var _ = scene;
        scene.Run(30);

        animator.Controller = new("other", [new AnimationClip("rest", 1, [new("", AnimatedProperty.LocalScale, (0, new Vector3(3)))])]);
        // No tick runs after the swap, so both the state and its first pose must be applied by the
        // setter.
        Assert.Equal(("rest", 0f), (animator.State.Name, animator.Time));
        Assert.Equal(new Vector3(3), animator.Object.LocalScale);
    }
}
