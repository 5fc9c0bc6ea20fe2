namespace Tickgate.Game.Levels.Path.Beads;

/// <summary>A bead that may land on a turning platform of named sectors: the first sector it lands on is kept.</summary>
public abstract class SectorBead : PathPiece
{
    public bool moveDone { get; private set; }
    public bool platformHit { get; private set; }
    public bool left { get; private set; }
    public bool right { get; private set; }
    public bool front { get; private set; }
    public bool back { get; private set; }

    /// <summary>A platform part touched: a named sector is kept, with a haptic, if none was before.</summary>
    protected void LandOn(string sector)
    {
        platformHit = true;
        if (moveDone)
            return;
        switch (sector)
        {
            case "Left":
                left = true;
                break;
            case "Right":
                right = true;
                break;
            case "Front":
                front = true;
                break;
            case "Back":
                back = true;
                break;
            default:
                return;
        }

        moveDone = true;
        Vibration.launchLighthaptic();
    }
}
