/*
 * Sorts the ball's trigger contacts by tag: a platform sensor starts that side's path in Level6,
 * the goal counts the pass, and a hazard goes to the shared Hit. Both flags only ever turn true,
 * so a replacement ball starts clear by being a new object.
 */
namespace Tickgate.Game.Levels.Path.TouchStart;

/// <summary>The rod level's ball: the first side it lands on sends it on, the goal's gate holds and counts it, an "Enemy" fails it.</summary>
public sealed class Level6Ball : TouchBall
{
    public Level6 level6 { get; set; } = null!;
    public bool moveDone { get; private set; }
    public bool platformHit { get; private set; }

    protected override TouchStartLevel Level => level6;

    protected override void OnTriggerEnter(Collider other)
    {
        var gate = other.Object;
        switch (gate.Tag)
        {
            case Tags.Enemy:
                Hit();
                break;
            case Tags.Pass:
                level6.passed = true;
                DisableGravity();
                level6.ballSucceessCount++;
                // Read before InitLevelCompleteUI, which sets this flag on the winning pass; the
                // other order would silence that pass.
                if (!level6.levelCompleteInitialized)
                    Vibration.launchLighthaptic();
                level6.InitLevelCompleteUI();
                break;
            case Tags.Platform:
                // Set even when no side is taken, because Level6 drops a low ball only while this
                // is false.
                platformHit = true;
                if (moveDone || level6.SideNamed(gate.Name) is not { } side)
                    break;
                moveDone = true;
                Vibration.launchLighthaptic();
                Object.SetParent(side);
                switch (gate.Name)
                {
                    case "Left":
                        level6.DoLeftPath();
                        break;
                    case "Right":
                        level6.DoRightPath();
                        break;
                    case "Front":
                        level6.DoFrontPath();
                        break;
                    // Only "Back" gets here, since SideNamed returns null for unknown names.
                    default:
                        level6.DoBackPath();
                        break;
                }

                break;
        }
    }
}
