/*
 * Supplies PendulumGuard, through the FailEvent override, with a static event separate for each
 * class, which a level's controller can listen to by class name.
 */
namespace Tickgate.Game.Levels.Swing.PortalSwing;

// Each set-31 level has its own part class, so that its fail event reaches its own controller alone.

public sealed class Set_31_1_Pandulam : PendulumGuard
{
    /// <summary>
    /// Set_31_1 subscribes to this in Awake without holding a reference to the guard.
    /// </summary>
    public static readonly SceneEvent OnGameFail = new();

    public Collider boxCollider => meshCollider;

    protected override SceneEvent FailEvent => OnGameFail;
}

public sealed class Set_31_2_Pendulam : PendulumGuard
{
    public static readonly SceneEvent OnGameFail = new();

    /// <summary>
    /// Whatever the name says, this is the inherited meshCollider.
    /// </summary>
    public Collider spherecollider => meshCollider;

    protected override SceneEvent FailEvent => OnGameFail;
}

public sealed class Set_31_3_Pendulam : PendulumGuard
{
    public static readonly SceneEvent OnGameFail = new();

    public Collider spherecollider => meshCollider;

    protected override SceneEvent FailEvent => OnGameFail;
}

public sealed class Set_31_4_Pandulam : PendulumGuard
{
    /// <summary>
    /// Both piston rhythms add this class, so they share one event.
    /// </summary>
    public static readonly SceneEvent OnGameFail = new();

    public Collider BoxCollider => meshCollider;

    protected override SceneEvent FailEvent => OnGameFail;
}
