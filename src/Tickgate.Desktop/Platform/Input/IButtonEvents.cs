namespace Tickgate.Desktop.Platform.Input;

/// <summary>Where the window hears the left button from.</summary>
internal interface IButtonEvents : IDisposable
{
    /// <summary>Adds the presses and releases over the window since the last call, oldest first.</summary>
    /// <returns>False once this source can no longer be trusted, and another should take over.</returns>
    bool TakeInto(List<ButtonEdge> edges);
}
