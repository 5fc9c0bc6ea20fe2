namespace Tickgate.Game.Levels.Common;

/// <summary>What an attempt's opening plays, in its order: the start sound, a tap of the hand, or both.</summary>
public enum Opening
{
    SoundThenTap,
    TapThenSound,
    Sound,
    Tap,
}
