/*
 * Gives contact code one spelling for each tag it compares with an object's Tag. The values are
 * constants, so they can stand as case labels in a switch, as in Ball. Matching is exact and heeds
 * case, so "Enemy" does not match "Enemy2".
 */
namespace Tickgate.Game.Levels.Common;

/// <summary>The tags that level pieces judge contacts by, spelt exactly as the templates carry them.</summary>
public static class Tags
{
    public const string Pendulum = "Pendulum";
    public const string Enemy = "Enemy";
    public const string Enemy2 = "Enemy2";
    public const string Animy = "Animy";
    public const string Hurdals = "Hurdals";
    public const string Fail = "Fail";
    /// <summary>
    /// Lower case in the value, unlike the constant's name; "Ground" would not match it.
    /// </summary>
    public const string Ground = "ground";
    public const string Triangle = "Triangle";
    public const string Circle = "Circle";
    public const string Pass = "Pass";
    /// <summary>
    /// A tag value; Ball compares the same text with a gate's Name, which is a separate thing.
    /// </summary>
    public const string Pass2 = "Pass2";
    public const string Pass3 = "Pass3";
    public const string PathComplete = "PathComplete";
    public const string Win = "Win";
    public const string Finish = "Finish";
    public const string Center = "center";
    public const string Player = "Player";
    public const string Domino = "Domino";
    public const string Platform = "Platform";
    public const string Trampoline = "Trampoline";
    public const string Audio = "Audio";
    public const string Haptic = "Haptic";
    public const string Rotation = "Rotation";
    public const string Ring = "Ring";
    public const string Hammer = "Hammer";
    public const string SPoint = "S_Point";
    public const string SPoint2 = "S_Point2";
    public const string Jump = "jump";
    public const string Respawn = "Respawn";
    public const string Ketchup = "Ketchup";
    public const string Cake = "cake";
    public const string BonusPlayer = "Bonus_Player";
}
