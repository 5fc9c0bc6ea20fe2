/*
 * Plays the splash and hands over to the game: Start hides the dots, then sets off the dot routine
 * and the bounce, which the routine stops before loading the first level.
 */
namespace Tickgate.Game.Shell;

/// <summary>Five dots light up over a bouncing ball; then the first level loads.</summary>
public sealed class SplashScreen : Behaviour
{
    private Tween? bl;

    public SceneObject[] dots { get; init; } = [];
    public Rect ball { get; init; } = null!;
    public Screens myscreen { get; init; } = null!;

    protected override void Start()
    {
        foreach (var dot in dots)
            dot.Hide();
        StartRoutine(StartDotPattern());
        bl = ball.MoveAnchoredY(449, 0.5f).Ease(OutSine).Yoyo();
    }

    private IEnumerable<Wait> StartDotPattern()
    {
        foreach (var dot in dots.Take(5))
        {
            yield return Wait.Seconds(0.7f);
            dot.Show();
        }

        // One more wait lets the fifth dot be seen: five waits and this one make 6 x 0.7 = 4.2
        // seconds before the level loads.
        yield return Wait.Seconds(0.7f);
        myscreen.CanvasOff(false, 0.1f);
        bl?.Kill();
        GameManager.Instance.LoadStartLevel();
    }
}
