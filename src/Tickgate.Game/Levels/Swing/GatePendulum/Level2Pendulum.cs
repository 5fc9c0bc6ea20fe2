namespace Tickgate.Game.Levels.Swing.GatePendulum;

/// <summary>The pendulum's contact part, which writes what it meets to the diagnostic log.</summary>
public sealed class Level2Pendulum : GatePendulumPart<Level2>
{
    protected override void Note(string line) => Scene.Log.Write("[LEVEL2PENDULUM] : " + line);
}
