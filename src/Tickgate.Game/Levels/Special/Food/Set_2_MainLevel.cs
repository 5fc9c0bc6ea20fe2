using Tickgate.Game.Levels.Special.Kitchen;

namespace Tickgate.Game.Levels.Special.Food;

/// <summary>
/// A lemon is tossed straight up every 3 s; a tap swings the two blades through the air once. A lemon cut before the
/// first half-swing ends wins; a half-swing that ends with none cut fails, and the blades snap back to rest.
/// </summary>
public sealed class Set_2_MainLevel : KitchenLevel
{
    /// <summary>Makes one lemon with its pieces inside.</summary>
    public required Func<SceneObject> Lemon { get; init; }

    public required SceneObject Penulum1 { get; init; }
    public required SceneObject Penulum2 { get; init; }
    public required SceneObject L_GeneratePoint { get; init; }

    /// <summary>The lemons in the air, oldest first.</summary>
    public List<SceneObject> lemonlist { get; } = [];

    public SceneObject? CurrentLemon { get; private set; }
    public int failcount { get; private set; }
    public Tween? t1 { get; private set; }

    /// <summary>The blades' rest poses, as the template built them.</summary>
    private (Quaternion Front, Quaternion Back) rest;

    public override int Failures => failcount;

    protected override void Awake() => Listen(Set_2_BigLemon.OnGameWin, win);

    protected override void SetUp()
    {
        rest = (Penulum1.LocalRotation, Penulum2.LocalRotation);
        StartRoutine(LemonGenerate());
    }

    public IEnumerable<Wait> LemonGenerate()
    {
        while (true)
        {
            yield return Wait.Seconds(3);
            var lemon = Lemon();
            (lemon.Position, lemon.Rotation) = (L_GeneratePoint.LocalPosition, Quaternion.Identity);
            lemon.SetParent(Object);
            CurrentLemon = lemon;
            lemonlist.Add(lemon);
            lemon.JumpLocal(lemon.LocalPosition, 10, 3).OnComplete(() =>
            {
                lemonlist[0].Destroy();
                lemonlist.RemoveAt(0);
            });
        }
    }

    protected override void OnTap() => GameStart();

    public void GameStart()
    {
        BeginAttempt(Opening.TapThenSound);
        t1 = Penulum1.RotateLocal(new(0, 0, -40), 1).Ease(InOutSine).Yoyo().OnLoop(() =>
        {
            if (!iswin)
                Fail();
        });
        Penulum2.RotateLocal(new(0, 90, -40), 1).Ease(InOutSine).Yoyo();
    }

    public void win()
    {
        iswin = true;
        wincount++;
        EndOnce(after: 0.5f, screenAfter: 1.5f);
    }

    /// <summary>
    /// The half-swing ended with no lemon cut. The failure is reported as one: a completion here would tell the
    /// figures that the level was won.
    /// </summary>
    public void Fail()
    {
        failcount++;
        Scene.Tweens.Kill(Penulum1);
        Scene.Tweens.Kill(Penulum2);
        (Penulum1.LocalRotation, Penulum2.LocalRotation) = rest;
        (clicked, iswin) = (false, false);
        ReportFailure(failcount);
    }
}
