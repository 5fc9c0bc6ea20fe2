namespace Tickgate.Game.Shell;

/// <summary>
/// The level director: it holds the player's progress and the tuning that every level reads, picks and builds the
/// template for the level number, places camera and light, and replaces the live level when the player moves on.
/// </summary>
public sealed partial class GameManager : GenericS<GameManager>
{
    public const string DefaultTapPrompt = "Tap to Drop";
    private static readonly Vector3 DefaultLight = new(50, -30, 0);

    private int endedLevelId = -1;
    private int wonLevelId = -1;
    private int loadedLevelId;

    public LevelTemplate[] _levels { get; set; } = [];
    public LevelTemplate[] specialLevel { get; set; } = [];
    public SceneObject? GameplaySceen { get; set; }
    public SceneObject? LevelCompleteSreen { get; set; }
    public SceneObject? specialLevelPopUp { get; set; }
    public SceneObject? settingsPopUp { get; set; }

    public GamePlayUI gamePlayUI { get; private set; } = null!;
    public LevelComplete levelComplete { get; private set; } = null!;
    public Screens G_Screen { get; private set; } = null!;
    public Screens L_Screen { get; private set; } = null!;
    public Screens S_Screen { get; private set; } = null!;
    public Camera mainCamera => Scene.Camera;

    /// <summary>The live level's holder: what the level makes goes when it goes.</summary>
    public SceneObject? _level { get; private set; }

    public int totalLevels { get; } = 145;
    public int uniqueLevel { get; } = 130;
    public float firstInterstitialTime { get; set; } = 30;
    public float timeScale { get; set; } = 1;
    public float interstitialTime { get; set; } = 60;
    public int failCountToEnableHint { get; set; }
    public int failCountToEnableSkip { get; set; } = 1;
    public int repeatToPass { get; set; } = 3;
    public int specialLevelLimit { get; set; } = 117;
    public int failCountToEnableHintAnimation { get; set; } = 1;
    public int levelSetNumber { get; set; }
    public List<int> levelOrder { get; set; } = [.. Enumerable.Range(0, 29)];
    public bool isTipEnabled { get; set; }
    public bool isTipBtnEnabled { get; set; } = true;
    public bool isSpecialLevel { get; set; }
    public bool isSpecialLevelEnabled { get; set; } = true;

    /// <summary>Written through to the stored settings, which reach the store at the next save.</summary>
    public int levelNumber
    {
        get;
        set
        {
            field = value;
            DataManager.Instance.data.Current_Level = value;
        }
    } = 1;

    public int tipCount
    {
        get;
        set
        {
            field = value;
            DataManager.Instance.data.tipCount = value;
        }
    } = 3;

    /// <summary>
    /// The live level has celebrated its win or shown its complete screen. It is over then: whatever its pieces meet
    /// afterwards, it offers no skip and reports no failure, and its controller takes no tap.
    /// </summary>
    public bool isLevelWon => wonLevelId == loadedLevelId;

    /// <summary>
    /// The live level's win has begun, and its ending follows. A piece that would have failed on the way to the
    /// ending can no longer bring it, so should the level not have ended after <see cref="EndingDeadline"/> seconds,
    /// longer than any level's own way to its screen, the director ends it.
    /// </summary>
    public void LevelWon()
    {
        if (isLevelWon)
            return;
        var won = wonLevelId = loadedLevelId;
        Helper.Execute(this, () =>
        {
            if (won != loadedLevelId || endedLevelId == won)
                return;
            if (isSpecialLevel)
                LoadSpecialLevelCompleteUI();
            else
                LoadLevelCompleteUI();
        }, EndingDeadline);
    }

    public const float EndingDeadline = 10;

    /// <summary>The template that the live level was built from.</summary>
    public LevelTemplate? LiveTemplate { get; private set; }

    protected override void Awake()
    {
        gamePlayUI = GameplaySceen!.Get<GamePlayUI>();
        G_Screen = GameplaySceen.Get<Screens>();
        levelComplete = LevelCompleteSreen!.Get<LevelComplete>();
        L_Screen = LevelCompleteSreen.Get<Screens>();
        S_Screen = settingsPopUp!.Get<Screens>();
    }

    protected override void Start()
    {
        Scene.Log.Enabled = false;
        Helper.Execute(this, ReadProgress, 0.5f);
    }

    private void ReadProgress()
    {
        var data = DataManager.Instance.data;
        levelNumber = data.Current_Level;
        tipCount = data.tipCount;
        isTipEnabled = false;
        isTipBtnEnabled = true;
        isSpecialLevel = false;
        levelSetNumber = 0;
        S_Screen.CanvasOff(false, 0);
    }
}
