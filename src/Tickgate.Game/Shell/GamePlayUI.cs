namespace Tickgate.Game.Shell;

/// <summary>
/// The gameplay screen's HUD: level label or bonus bar, hint counter and bar, hint buttons, the hint arrow, the skip
/// button, the tap prompt and its start button, praise comments and the banner backdrop. Its objects are made by
/// <see cref="Layout.HudLayout"/>.
/// </summary>
public sealed partial class GamePlayUI : GenericS<GamePlayUI>
{
    private static readonly Vector2 ShownHintButton = new(0, 266);

    private Tween? tw;
    private Tween? tw1;
    private Sequence? s;

    public Label leveltext { get; set; } = null!;
    public Label hintVal { get; set; } = null!;
    public SceneObject[] hintBar { get; set; } = [];
    public SceneObject[] comments { get; set; } = [];
    public SceneObject tapToDrop { get; set; } = null!;
    public Rect skipBtn { get; set; } = null!;
    public SceneObject skipPopUpUI { get; set; } = null!;
    public SceneObject handClickParent { get; set; } = null!;
    public Rect hintBtn { get; set; } = null!;
    public SceneObject hintBulb { get; set; } = null!;
    public SceneObject hintBarParent { get; set; } = null!;
    public SceneObject BonusBarParent { get; set; } = null!;
    public Rect arrow { get; set; } = null!;

    /// <summary>The green part of the arrow's bar, where a tap wins.</summary>
    public Rect zone { get; set; } = null!;
    public Rect tempArrow { get; set; } = null!;
    public Rect hintVideoBtn { get; set; } = null!;
    public Rect adBg { get; set; } = null!;
    public Button StartButton { get; set; } = null!;
    public bool showHintBar { get; set; }
    public bool specialLevel { get; set; }
    public Vector3 initArrowPos { get; set; }

    /// <summary>Set while the player has a hint in use, so that a level's reset of the arrow does not take away what was paid for.</summary>
    private bool HintInUse => GameManager.Instance.isTipEnabled;

    /// <summary>Marks the level's winning stretch of the bar.</summary>
    public void ShowZone(HintZone? level)
    {
        var (from, to) = level is null ? HintZone.Middle : (level.From, level.To);
        zone.AnchoredPosition = new((from + to) / 2, 0);
        zone.Size = zone.Size with { X = MathF.Abs(to - from) };
    }

    public string TapPromptText
    {
        get => tapToDrop.Children[0].Get<Label>().Text;
        set => tapToDrop.Children[0].Get<Label>().Text = value;
    }

    protected override void Start()
    {
        showHintBar = false;
        initArrowPos = new(tempArrow.AnchoredPosition, 0);
        ADManager.Instance.LoadBannerAd();
    }

    /// <summary>Returns the HUD to its state at the start of a level.</summary>
    public void SetLevelText(int levelNumber)
    {
        var manager = GameManager.Instance;
        specialLevel = manager.isSpecialLevel;
        leveltext.Object.Parent!.Active = !specialLevel;
        if (!specialLevel)
            leveltext.Text = levelNumber.ToString(CultureInfo.InvariantCulture);
        BonusBarParent.Active = specialLevel;
        hintBarParent.Active = !specialLevel;
        ResetArrowForNewLevel();
        arrow.Object.Parent!.Hide();
        tapToDrop.Show();
        hintBulb.Hide();
        skipPopUpUI.Hide();
        StartButton.Object.Show();
        DeactivateskipBtn();
        s?.Kill();
        tw?.Kill();
        hintBtn.Object.Hide();
        hintVideoBtn.Object.Hide();
        hintVal.Text = manager.tipCount.ToString(CultureInfo.InvariantCulture);
        var done = (manager.levelNumber - 1) % 10;
        for (var i = 0; i < hintBar.Length; i++)
            hintBar[i].Active = i < done;
        foreach (var comment in comments)
            comment.Hide();
    }

    /// <summary>The hint bar's step when level L is won, before the number advances.</summary>
    public void AddHint()
    {
        var level = GameManager.Instance.levelNumber;
        if (level % 10 == 0)
        {
            hintBulb.Show();
            hintBulb.PunchScale(new(0.3f), 0.5f);
            for (var i = 0; i < hintBar.Length; i++)
                hintBar[i].Active = i <= (level - 1) % 10;
            return;
        }

        hintBulb.Hide();
        for (var i = 0; i < hintBar.Length; i++)
            hintBar[i].Active = i < level % 10;
        hintBar[(level - 1) % 10].PunchScale(new(0.3f), 0.5f);
    }

    public void ReloadHintValue() => hintVal.Text = GameManager.Instance.tipCount.ToString(CultureInfo.InvariantCulture);

    public void ShowHintBtn()
    {
        var manager = GameManager.Instance;
        if (manager.isSpecialLevel)
            return;
        var shown = manager.tipCount > 0 ? hintBtn : hintVideoBtn;
        (manager.tipCount > 0 ? hintVideoBtn : hintBtn).Object.Hide();
        shown.Object.Show();
        shown.AnchoredPosition = ShownHintButton;
        shown.Object.LocalScale = Vector3.One;
        tw?.Kill();
        tw = shown.Object.Scale(0.95f, 1).Ease(Linear).Yoyo();
    }

    public void HideHintBtn()
    {
        tw?.Kill();
        hintBtn.Object.Hide();
    }

    /// <summary>The attention loop on whichever hint button the player can use after a failure.</summary>
    public void StartHintAnimationAfterFail()
    {
        var manager = GameManager.Instance;
        if (manager.isSpecialLevel)
            return;
        var (target, height) = manager.tipCount > 0 ? (hintBtn, 301f)
            : !manager.isTipEnabled ? (hintVideoBtn, 335f)
            : (null, 0f);
        if (target is null)
            return;
        s?.Kill();
        tw?.Kill();
        s = new Sequence(target.Object)
            .At(0.6f, target.Object.ShakeScale(0.2f, 0.2f).Ease(Linear))
            .At(0.6f, target.MoveAnchoredY(height, 0.2f).Ease(Linear).Yoyo(4));
        s.Restart();
    }

    public void OnGamePlayScreenON()
    {
        hintVideoBtn.Object.Get<Button>().Interactable = ADManager.Instance.isRewardVideAvailable();
        ADManager.Instance.ShowBannerAd();
    }

    public void OnGamePlayScreenOff()
    {
        s?.Kill();
        tw1?.Kill();
        tw?.Kill();
    }

    public void EnableAdBg()
    {
        adBg.Object.Show();
        adBg.AnchoredPosition = new(0, 125);
    }

    public void DisableAdBg() => adBg.Object.Hide();

    private void Log(string line) => Scene.Log.Write("[GAMEPLAYUI] : " + line);
}
