namespace Tickgate.Game.Shell;

/// <summary>Shows and hides a full-screen panel through its canvas group: at once, or after real seconds.</summary>
public sealed class Screens : Component
{
    public CanvasGroup canvas { get; private set; } = null!;

    protected override void Awake() => canvas = Object.Find<CanvasGroup>() ?? Object.Add(new CanvasGroup());

    /// <param name="state">Shown (opaque and live) or hidden (clear and deaf).</param>
    /// <param name="T">Real seconds to wait first; the wait ignores the game's time scale and the caller's life.</param>
    public void CanvasOff(bool state, float T)
    {
        if (T <= 0)
        {
            Apply(state);
            return;
        }

        Scene.RealTime.After(T, () => Apply(state));
    }

    public void ScreenOnOff()
    {
        canvas = Object.Find<CanvasGroup>() ?? canvas;
        CanvasOff(canvas.Alpha != 1, 0);
    }

    public bool IsShown => canvas.Alpha == 1;

    private void Apply(bool state)
    {
        canvas.Alpha = state ? 1 : 0;
        canvas.Interactable = state;
        canvas.BlocksRaycasts = state;
    }
}
