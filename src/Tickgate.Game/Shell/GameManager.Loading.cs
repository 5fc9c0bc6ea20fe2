/*
 * Turns the player's level number into a live level and replaces it when the player moves on. The
 * load and skip methods drop the old level first, except at the start, then pick a template, build
 * it through Create, set camera, light and tap prompt from its CameraPos, and switch screens.
 * Destroying comes before building because Create overwrites _level, the handle that DestroyLevel
 * works on. A template without a CameraPos leaves camera, light and prompt text as they were.
 */
namespace Tickgate.Game.Shell;

public sealed partial class GameManager
{
    /// <summary>The template index for the level number; sets the set number on the way.</summary>
    public int GetLevelObjToLoad()
    {
        // Sets hold five levels: level 7 reads levelOrder[1], which is 1 in the default order, and
        // 7 % 5 = 2 then picks template 6. The 29 default entries reach level 145, the value of
        // totalLevels.
        levelSetNumber = levelOrder[(levelNumber - 1) / 5];
        return returnProcessedLevelNumber(levelNumber % 5);
    }

    /// <summary>
    /// Remainder 0 is the fifth level of a set: level 10 in set 1 gives 5 * 1 + 4 = 9. It reads
    /// levelSetNumber, so that must be set first.
    /// </summary>
    public int returnProcessedLevelNumber(int n) => n switch
    {
        1 => 5 * levelSetNumber,
        2 => 5 * levelSetNumber + 1,
        3 => 5 * levelSetNumber + 2,
        4 => 5 * levelSetNumber + 3,
        0 => 5 * levelSetNumber + 4,
        _ => 0,
    };

    public void LoadLevel()
    {
        isTipEnabled = false;
        isTipBtnEnabled = true;
        if (levelNumber is 3 or 10)
            AndroidRateCorutine();
        ADManager.Instance.LoadInterstitialAd();
        // Past the last level a random template is drawn, and levelSetNumber keeps its earlier
        // value.
        var index = levelNumber > totalLevels ? Scene.Random.Next(totalLevels) : GetLevelObjToLoad();
        var placement = Create(_levels[index]);
        if (placement is not null)
            PlaceCameraAndLight(placement);
        // SetLevelText chooses between level label and bonus bar by this flag, so it is set before
        // that call.
        isSpecialLevel = false;
        AnalyticsManager.Instance.levelStartEvent();
        gamePlayUI.SetLevelText(levelNumber);
        if (placement is not null)
            SetTapPrompt(placement);
    }

    public void _loadSpecialLevel()
    {
        isTipEnabled = false;
        // After a win the number has moved on but the set has not: with level 5 won, levelNumber
        // is 6 while levelSetNumber is still levelOrder[0].
        var placement = Create(specialLevel[levelSetNumber]);
        ADManager.Instance.LoadInterstitialAd();
        if (placement is not null)
        {
            PlaceCameraAndLight(placement);
            SetTapPrompt(placement);
        }

        isSpecialLevel = true;
        AnalyticsManager.Instance.specialLevelStartEvent((levelNumber - 1) / 5);
        gamePlayUI.SetLevelText(0);
    }

    public void DestroyLevel()
    {
        // The level goes at the end of the tick; switched off first, it cannot touch its successor in this tick's step.
        if (_level is not null)
        {
            _level.Active = false;
            _level.Destroy();
        }

        _level = null;
    }

    public void LoadStartLevel()
    {
        LoadLevel();
        ADManager.Instance.ShowBannerAd();
        G_Screen.CanvasOff(true, 0);
        gamePlayUI.OnGamePlayScreenON();
    }

    public void LoadNextLevel()
    {
        DestroyLevel();
        LoadLevel();
        L_Screen.CanvasOff(false, 0);
        G_Screen.CanvasOff(true, 0);
        gamePlayUI.OnGamePlayScreenON();
    }

    public void LoadSpecialLevel()
    {
        DestroyLevel();
        _loadSpecialLevel();
        specialLevelPopUp?.Get<SpecialLevel>().Close();
        L_Screen.CanvasOff(false, 0);
        G_Screen.CanvasOff(true, 0);
        gamePlayUI.OnGamePlayScreenON();
    }

    public void SkipLevel(bool isSpecialLevel)
    {
        DestroyLevel();
        // Winning the regular level before a bonus level already advanced the number, so skipping
        // the bonus level must not advance it again.
        if (!isSpecialLevel)
            levelNumber = Advanced(levelNumber);
        LoadLevel();
        L_Screen.CanvasOff(false, 0);
        G_Screen.CanvasOff(true, 0);
        gamePlayUI.OnGamePlayScreenON();
    }

    /// <summary>The next level number; the largest one stays where it is rather than wrap.</summary>
    private static int Advanced(int number) => number == int.MaxValue ? number : number + 1;

    /// <summary>Builds a template at the origin; its objects, parented or not, live under one holder that goes with the level.</summary>
    private CameraPos? Create(LevelTemplate template)
    {
        var holder = new SceneObject(template.Name, Scene.Root);
        // Set before Build, so that objects the template makes without a parent land under this
        // holder and go with it.
        Scene.Host = holder;
        template.Build();
        _level = holder;
        LiveTemplate = template;
        // A new id makes isLevelWon false, lets this level end once, and turns the previous
        // level's pending deadline into a no-op.
        loadedLevelId++;
        gamePlayUI.ShowZone(holder.GetInChildren<HintZone>().FirstOrDefault());
        return holder.GetInChildren<CameraPos>().FirstOrDefault();
    }

    private void PlaceCameraAndLight(CameraPos placement)
    {
        mainCamera.Position = placement.cameraPosition;
        mainCamera.Euler = placement.cameraRotation;
        // An X of 0 means the template sets no light: its whole rotation and its intensity are
        // then ignored.
        var lit = placement.lightRotation.X != 0;
        Scene.Lighting.Euler = lit ? placement.lightRotation : DefaultLight;
        Scene.Lighting.Intensity = lit ? placement.intensity : 1;
    }

    private void SetTapPrompt(CameraPos placement) =>
        gamePlayUI.TapPromptText = placement.tapToDroptext is "" ? DefaultTapPrompt : placement.tapToDroptext;
}
