namespace Tickgate.Game.Services.Platform;

/// <summary>The store that the game is sold in: its review prompt and the game's page.</summary>
public interface IStorefront
{
    /// <summary>Whether there is a page for <see cref="OpenStorePage"/> to open.</summary>
    bool HasStorePage { get; }

    /// <summary>Asks for the store's own review prompt; false when the store offers none here.</summary>
    bool RequestReview();

    /// <summary>Opens the game's page; false when there is none or it could not be opened.</summary>
    bool OpenStorePage();
}
