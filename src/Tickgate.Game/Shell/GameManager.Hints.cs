namespace Tickgate.Game.Shell;

public sealed partial class GameManager
{
    /// <summary>Spends a hint, if one is held and the level allows it.</summary>
    public void EnableTip()
    {
        if (tipCount <= 0 || !isTipBtnEnabled)
            return;
        tipCount--;
        isTipEnabled = true;
        HideTapToDrop();
    }

    /// <summary>The hint bar's step for a won level, and a free hint on every tenth.</summary>
    public void AddTipCount()
    {
        gamePlayUI.AddHint();
        if (DataManager.Instance.data.Current_Level % 10 == 0)
            tipCount++;
    }

    /// <summary>Ends a regular level. A level ends once, however often its controller asks.</summary>
    public void LoadLevelCompleteUI()
    {
        if (endedLevelId == loadedLevelId)
            return;
        endedLevelId = loadedLevelId;
        LevelWon();
        var completed = levelNumber;
        DataManager.Instance.SaveData();
        G_Screen.CanvasOff(false, 0);
        gamePlayUI.OnGamePlayScreenOff();
        levelComplete.SetLevelText(levelNumber);
        L_Screen.CanvasOff(true, 0);
        AnalyticsManager.Instance.levelEndsEvent();
        levelNumber = Advanced(completed);

        // Saved again at once, so that a crash or a kill never loses the level just won.
        DataManager.Instance.SaveData();
        var next = levelNumber;
        if (next % 10 is 6 or 1 && next > 1 && next < specialLevelLimit && isSpecialLevelEnabled)
            specialLevelPopUp?.Get<SpecialLevel>().OpenPopup();
    }

    public void LoadSpecialLevelPopUp()
    {
        Log("Load Special Level Pop Up");
        LoadLevelCompleteUI();
    }

    public void LoadSpecialLevelCompleteUI()
    {
        if (endedLevelId == loadedLevelId)
            return;
        endedLevelId = loadedLevelId;
        LevelWon();
        G_Screen.CanvasOff(false, 0);
        gamePlayUI.OnGamePlayScreenOff();
        levelComplete.SetSpecialLevelText(levelNumber - 1);
        L_Screen.CanvasOff(true, 0);
        AnalyticsManager.Instance.levelEndsEvent();
    }

    /// <summary>
    /// Whether the pointer is over the UI, or this tick's press was the UI's, so that a tap there is not a tap on the level.
    /// Only modal panels and buttons stop a tap, and a button only while it has a listener (<see cref="Button.StopsTap"/>):
    /// the HUD's start button covers the play field, and takes a tap from the level only while a level listens on it.
    /// </summary>
    public static bool IsPointerOverUIObject()
    {
        var scene = Scene.Current;
        return scene.Canvas.PressTakenByUI || scene.Canvas.IsOverUI(scene.Input.Pointer);
    }

    public void OpenSettingsUI()
    {
        Log("Open Settings UI");
        S_Screen.CanvasOff(true, 0);
        settingsPopUp!.Get<Settings>().PopUpOn();
        Vibration.launchLighthaptic();
    }

    /// <summary>Asks the store for its in-app review; a refusal is only logged.</summary>
    public void AndroidRateCorutine()
    {
        if (!Device.Services.Storefront.RequestReview())
            Log("SHOW ERROR: ReviewUnavailable");
    }

    public void ShowRatingsPopUp() => AndroidRateCorutine();

    /// <summary>Opens the game's store page; says why not if it cannot.</summary>
    public string? RedirectToPlayStore()
    {
        var store = Device.Services.Storefront;
        if (!store.HasStorePage)
            return "No store page is set up for this copy of the game.";
        return store.OpenStorePage() ? null : "The store page could not be opened.";
    }

    public void AddHaptic() => Vibration.launchLighthaptic();

    private void Log(string line) => Scene.Log.Write("[GAMEMANAGER] : " + line);
}
