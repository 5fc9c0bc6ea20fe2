namespace Tickgate.Game.Shell;

public static class PressPulse
{
    /// <summary>The pop-up buttons' answer to a press: down to 0.9 and back, in 0.2 s.</summary>
    public static Tween Pulse(this SceneObject button) => button.Scale(0.9f, 0.1f).Yoyo(2);
}
