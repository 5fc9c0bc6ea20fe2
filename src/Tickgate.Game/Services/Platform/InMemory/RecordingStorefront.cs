namespace Tickgate.Game.Services.Platform.InMemory;

/// <summary>A store without a review prompt or a page, that counts what it was asked.</summary>
public sealed class RecordingStorefront : IStorefront
{
    public int ReviewRequests { get; private set; }
    public int PageRequests { get; private set; }

    public bool HasStorePage => false;

    public bool RequestReview()
    {
        ReviewRequests++;
        return false;
    }

    public bool OpenStorePage()
    {
        PageRequests++;
        return false;
    }
}
