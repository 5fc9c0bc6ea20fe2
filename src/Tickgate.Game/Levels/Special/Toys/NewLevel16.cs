namespace Tickgate.Game.Levels.Special.Toys;

/// <summary>
/// A character runs and jumps across a course at the tap, while a queue of waiting characters behind it steps up by
/// one place. A hazard knocks it away and, two seconds later, a fresh one stands at the start; the goal wins. The first
/// course runs to a ledge, leaps and walks on; the second runs, makes two scripted jumps and turns round.
/// </summary>
public sealed class NewLevel16 : LevelController
{
    public SceneObject? player1 { get; init; }
    public SceneObject? player2 { get; init; }
    public required SceneObject pendulum { get; init; }
    public required SceneObject player { get; set; }
    public required SceneObject agsParent { get; init; }
    public SceneObject? disk { get; init; }
    public float forceIntensity { get; init; } = 1;
    public float duration { get; init; } = 2;
    public float playerGap { get; init; } = 1;
    public required List<SceneObject> ags { get; init; }
    public int sublevel { get; init; } = 1;
    public ParticleEffect? confetti { get; init; }

    public bool walk { get; set; }
    public bool levelCompleteInitialized { get; private set; }
    public Animator animator { get; private set; } = null!;
    public bool isPlayer1 { get; private set; }
    public bool failed { get; private set; }
    public List<Animator> agsAnimator { get; } = [];
    public int btnHit { get; private set; }
    public int killCount { get; private set; }
    public Vector3 player1InitPos { get; private set; }
    public Vector3 player2InitPos { get; private set; }
    public Vector3 player1InitRotation { get; private set; }
    public Tween? t { get; private set; }

    public override int Failures => killCount;

    private RigidBody Body => player.Get<RigidBody>();

    protected override void SetUp()
    {
        (player1InitPos, player1InitRotation) = (player.Position, player.LocalEuler);
        if (sublevel == 1 && player2 is not null)
            player2InitPos = player2.Position;
        animator = player.Get<Animator>();
        Celebration.HideConfetti(confetti);
        if (sublevel == 1)
            pendulum.Rotate(new(-12, 0, 0), 3).Ease(InOutSine).Yoyo();
        else
        {
            pendulum.RotateLocal(new(0, -180, 0), duration).Ease(Linear).Incremental();
            disk?.RotateLocal(new(0, -180, 0), duration * 0.25f).Ease(Linear).Incremental();
        }

        isPlayer1 = true;
        agsAnimator.AddRange(ags.Select(waiting => waiting.Get<Animator>()));
    }

    protected override void PerFrame()
    {
        if (sublevel == 1 && walk)
            MoveForward();
    }

    protected override void OnTap() => StartGame();

    public void StartGame()
    {
        btnHit++;
        BeginAttempt();
        animator.SetInteger(Runner.Run);
        animator.Speed = 1;
        failed = false;
        After(0.3f, MoveQueue);
        var front = ags[0];
        front.Position = ags[^1].Position - new Vector3(playerGap, 0, 0);
        ags.RemoveAt(0);
        ags.Add(front);
        if (sublevel == 2)
            RunAndJump();
        else
            player.MoveX(-4.95f, 0.6f).Ease(Linear).OnComplete(Leap);
    }

    /// <summary>The first course: off the ledge with a push, held to the course's plane.</summary>
    private void Leap()
    {
        animator.SetInteger(Runner.Jump);
        (Body.Constraints, Body.UseGravity) = (Freeze.PositionZ, true);
        Body.AddForce(Vector3.UnitX * forceIntensity, ForceMode.Impulse);
    }

    /// <summary>The second course: a run, a hop up, a long jump down, and a turn to face back.</summary>
    private void RunAndJump()
    {
        Body.UseGravity = false;
        t = player.MoveX(-3.25f, 0.8f).Ease(Linear).OnComplete(() =>
        {
            animator.SetInteger(Runner.Jump);
            t = player.Jump(new(-2, 1.6f, player.Position.Z), 1, 0.5f).OnComplete(() =>
            {
                t = player.Jump(new(-1.5f, -3.91f, player.Position.Z), 1, 2).OnComplete(() =>
                {
                    t = player.RotateLocal(new(0, 180, 0), 0.25f);
                    animator.SetInteger(Runner.Run);
                });
            });
        });
    }

    public void MoveQueue()
    {
        foreach (var waiting in agsAnimator)
            waiting.SetInteger(Runner.Run);
        agsParent.MoveX(playerGap * btnHit, 1).OnComplete(() =>
        {
            foreach (var waiting in agsAnimator)
                waiting.SetInteger(Runner.Idle);
        });
    }

    /// <summary>The first course's walk after the landing: a steady push, upright.</summary>
    public void MoveForward()
    {
        Body.Constraints = Freeze.Rotation;
        Body.AddForce(new(5, 0, 0), ForceMode.Acceleration);
    }

    public void playerKilled()
    {
        if (failed)
            return;
        (walk, failed) = (false, true);
        killCount++;
        OfferSkip(killCount, strictly: true);
        Haptic();
        if (sublevel == 2)
        {
            t?.Kill();
            (Body.UseGravity, Body.Constraints) = (true, Freeze.None);
            Body.AddForce(new(-2, 2, -2), ForceMode.Impulse);
            animator.SetInteger(Runner.Idle);
        }

        After(2, Reset);
    }

    /// <summary>A fresh character at the start: on the first course the two take turns, on the second the same one comes back.</summary>
    private void Reset()
    {
        if (sublevel == 1 && player1 is not null && player2 is not null)
        {
            isPlayer1 = !isPlayer1;
            var (next, resting) = isPlayer1 ? (player1, player2) : (player2, player1);
            next.Show();
            next.LocalPosition = player1InitPos;
            resting.Hide();
            player = next;
            foreach (var body in (ReadOnlySpan<RigidBody>)[player1.Get<RigidBody>(), player2.Get<RigidBody>()])
                body.UseGravity = false;
            (resting.LocalPosition, resting.LocalEuler) = (player1InitPos, new(0, 90, 0));
        }
        else
        {
            isPlayer1 = true;
            player.Hide();
            (player.LocalPosition, player.LocalEuler) = (player1InitPos, player1InitRotation);
            Body.UseGravity = false;
            player.Get<Animator>().SetInteger(Runner.Idle);
            player.Show();
        }

        Body.Constraints = Freeze.All;
        player.MoveLocal(player1InitPos, 0.1f);
        animator = player.Get<Animator>();
        clicked = false;
        manager.isTipBtnEnabled = true;
    }

    /// <summary>The goal, unless this character was knocked away first.</summary>
    public void InitLevelCompleteUI()
    {
        if (levelCompleteInitialized || failed)
            return;
        manager.isTipBtnEnabled = true;
        Haptic();
        levelCompleteInitialized = true;
        if (sublevel is 1 or 2)
            Celebration.EndSpecially(this, confetti, after: sublevel == 1 ? 0 : 2, screenAfter: 1);
    }
}
