namespace Tickgate.Game.Levels.Special.Football;

/// <summary>The goal: a ball in it wins.</summary>
public sealed class WinAnimation : Behaviour
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Object.Tag == Tags.Player)
            Manager.instance?.Win();
    }
}
