namespace Tickgate.Game.Levels.Swing.BonusPendulum;

/// <summary>The bonus pendulum's contact part, which keeps no log.</summary>
public sealed class BonusLevel2Pendulum : GatePendulumPart<BonusLevel2>;
