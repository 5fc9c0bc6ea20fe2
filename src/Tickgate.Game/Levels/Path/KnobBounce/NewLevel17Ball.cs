/*
 * Turns the physics contacts of one ball into the level's failures and passes. The toy adds it to
 * each ball, and the builder or the respawn then sets its level, which every contact handler
 * reads. A hazard marks the attempt failed and has the level stop the ball, while a gate raises
 * the pass count and lets the level judge the win.
 */
using Tickgate.Game.Art.Kit;

namespace Tickgate.Game.Levels.Path.KnobBounce;

/// <summary>The contact part on a knob-bounce ball: hazards fail it, the knob gives under it, the gates count it.</summary>
public sealed class NewLevel17Ball : Behaviour
{
    public NewLevel17 level { get; set; } = null!;
    public RigidBody rigidBody { get; private set; } = null!;
    public bool hapticDone { get; private set; }

    protected override void Start()
    {
        rigidBody = Object.Get<RigidBody>();
        hapticDone = false;
    }

    /// <summary>A ball already replaced is on its way out, and what it touches no longer speaks for the level.</summary>
    private bool Retired => level.Ball != Object;

    protected override void OnCollisionEnter(Collision collision)
    {
        if (Retired)
            return;
        switch (collision.Object.Tag)
        {
            case Tags.Enemy:
                AudioManager.instance.Play(Sounds.PendulumHit);
                // Only the first hit of an attempt puffs, since failed is set just below and stays
                // set until the next tap.
                if (!level.failed)
                    Effects.PuffAt(level.Object, Object.Position, 0.35f);
                rigidBody.Constraints = Freeze.None;
                rigidBody.UseGravity = true;
                level.failed = true;
                level.KillMovemants();
                // Kept per ball, so further hits by the same ball give no second haptic.
                if (!hapticDone)
                {
                    hapticDone = true;
                    Vibration.launchLighthaptic();
                }

                break;
            case Tags.Platform when level.subLevel == 1:
                level.knob.MoveLocalY(0.275f, 0.15f).Yoyo(2);
                break;
            case Tags.Platform when level.subLevel == 4:
                level.knob.MoveLocalY(0.245f, 0.15f).Yoyo(2);
                if (!level.started)
                    level.passCollider.Show();
                break;
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        var gate = other.Object;
        if (Retired || gate.Tag != Tags.Pass || level.failed)
            return;
        // The gate hides for passColliderDelay, 0.27 seconds at a duration of 0.9, so one crossing
        // isn't counted twice.
        level.passCollider.Hide();
        Helper.Execute(this, level.passCollider.Show, level.passColliderDelay);
        // "Pass3" yields 3; a gate with another name still counts, without dust.
        if (gate.Name is ['P', 'a', 's', 's', >= '1' and <= '4'])
            level.PlayDustEffect(gate.Name[4] - '0');
        level.passed = true;
        level.ballSucceessCount++;
        Vibration.launchLighthaptic();
        level.InitLevelCompleteUI();
    }
}
