namespace Tickgate.Game.Levels.Special.Toys;

/// <summary>
/// Thirteen banana blades turn for ever round a passage, and each tap sends a character running through it while the
/// waiting line shuffles up. A character that touches a blade shrinks away and the next stands ready, in the next of
/// four looks; one that reaches the goal wins.
/// </summary>
public sealed class NewBananaLevel : LevelController
{
    public required SceneObject topBanana { get; init; }
    public required SceneObject leftBan { get; init; }
    public required SceneObject rightBan { get; init; }
    public required SceneObject topLeftBan { get; init; }
    public required SceneObject topRightBan { get; init; }
    public required SceneObject bottomLeftBan { get; init; }
    public required SceneObject bottomRightBan { get; init; }
    public required SceneObject tLeft { get; init; }
    public required SceneObject tRight { get; init; }
    public required SceneObject uRight { get; init; }
    public required SceneObject bRight { get; init; }
    public required SceneObject uLeft { get; init; }
    public required SceneObject bLeft { get; init; }
    public float duration { get; init; } = 1;

    /// <summary>The waiting characters, front first; at least two.</summary>
    public required List<SceneObject> playerQueue { get; init; }

    public required SceneObject player { get; set; }
    public required Func<SceneObject> playerPrefab1 { get; init; }
    public required Func<SceneObject> playerPrefab2 { get; init; }
    public required Func<SceneObject> playerPrefab3 { get; init; }
    public required Func<SceneObject> playerPrefab4 { get; init; }

    /// <summary>Makes the burst shown where a character is hit.</summary>
    public required Func<SceneObject> effects { get; init; }

    public ParticleEffect? confetti { get; init; }
    public ParticleEffect? dust { get; init; }

    public bool levelFailed { get; private set; }
    public bool levelPassed { get; private set; }
    public bool levelCompleteInitialized { get; private set; }
    public Animator? playerAnim { get; private set; }
    public Vector3 initPos { get; private set; }
    public int btnHit { get; private set; }
    public int failCount { get; private set; }
    public List<Animator> agsAnimator { get; } = [];

    public override int Failures => failCount;

    protected override void SetUp()
    {
        initPos = player.Position;
        Celebration.HideConfetti(confetti);
        agsAnimator.AddRange(playerQueue.Select(waiting => waiting.Get<Animator>()));
        foreach (var (blade, world, to) in Blades())
            (world ? blade.Rotate(to, duration) : blade.RotateLocal(to, duration)).Ease(Linear).Incremental();
    }

    /// <summary>Every blade's turn: world or local, and the angles of its first step.</summary>
    private (SceneObject Blade, bool World, Vector3 To)[] Blades() =>
    [
        (topBanana, true, new(0, 0, 90)), (tLeft, true, new(22.5f, 0, 90)), (tRight, true, new(-22.5f, 0, 90)),
        (rightBan, true, new(0, -90, 0)), (uRight, false, new(67.5f, 0, 90)), (bRight, false, new(-67.5f, 0, -90)),
        (leftBan, true, new(0, 90, 0)), (uLeft, false, new(-67.5f, 0, 90)), (bLeft, false, new(67.5f, 0, -90)),
        (topRightBan, true, new(45, 0, 90)), (topLeftBan, true, new(-45, 0, 90)),
        (bottomRightBan, true, new(-45, 0, -90)), (bottomLeftBan, true, new(45, 0, -90)),
    ];

    protected override void OnTap() => StartGame();

    public void StartGame()
    {
        BeginAttempt();
        btnHit++;
        player.Show();
        var front = playerQueue[0];
        front.Position = playerQueue[^1].Position - new Vector3(0.2f, 0, 0);
        playerQueue.RemoveAt(0);
        playerQueue.Add(front);
        playerAnim = player.Get<Animator>();
        player.Get<RigidBody>().AddForce(new(0.5f, 0, 0), ForceMode.Impulse);
        playerAnim.SetInteger(Runner.Run);
        MoveQueue();
    }

    public void MoveQueue()
    {
        foreach (var waiting in agsAnimator)
            waiting.SetInteger(Runner.Run);
        playerQueue[1].Parent!.MoveX(btnHit * 0.2f, 1).OnComplete(() =>
        {
            foreach (var waiting in agsAnimator)
                waiting.SetInteger(Runner.Idle);
        });
    }

    /// <summary>A blade has touched the running character: it shrinks away and, a moment later, the next one stands ready.</summary>
    public void KillPlayer()
    {
        if (levelFailed)
            return;
        failCount++;
        OfferSkip(failCount, threshold: 1);
        levelFailed = true;
        var hit = player;
        hit.Get<RigidBody>().AddForce(new(0, 1, -1), ForceMode.Impulse);
        hit.Scale(0.02f, 0.75f);
        var burst = effects();
        (burst.Position, burst.Rotation) = (hit.Position, Quaternion.Identity);
        burst.SetParent(Object);
        burst.Destroy(1);
        After(0.25f, () =>
        {
            hit.Destroy();
            // Made under the level, so that a character that stands ready when the level goes goes with it.
            var next = (btnHit % 4) switch
            {
                0 => playerPrefab1(),
                1 => playerPrefab2(),
                2 => playerPrefab3(),
                _ => playerPrefab4(),
            };
            next.SetParent(Object);
            (next.Position, next.Euler) = (initPos, new(0, 90, 0));
            next.Get<BPlayer>().level = this;
            next.Hide();
            player = next;
            (levelFailed, clicked) = (false, false);
        });
    }

    /// <summary>The goal: the ending runs once, the fanfare alone at once, with no praise or other show.</summary>
    public void InitLevelCompleteUI()
    {
        if (levelCompleteInitialized)
            return;
        levelCompleteInitialized = true;
        Celebration.Fanfare();
        if (confetti is not null)
            After(0.5f, () => Celebration.ShowConfetti(confetti));
        After(1.5f, () => Celebration.EndSpecial());
    }

    /// <summary>The dust where a runner passes its marker.</summary>
    public void Dust()
    {
        if (dust is null)
            return;
        dust.Stop();
        dust.Play();
    }
}
