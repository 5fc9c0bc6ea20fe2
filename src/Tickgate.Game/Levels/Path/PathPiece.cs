using Tickgate.Game.Art.Kit;

namespace Tickgate.Game.Levels.Path;

/// <summary>
/// What the contact part of every piece on a path shares: the piece's body, its release where it is struck (a puff, and
/// it falls free), and the light haptic that an attempt gives once.
/// </summary>
public abstract class PathPiece : Behaviour
{
    public RigidBody rigidBody { get; private set; } = null!;
    public bool hapticDone { get; protected set; }

    protected override void Start() => rigidBody = Object.Get<RigidBody>();

    /// <summary>The piece drops free where it is, with a puff of this size in the level's scene.</summary>
    protected void Release(LevelController level, float puff)
    {
        Effects.PuffAt(level.Object, Object.Position, puff);
        FallFree();
    }

    protected void FallFree()
    {
        rigidBody.Constraints = Freeze.None;
        rigidBody.UseGravity = true;
    }

    protected void HapticOnce()
    {
        if (hapticDone)
            return;
        hapticDone = true;
        Vibration.launchLighthaptic();
    }
}
