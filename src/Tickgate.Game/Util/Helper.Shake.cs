namespace Tickgate.Game.Util;

public static partial class Helper
{
    /// <summary>The axes that <see cref="Shake"/> disturbs.</summary>
    public enum Axis
    {
        X,
        Y,
        Z,
        XY,
        XZ,
        YZ,
        ALL,
    }

    /// <summary>
    /// Jolts an object to a new random offset every tick, for its drawing only: each offset is taken back at the end of the
    /// tick, so the object ends where it started. With <paramref name="usePause"/> the shake keeps game time and
    /// waits out a stopped clock; without, it keeps real time.
    /// </summary>
    public static IEnumerable<Wait> Shake(SceneObject target, float duration, float magnitude, Axis axis, bool usePause)
    {
        var (time, random) = (target.Scene.Time, target.Scene.Random);
        for (var elapsed = 0f; elapsed < duration && Exists(target);)
        {
            var offset = Mask(axis) * new Vector3(random.Range(-1, 1), random.Range(-1, 1), random.Range(-1, 1)) * magnitude;
            target.Position += offset;
            yield return Wait.EndOfTick;
            target.Position -= offset;
            elapsed += usePause ? time.Delta : GameTime.TickSeconds;
        }
    }

    private static Vector3 Mask(Axis axis) => axis switch
    {
        Axis.X => Vector3.UnitX,
        Axis.Y => Vector3.UnitY,
        Axis.Z => Vector3.UnitZ,
        Axis.XY => new(1, 1, 0),
        Axis.XZ => new(1, 0, 1),
        Axis.YZ => new(0, 1, 1),
        Axis.ALL => Vector3.One,
        _ => Vector3.Zero,
    };
}
