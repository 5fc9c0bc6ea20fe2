namespace Tickgate.Game.Levels.Common;

/// <summary>
/// The hint steps that a regular level runs each frame, each once per level object: the arrow bar once a hint is
/// spent, then (where the level has one) its hint window's cue, then the attention loop after failures and the hint
/// button.
/// </summary>
/// <param name="logTag">What the level's diagnostic line starts with when the arrow bar comes on.</param>
public sealed class HintLadder(GameManager manager, string logTag = LevelController.DefaultLogTag)
{
    public bool tipEnabled { get; private set; }
    public bool hintafterFailActivated { get; private set; }
    public bool hintButtonActivated { get; private set; }

    /// <summary>The spent hint: a hint is in use, so the arrow bar shows and the hint button goes.</summary>
    public void ShowSpentHint(int failures)
    {
        if (!manager.isTipEnabled || tipEnabled || failures < manager.failCountToEnableHint)
            return;
        manager.Scene.Log.Write($"{logTag} : Tip Enabled");
        tipEnabled = true;
        manager.ShowHintAnimation();
        manager.HideHintButton();
    }

    /// <summary>
    /// The offers, after the level's hint window has been polled (<see cref="HintWindow.Poll"/>): the attention loop
    /// after enough failures, then the hint button.
    /// </summary>
    public void OfferHints(int failures)
    {
        if (failures >= manager.failCountToEnableHintAnimation && !hintafterFailActivated)
        {
            hintafterFailActivated = true;
            manager.ShowHintAnimationAfterFail();
        }

        if (failures >= manager.failCountToEnableHint && !hintButtonActivated)
        {
            hintButtonActivated = true;
            manager.ShowHintButton();
        }
    }

    /// <summary>All three steps, for a level without a polled hint window between them.</summary>
    public void Step(int failures)
    {
        ShowSpentHint(failures);
        OfferHints(failures);
    }
}
