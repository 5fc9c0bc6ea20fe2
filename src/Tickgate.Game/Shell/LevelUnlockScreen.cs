/*
 * Shows how far the player is through a set of five levels. LoadWorldUnlock clears the last run,
 * picks the thumbnail and a step from the level number, and then takes one of two paths. Inside a
 * set it opens the shutter by a fifth, counts the percentage up and moves on by itself after 1.5
 * seconds; at the end of a set FinishSet opens it fully and waits for the play button. The tweens
 * are kept in fields so that ResetUI can stop them before new ones replace them.
 */
namespace Tickgate.Game.Shell;

/// <summary>
/// Progress through a set of five: the set's thumbnail behind a shutter that opens a fifth per level won, and a
/// counting percentage. A finished set shows spinning rays, a pulsing play button and a caption.
/// </summary>
public sealed class LevelUnlockScreen : Behaviour
{
    private Tween? t;
    private Tween? shutter;
    private Sequence? b;
    private int surpriseval;
    private int startCounter;
    private float timer;

    public SceneObject[] level_thumbnails { get; init; } = [];
    public SceneObject playBtn { get; init; } = null!;
    public SceneObject completedTxt { get; init; } = null!;
    public SceneObject rays { get; init; } = null!;
    public Label percentage { get; init; } = null!;
    public Image shutter_image { get; init; } = null!;

    public string Progress
    {
        set => percentage.Text = value;
    }

    public void LoadWorldUnlock()
    {
        var level = GameManager.Instance.levelNumber;
        // Must come first: the tween fields are overwritten below, and a tween still running from
        // last time could then no longer be stopped.
        ResetUI();

        // A set past the last thumbnail shows none.
        var thumbnail = level > 1 ? (level - 2) / 5 : 0;
        if (thumbnail < level_thumbnails.Length)
            level_thumbnails[thumbnail].Show();
        // The level is the one after the win, so 2, 3, 4 and 5 give steps 2, 3, 4 and 0 within the
        // first set, and 6 gives step 1, which means the set is finished.
        var step = level % 5;
        Scene.Log.Write("Inside Case " + step.ToString(CultureInfo.InvariantCulture) + " : " + level.ToString(CultureInfo.InvariantCulture));
        if (step == 1)
        {
            FinishSet();
            return;
        }

        // The part still covered before this win. Step 2 starts at 1 and step 4 at 0.6; step 0
        // stands for a fifth step, 1.4 - 1 = 0.4. At step 3 the shutter goes from 0.8 to 0.6 while
        // the counter runs from 20 to 40.
        var from = step == 0 ? 0.4f : 1.4f - 0.2f * step;
        shutter_image.Fill = from;
        shutter = shutter_image.FillTo(from - 0.2f, 1).OnComplete(() => shutter_image.Fill = from - 0.2f);
        startCounter = (int)MathF.Round((1 - from) * 100);
        surpriseval = startCounter + 20;
        StartRoutine(Fill(null));
        LoadNextLevel();
    }

    public void ResetUI()
    {
        foreach (var thumbnail in level_thumbnails)
            thumbnail.Hide();
        playBtn.Hide();
        completedTxt.Hide();
        rays.RotateLocal(Vector3.Zero, 0.01f);
        rays.Hide();
        t?.Kill();
        b?.Kill();
        shutter?.Kill();
    }

    /// <summary>
    /// Adds a growing share of the remaining gap at each tick: none at first, so the start value is
    /// shown, and nearly all of it close to 1.5 seconds. The callback, if there is one, runs once
    /// the loop is over.
    /// </summary>
    public IEnumerable<Wait> Fill(Action? callback)
    {
        timer = 0;
        float value = startCounter;
        while (timer < 1.5f)
        {
            value += (surpriseval - value) * (timer / 1.5f);
            Progress = Math.Round(value, MidpointRounding.ToEven).ToString(CultureInfo.InvariantCulture) + "%";
            yield return Wait.NextTick;
            timer += Scene.Time.Delta;
        }

        callback?.Invoke();
    }

    /// <summary>
    /// Waits 1.5 seconds, as long as Fill counts, so the percentage can finish before the screen
    /// goes.
    /// </summary>
    public void LoadNextLevel() => Helper.Execute(this, () =>
    {
        Object.Hide();
        GameManager.Instance.LoadNextLevel();
    }, 1.5f);

    public void LoadNextLevelInstant()
    {
        Object.Hide();
        // Closes the shutter again, so the picture is covered until the next run sets its own
        // start.
        shutter_image.Fill = 1;
        GameManager.Instance.LoadNextLevel();
    }

    private void FinishSet()
    {
        rays.Show();
        t = rays.RotateLocal(new(0, 0, 90), 5).Ease(Linear).Incremental();
        // The last fifth: the shutter opens from 0.8 to 0 in one go while the counter runs from 80
        // to 100, after which the percentage is blanked.
        shutter_image.Fill = 0.8f;
        (surpriseval, startCounter) = (100, 80);
        StartRoutine(Fill(() => Progress = ""));
        shutter = shutter_image.FillTo(0, 1);
        playBtn.Show();
        b = new Sequence(playBtn)
            .At(2, playBtn.PunchScale(new(0.2f, 0.2f, 0.1f), 0.5f, 7))
            .At(5, playBtn.PunchScale(new(0.2f, 0.2f, 0.1f), 0.5f, 7));
        b.Restart();
        completedTxt.Show();
    }
}
