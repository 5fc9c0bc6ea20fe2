namespace Tickgate.Game.Levels.Path.TurningArm;

/// <summary>The turning-arm level's ball: it judges its contacts exactly as the first set's ball does.</summary>
public sealed class Level22Ball : Ball;
