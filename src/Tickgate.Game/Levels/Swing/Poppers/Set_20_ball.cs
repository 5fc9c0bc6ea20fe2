namespace Tickgate.Game.Levels.Swing.Poppers;

/// <summary>
/// The struck ball's contact part: the pendulum's striker counts a strike; a hazard knocks the ball away, fails the
/// attempt and asks the level for a new ball a second later; landing on a platform pops the knob.
/// </summary>
public sealed class Set_20_ball : Behaviour
{
    public static readonly SceneEvent OnGameWin = new();
    public static readonly SceneEvent<bool> OnGameFail = new();

    public SceneObject Mainlevel { get; set; } = null!;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Object.Tag == Tags.Player)
            OnGameWin.Raise();
        if (other.Object.Tag != Tags.Animy)
            return;
        OnGameFail.Raise(true);
        var body = Object.Get<RigidBody>();
        (body.UseGravity, body.Constraints) = (true, Freeze.None);
        body.AddForce((-Vector3.UnitY + Vector3.UnitX) * 500);
        Object.Destroy(3);
        Helper.Execute(this, () => Mainlevel.Send("BallGenerate"), 1);
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        if (collision.Object.Tag == Tags.Platform)
            Mainlevel.Send("Jump");
    }
}
