/*
 * Turns a dropped ball's physics contacts into changes of its level's state. Solid hits and
 * trigger entries are sorted by the other object's tag: catchers lead to the level's MovePerCurve,
 * goals to its win sequence and hazards to its retry. StartGame sets level19 on each new ball, and
 * both handlers read it, so it must be set before the first contact.
 */
using Tickgate.Game.Art.Kit;

namespace Tickgate.Game.Levels.Path.Dispenser;

/// <summary>
/// The contact part on each dropped ball: a catcher starts its ride, a goal wins, and a hazard, or the trampoline
/// before any catcher, fails it.
/// </summary>
public sealed class Level19Ball : PathPiece
{
    public Level19 level19 { get; set; } = null!;
    /// <summary>
    /// Set by a trigger catcher and kept per ball; on variant 4 it stops later Enemy hits from
    /// failing the ball. A solid catcher sets the level's trampHit instead, which StartGame clears
    /// at each drop.
    /// </summary>
    public bool platformHit { get; private set; }

    protected override void OnCollisionEnter(Collision collision)
    {
        switch (collision.Object.Tag)
        {
            case Tags.Enemy when level19.subLevel is >= 1 and <= 3 || (level19.subLevel == 4 && !platformHit):
                FallFree();
                Fail();
                // The retry routine quits at once unless failed is already set, so Fail has to run
                // first.
                level19.KillMovemants();
                break;
            case Tags.Platform:
                rigidBody.UseGravity = false;
                level19.trampHit = true;
                level19.MovePerCurve();
                break;
            case Tags.Trampoline when !level19.trampHit:
                Fail();
                Helper.Execute(level19, level19.KillMovemants, 1);
                break;
            case Tags.Trampoline:
                HapticOnce();
                break;
        }
    }

    /// <summary>A ball that has already failed its attempt wins nothing by falling into a goal afterwards.</summary>
    private bool Spent => level19.failed && level19.subLevel != 5;

    protected override void OnTriggerEnter(Collider other)
    {
        switch (other.Object.Tag)
        {
            case Tags.Pass or Tags.PathComplete when Spent:
                break;
            case Tags.Pass:
                level19.passed = true;
                level19.ballSucceessCount++;
                HapticOnce();
                // Variant 5 only counts the ball here; its win comes from the carrier's finale
                // after the third ball.
                if (level19.subLevel != 5)
                {
                    level19.pathComplete = true;
                    level19.InitLevelCompleteUI();
                }

                break;
            case Tags.Platform:
                rigidBody.UseGravity = false;
                platformHit = true;
                level19.MovePerCurve();
                break;
            case Tags.PathComplete:
                level19.pathComplete = true;
                level19.InitLevelCompleteUI();
                Vibration.launchLighthaptic();
                break;
        }
    }

    private void Fail()
    {
        if (level19.LevelIsWon)
            return;
        // Tested before the flag is set, so a second hit in the same attempt raises no second
        // puff.
        if (!level19.failed)
            Effects.PuffAt(level19.Object, Object.Position, 0.3f);
        level19.failed = true;
        HapticOnce();
    }
}
