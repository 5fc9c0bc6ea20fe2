namespace Tickgate.Game.Services.Platform;

/// <summary>Saves the frame on screen, for the developer's screenshot key.</summary>
public interface IScreenCapture
{
    bool Exists(string fileName);

    /// <summary>Writes the frame that is drawn next to a PNG file of that name.</summary>
    void Save(string fileName);
}
