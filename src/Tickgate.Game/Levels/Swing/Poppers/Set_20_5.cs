namespace Tickgate.Game.Levels.Swing.Poppers;

/// <summary>An arm turns full circles through a gate while balls rise and fall in a wave; each clean turn counts.</summary>
public sealed class Set_20_5 : GateSwingLevel
{
    protected override string LogTag => "[LEVEL20.2]";

    public required SceneObject Pandulam { get; init; }
    public required Set_20_5_Pendulam Mainpendulam { get; init; }
    public required SceneObject Parant { get; init; }

    /// <summary>Makes the look-alike that tips over while the real arm waits at rest.</summary>
    public required Func<SceneObject> Pri_pendulam { get; init; }

    public SceneObject[] Ball { get; init; } = [];

    protected override SceneObject[] Resting => [Pandulam];

    protected override void Awake()
    {
        Listen(Set_20_5_Pendulam.OnGameFail, Fail);
        base.Awake();
    }

    protected override void SetUp() => StartRoutine(Waves());

    protected override void OnTap() => GameStart();

    public void GameStart()
    {
        BeginSwing();
        Mainpendulam.Reset();
        Pandulam.RotateLocal(new(0, 360, 0), 2, Turn.Full).Ease(Linear).Incremental().OnLoop(() => SwingEnded(0.4f, 1.2f));
        BuzzLater(0.2f, 0.6f);
    }

    /// <summary>The arm is back at rest at once, hidden, while a look-alike tips over in its place; then it shows again.</summary>
    public override void Fail()
    {
        ispass = false;
        Scene.Tweens.Kill(Pandulam);
        Lose();
        PutBack();
        var mesh = Mainpendulam.Object.Get<MeshRenderer>();
        mesh.Enabled = false;
        var copy = Pri_pendulam();
        copy.SetParent(Parant);
        copy.LocalRotation = Quaternion.Identity;
        copy.Show();
        copy.RotateLocal(new(180, 0, 0), 1).OnComplete(() =>
        {
            mesh.Enabled = true;
            copy.Destroy();
            clicked = false;
        });
        Report();
    }

    private IEnumerable<Wait> Waves()
    {
        while (true)
        {
            for (var i = 0; i < Ball.Length; i++)
                Ball[i].MoveLocalY(16.34f, 1).Ease(OutSine).Delay(i * 0.25f).Yoyo(2);
            if (!tipAnimStarted)
                After(0.0001f, () => StartHintCue());

            yield return Wait.Seconds(2);
        }
    }
}
