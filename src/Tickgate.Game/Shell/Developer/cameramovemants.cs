// The name is the one that scenes refer to.
#pragma warning disable CS8981
namespace Tickgate.Game.Shell.Developer;

/// <summary>Sends the camera along x for ever, once started; no code starts it.</summary>
public sealed class cameramovemants : Behaviour
{
    public SceneObject camera { get; init; } = null!;
    public float t { get; init; } = 2;
    public bool start { get; private set; }

    /// <summary>The first such component made.</summary>
    public static cameramovemants? instace => Scene.Current.Shared<Slot>().First;

    protected override void Awake() => Scene.Shared<Slot>().First ??= this;

    public void movecamera()
    {
        if (start)
            return;
        start = true;
        camera.MoveX(18, t).Ease(Linear).Incremental();
    }

    private sealed class Slot
    {
        public cameramovemants? First { get; set; }
    }
}
