namespace Tickgate.Game.Levels.Swing.Ring;

/// <summary>
/// The ring's contact part: an obstacle fails the attempt and knocks the ring off its slide; the gate counts a
/// pass, at most one in a tenth of a second, and only while the ring slides.
/// </summary>
public sealed class Set29Ring : Behaviour
{
    public Set29 level { get; set; } = null!;
    public bool isHit { get; private set; }

    protected override void OnCollisionEnter(Collision collision)
    {
        var tag = collision.Object.Tag;
        if (tag == Tags.Enemy)
        {
            Vibration.launchLighthaptic();
            level.InitFailed();
            var body = Object.FindInParents<RigidBody>()!;
            (body.UseGravity, body.Constraints) = (true, Freeze.None);
            body.AddForce(new(-1, 0, 1), ForceMode.Impulse);
        }

        if (tag != Tags.Pass || isHit || !level.started)
            return;
        Scene.Log.Write("[SET29] : Ring passed the gate");
        level.passed = true;
        isHit = true;
        level.pendulumSuccessCount++;
        Vibration.launchLighthaptic();
        level.onLevelComplete();
        Helper.Execute(this, () => isHit = false, 0.1f);
    }
}
