namespace Tickgate.Game.Levels.Swing.Poppers;

/// <summary>
/// A swing level whose swings count only once the pendulum has come through the pass gate: a swing that ends without
/// it fails the attempt.
/// </summary>
public abstract class GateSwingLevel : SwingLevel
{
    /// <summary>The pendulum has come through the gate since the last failure.</summary>
    public bool ispass { get; set; }

    protected override void Awake() => Listen(Set_20_Pass.Onpass, Pass);

    public void Pass() => ispass = true;

    public abstract void Fail();

    /// <summary>A swing ended: a failure without the gate, else a count and the buzz through the next swing.</summary>
    protected void SwingEnded(float buzzAfter, float buzzFor)
    {
        if (!ispass)
        {
            Fail();
            return;
        }

        win();
        if (!levelCompleteInitiated)
            BuzzLater(buzzAfter, buzzFor);
    }
}
