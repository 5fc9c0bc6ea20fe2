namespace Tickgate.Game.Levels.Swing.Poppers;

/// <summary>A gate that tells whoever listens that something has entered it, whatever that was.</summary>
public sealed class Set_20_Pass : Behaviour
{
    public static readonly SceneEvent Onpass = new();

    protected override void OnTriggerEnter(Collider other) => Onpass.Raise();
}
