namespace Tickgate.Game.Levels.Path.Rollers;

/// <summary>
/// Turns a roller's painted shell about its axle by as much as the roller has travelled over the ground, so that it
/// rolls along rather than slides.
/// </summary>
public sealed class Rolls : Behaviour
{
    private Vector3 last;

    public required SceneObject Shell { get; init; }
    public required float Radius { get; init; }

    protected override void Start() => last = Object.Position;

    protected override void Update()
    {
        var moved = (Object.Position - last) with { Y = 0 };
        last = Object.Position;
        var distance = moved.Length();
        if (distance < 1e-5f)
            return;
        var axle = Vector3.Normalize(Vector3.Cross(Vector3.UnitY, moved));
        Shell.Rotation = Quaternion.Normalize(Quaternion.CreateFromAxisAngle(axle, distance / Radius) * Shell.Rotation);
    }
}
