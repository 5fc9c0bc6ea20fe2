namespace Tickgate.Desktop.Services.Ads;

public enum CardEnd
{
    /// <summary>The card is still up, or was never up.</summary>
    None,

    /// <summary>It ran its full time.</summary>
    Completed,

    /// <summary>The player closed it before its time was up.</summary>
    ClosedEarly,
}

/// <summary>
/// A card that counts down in real seconds over a halted game. A rewarded card can be closed at any moment, but pays
/// only if it runs its time and then goes by itself; an interstitial can be closed only once its time is up.
/// </summary>
public sealed class AdCard(float seconds, bool closableEarly, bool endsWhenDone)
{
    private float elapsed;

    public static AdCard Rewarded() => new(3, closableEarly: true, endsWhenDone: true);

    public static AdCard Interstitial() => new(2, closableEarly: false, endsWhenDone: false);

    public bool IsShowing { get; private set; }
    public float SecondsLeft => MathF.Max(0, seconds - elapsed);

    /// <summary>Of the countdown, from 0 to 1.</summary>
    public float Progress => seconds > 0 ? MathF.Min(1, elapsed / seconds) : 1;

    public bool CanClose => IsShowing && (closableEarly || IsDone);

    private bool IsDone => elapsed >= seconds;

    public void Start()
    {
        elapsed = 0;
        IsShowing = true;
    }

    public CardEnd Advance(float realSeconds)
    {
        if (!IsShowing)
            return CardEnd.None;
        elapsed += MathF.Max(0, realSeconds);
        if (!IsDone || !endsWhenDone)
            return CardEnd.None;
        IsShowing = false;
        return CardEnd.Completed;
    }

    public CardEnd Close()
    {
        if (!CanClose)
            return CardEnd.None;
        IsShowing = false;
        return IsDone ? CardEnd.Completed : CardEnd.ClosedEarly;
    }
}
