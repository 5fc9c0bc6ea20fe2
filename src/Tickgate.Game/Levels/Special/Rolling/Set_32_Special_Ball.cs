using Tickgate.Game.Levels.Queue.Rolling;

namespace Tickgate.Game.Levels.Special.Rolling;

/// <summary>A ball of the bonus run: sixty units every two seconds, and a struck ball is thrown far down to one side.</summary>
public sealed class Set_32_Special_Ball : RollingBall
{
    public static readonly SceneEvent OnGameFail = new();
    public static readonly SceneEvent OnGameWin = new();

    protected override SceneEvent Failed => OnGameFail;
    protected override SceneEvent Won => OnGameWin;
    protected override (float To, float Seconds) Run => (60, 2);
    protected override (Vector3 To, float Power) Hop => (new(Scene.Random.Next(0, 100) % 2 == 1 ? 55 : -10, -35, Object.LocalPosition.Z), 30);

    public void set() => PlayHaptics(1, 0.1f);

    /// <summary>Counts out a pattern of beats over a time and logs each beat; it buzzes nothing.</summary>
    public void PlayHaptics(float duration, float gap)
    {
        var counter = 0f;
        for (var time = 0f; time < duration; time += 0.01f)
        {
            if (counter < gap)
                counter += 0.01f;
            if (counter >= gap)
            {
                Scene.Log.Write("[DOMINO_LEVEL1]: Haptic " + time.ToString(CultureInfo.InvariantCulture));
                counter = 0;
            }
        }
    }
}
