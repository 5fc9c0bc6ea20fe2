namespace Tickgate.Game.Levels.Swing.Ring;

/// <summary>
/// A ring on a rod among moving obstacles. The tap sets the ring sliding to and fro along the rod for ever; each
/// time it goes through the gate counts, the tuned number celebrates and the next one ends the level, while touching
/// an obstacle drops the ring and, a second later, puts it back at the start.
/// </summary>
public sealed partial class Set29 : CounterLevel
{
    public required SceneObject ring { get; init; }
    public SceneObject[] objects { get; init; } = [];

    public int sublevel => subLevel;
    public bool started { get; private set; }
    public int pendulumSuccessCount { get; set; }
    public Vector3 _initPos { get; private set; }

    protected override void SetUp()
    {
        _initPos = ring.Position;
        StartObstacles();
    }

    public override void StartGame()
    {
        BeginAttempt(Opening.TapThenSound);
        (started, failed) = (true, false);
        var d = duration;
        if (RingEnd is { } end)
        {
            ring.MoveX(end, d).Ease(Linear).Yoyo().OnLoop(() =>
            {
                if (!levelCompleteInitialized)
                    BuzzLater(0.1f * d, 0.8f * d);
            });
        }

        BuzzLater(0.1f * d, 0.8f * d);
    }

    /// <summary>Where along the rod each variant's ring slides to, or none.</summary>
    private float? RingEnd => sublevel switch
    {
        >= 1 and <= 5 or 12 => 1,
        11 or 13 or 14 => 0.952f,
        15 => 0.978f,
        _ => null,
    };

    /// <summary>The ring touched an obstacle: once for each failure, the count and the pass tally go, and the ring is put back a second later.</summary>
    public void InitFailed()
    {
        if (failed)
            return;
        Scene.Log.Write("[SET29] : Ring hit");
        Scene.Tweens.Kill(ring);
        Buzzer.StopHaptics();
        CountFailure();
        (failed, started) = (true, false);
        pendulumSuccessCount = 0;
        After(1, () =>
        {
            ring.Position = _initPos;
            ring.Rotation = Quaternion.Identity;
            var body = ring.Get<RigidBody>();
            (body.UseGravity, body.Constraints) = (false, Freeze.All);
            clicked = false;
        });
    }

    /// <summary>A counted pass: the chime; at the tuned number the celebration, and at the next one the end.</summary>
    public void onLevelComplete()
    {
        if (levelCompleteInitialized)
            return;
        manager.isTipBtnEnabled = false;
        PlaySound();
        if (!PassLadder.Reached(this, pendulumSuccessCount))
            return;
        Haptic();
        levelCompleteInitialized = true;
        Celebration.EndRegular(this, popUp: false);
    }

    public void PlaySound() => PlaySound(pendulumSuccessCount);

    private void BuzzLater(float after, float length) => After(after, () =>
    {
        if (!failed)
            Buzzer.PlayHaptics(length, 0.1f);
    });
}
