namespace Tickgate.Desktop.Platform.Input;

/// <summary>The left button going down or coming up.</summary>
internal enum ButtonEdge
{
    Press,
    Release,
}
