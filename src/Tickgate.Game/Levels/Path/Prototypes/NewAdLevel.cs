namespace Tickgate.Game.Levels.Path.Prototypes;

/// <summary>
/// A slide-and-gate trial: balls wait in a queue on a slide that rises and falls; each tap opens the gate for a moment,
/// and a ball that lands on the fail surface goes back to the top of the queue. It cannot be won.
/// </summary>
public sealed class NewAdLevel : Behaviour, ILevelProbe
{
    public required SceneObject slide { get; init; }
    public required SceneObject gate { get; init; }
    public float duration { get; init; } = 1.5f;
    public required List<SceneObject> balls { get; init; }
    public bool clicked { get; private set; }
    public int btnClick { get; private set; }
    public Vector3 topPos { get; private set; }

    public int Failures => 0;
    public bool TakesTap => !clicked;
    public bool HasHintCue => false;

    protected override void Start()
    {
        topPos = balls[^1].Position;
        slide.MoveY(-1.12f, duration).Ease(InOutSine).Yoyo();
    }

    protected override void Update()
    {
        if (Scene.Input.PointerPressed && !clicked && !GameManager.IsPointerOverUIObject())
        {
            clicked = true;
            StartGame();
        }
    }

    /// <summary>The gate opens, and shuts again a moment later: a little longer after the first tap.</summary>
    public void StartGame()
    {
        AudioManager.instance.Play(Sounds.BallBounce);
        btnClick++;
        gate.Hide();
        Helper.Execute(this, gate.Show, btnClick > 1 ? 0.8f : 1);
        clicked = false;
    }

    /// <summary>The front ball of the queue goes back to the top of it.</summary>
    public void LevelFailed()
    {
        var front = balls[0];
        front.Position = topPos;
        balls.RemoveAt(0);
        balls.Add(front);
        clicked = false;
    }
}
