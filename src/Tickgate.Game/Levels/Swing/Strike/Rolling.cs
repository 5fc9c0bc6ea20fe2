namespace Tickgate.Game.Levels.Swing.Strike;

/// <summary>
/// Turns a ball's painted skin as the ball travels over the bed, as much as a ball that rolls without slipping would
/// turn, so that its roll shows.
/// </summary>
public sealed class Rolling : Behaviour
{
    public required SceneObject Skin { get; init; }
    public required float Radius { get; init; }

    private Vector3 last;

    protected override void Start() => last = Object.Position;

    protected override void Update()
    {
        var moved = Object.Position - last;
        last = Object.Position;
        moved.Y = 0;
        var distance = moved.Length();
        if (distance < 1e-5f || distance > Radius * 4)
            return;
        // Rolling along d turns the ball about up × d.
        var axis = Vector3.Normalize(Vector3.Cross(Vector3.UnitY, moved));
        Skin.Rotation = Quaternion.Normalize(Quaternion.CreateFromAxisAngle(axis, distance / Radius) * Skin.Rotation);
    }
}
