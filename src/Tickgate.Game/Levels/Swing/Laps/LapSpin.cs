namespace Tickgate.Game.Levels.Swing.Laps;

/// <summary>
/// The spin a tap starts: the piece turns to <paramref name="To"/> in full turns, evenly, over and over, and a run of
/// haptic ticks starts <paramref name="BuzzAfter"/> seconds into each turn.
/// </summary>
public sealed record LapSpin(Vector3 To, float Seconds, float BuzzAfter, float BuzzFor, float BuzzGap);

/// <summary>A clock that runs a frame at a time until it reaches its length, writing its time as it goes, and then ends.</summary>
public static class LapClock
{
    public static IEnumerable<Wait> Run(Behaviour owner, string name, Func<float> length, Func<float> read, Action<float> write, Action end)
    {
        write(0);
        while (read() < length())
        {
            write(read() + owner.Scene.Time.Delta);
            owner.Scene.Log.Write($"[{name}] : {read().ToString(CultureInfo.InvariantCulture)}");
            yield return Wait.NextTick;
        }

        end();
    }
}
