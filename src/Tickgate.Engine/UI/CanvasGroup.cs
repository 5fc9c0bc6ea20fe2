namespace Tickgate.Engine.UI;

/// <summary>Fades a part of the UI as one, and can make it deaf to the pointer.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1;
    public bool Interactable { get; set; } = true;
    public bool BlocksRaycasts { get; set; } = true;
}
