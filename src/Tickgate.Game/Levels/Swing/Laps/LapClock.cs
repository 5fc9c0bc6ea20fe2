namespace Tickgate.Game.Levels.Swing.Laps;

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
