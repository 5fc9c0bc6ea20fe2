/*
 * Runs the skip pop-up: both ways out turn touch back on and hide the object, and Skip then also
 * asks GameManager to skip the level.
 */
namespace Tickgate.Game.Shell;

/// <summary>A pop-up that skips the level at once, or closes.</summary>
public sealed class SkipLevel : Component
{
    public SceneObject closeBtn { get; init; } = null!;
    public SceneObject SubmitBtn { get; init; } = null!;
    public bool specialLevel { get; init; }

    public void ClosePopUp()
    {
        closeBtn.Pulse();
        Vibration.launchLighthaptic();
        GameManager.Instance.ActivateTouchDrop();
        Object.Hide();
    }

    public void Skip()
    {
        Vibration.launchLighthaptic();
        SubmitBtn.Pulse();
        // Closes first, so touch is back on and the pop-up gone before GameManager changes the
        // level.
        ClosePopUp();
        GameManager.Instance.SkipLevel(specialLevel);
    }
}
