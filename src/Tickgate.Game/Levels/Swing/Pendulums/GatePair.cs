namespace Tickgate.Game.Levels.Swing.Pendulums;

/// <summary>Two gates that take turns: passing the one named "Pass" opens the other, and passing "Pass2" opens the first again.</summary>
public static class GatePair
{
    /// <summary>Hands over after the gate of this name; a gate of any other name counts without handing over.</summary>
    public static void Hand(string passed, SceneObject first, SceneObject? second)
    {
        if (passed == Tags.Pass)
        {
            first.Hide();
            second?.Show();
        }
        else if (passed == Tags.Pass2)
        {
            second?.Hide();
            first.Show();
        }
    }
}
