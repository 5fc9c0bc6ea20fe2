namespace Tickgate.Game.Levels.Special.Toys;

/// <summary>A springy pad: whatever lands on it squashes it down and back, and the runner in play bounces.</summary>
public sealed class NewLevel16Knoz : Behaviour
{
    public required NewLevel16 level { get; init; }
    public bool isCollided { get; private set; }

    protected override void OnCollisionEnter(Collision collision)
    {
        if (isCollided)
            return;
        isCollided = true;
        level.animator.SetInteger(Runner.Jump);
        Vibration.launchLighthaptic();
        Object.MoveLocalY(0.008f, 0.25f).Yoyo(2);
        Helper.Execute(this, () =>
        {
            level.animator.SetInteger(Runner.Idle);
            isCollided = false;
        }, 0.85f);
    }
}
