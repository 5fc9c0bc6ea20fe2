namespace Tickgate.Game.Levels.Swing.Laps;

/// <summary>
/// A belt of blocks runs past from the start; the tap sets the piece flipping half a turn every 2.2 s. Variant 4
/// counts a lap at each pass through the gate, variant 5 at each half turn. The tuned number of laps celebrates at
/// once and the next lap ends the level.
/// </summary>
public sealed class Level_25_5 : LapLevel
{
    public Level_25_5() => duraion = 8;

    public required SceneObject pendulum { get; init; }
    public required SceneObject ObjSurface { get; init; }

    /// <summary>4 or 5: which variant this is.</summary>
    public int sublevel { get; init; }

    protected override SceneObject Spinner => pendulum;

    protected override LapSpin? Spin => sublevel switch
    {
        4 => new(new(-180, 0, 0), 2.2f, 0.2f, 1.8f, 0.1f),
        5 => new(new(0, -180, 0), 2.2f, 0.2f, 1.8f, 0.1f),
        _ => null,
    };

    protected override (float After, float Sweep)? Cue => sublevel switch
    {
        4 => (0, 1.5f),
        5 => (0.25f, 1.55f),
        _ => null,
    };

    /// <summary>Where the surface slides to along x, and in how long, again and again.</summary>
    private (float X, float Seconds)? Slide => sublevel switch
    {
        4 => (-22.1f, 3),
        5 => (15, 3.1f),
        _ => null,
    };

    protected override void StartObstacles()
    {
        if (Slide is { } slide)
            ObjSurface.MoveLocalX(slide.X, slide.Seconds).Ease(Linear).Incremental();
    }

    protected override void SetUp()
    {
        base.SetUp();
        Scene.Log.Write("[LEVEL25_5] : Start");
    }

    public override void StartGame()
    {
        if (sublevel == 4)
            Scene.Log.Write("[LEVEL25_5] : Start Tween");
        base.StartGame();
    }

    /// <summary>Variant 5 counts every half turn as a lap.</summary>
    protected override void TurnEnded()
    {
        if (sublevel == 5)
        {
            loopCount++;
            LevelCompleted();
        }

        base.TurnEnded();
    }

    public override void LevelCompleted()
    {
        if (failed || win)
            return;
        manager.isTipBtnEnabled = false;
        var needed = manager.repeatToPass;
        if (loopCount < needed)
            ChimeLap();
        else if (loopCount == needed)
            Celebrate();
        else
        {
            // The piece stops touching anything: the run is over while it still spins.
            var holder = sublevel == 4 ? pendulum.Children[0] : pendulum;
            holder.Get<Collider>().Enabled = false;
            Haptic();
            win = true;
            manager.LoadLevelCompleteUI();
        }
    }
}
