namespace Tickgate.Game.Shell;

/// <summary>Set on a template that is played with the space key, not the pointer: the level bench then taps with that key.</summary>
public sealed class KeyboardPlay : Component;
