namespace Tickgate.Game.Levels.Swing.Poppers;

// Each popper level has its own part class, so that its fail event reaches its own controller alone.

public sealed class Set_20_2_Pendulam : PendulumGuard
{
    public static readonly SceneEvent OnGameFail = new();

    protected override SceneEvent FailEvent => OnGameFail;
}

public sealed class Set_20_3_Pendulam : PendulumGuard
{
    public static readonly SceneEvent OnGameFail = new();

    protected override SceneEvent FailEvent => OnGameFail;
}

public sealed class Set_20_4_Pendulam : PendulumGuard
{
    public static readonly SceneEvent OnGameFail = new();

    protected override SceneEvent FailEvent => OnGameFail;
}

public sealed class Set_20_5_Pendulam : PendulumGuard
{
    public static readonly SceneEvent OnGameFail = new();

    protected override SceneEvent FailEvent => OnGameFail;
}
