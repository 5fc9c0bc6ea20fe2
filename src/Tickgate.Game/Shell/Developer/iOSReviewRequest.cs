namespace Tickgate.Game.Shell.Developer;

/// <summary>The review request of a platform that this game does not run on.</summary>
public static class iOSReviewRequest
{
    public static void Request()
    {
    }
}
