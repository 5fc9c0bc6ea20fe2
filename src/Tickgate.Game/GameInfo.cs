/*
 * Keeps the title as a constant, which compiling copies into its users.
 */
namespace Tickgate.Game;

public static class GameInfo
{
    public const string Title = "Tickgate";
}
