namespace Tickgate.Game.Levels.Special.Kitchen;

/// <summary>The ketchup in flight: a thin stream from the nozzle to where it lands, shown while it flows.</summary>
public sealed class KetchupStream(HotDog_Controller level, SceneObject stream) : Behaviour
{
    protected override void Update()
    {
        if (level.Landing is not { } landing)
        {
            stream.Hide();
            return;
        }

        stream.Show();
        stream.LocalScale = new(1, 1, MathF.Max(0.01f, Vector3.Distance(Object.Position, landing)));
    }
}
