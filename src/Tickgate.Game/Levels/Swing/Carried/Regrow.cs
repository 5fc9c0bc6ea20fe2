namespace Tickgate.Game.Levels.Swing.Carried;

/// <summary>Something that shatters and is put back: a moment after it has gone, a new one grows in its place.</summary>
public sealed class Regrow : Behaviour
{
    public required Func<SceneObject> Make { get; init; }

    /// <summary>How long its place stays empty, in seconds.</summary>
    public float After { get; init; } = 1;

    public SceneObject Current { get; private set; } = null!;

    private bool waiting;

    protected override void Awake() => Current = Make();

    protected override void Update()
    {
        if (Current.IsAlive || waiting)
            return;
        waiting = true;
        Helper.Execute(this, () =>
        {
            waiting = false;
            Current = Make();
            Current.LocalScale = new(0.01f);
            Current.Scale(Vector3.One, 0.3f).Ease(OutBack);
        }, After);
    }
}
