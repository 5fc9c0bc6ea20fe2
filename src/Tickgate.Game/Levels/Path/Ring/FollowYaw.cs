namespace Tickgate.Game.Levels.Path.Ring;

/// <summary>
/// A yoke that turns about the upright with the piece it holds, and not with the piece's own spin, so that a bar
/// flipping over on its axle keeps its axle in the yoke.
/// </summary>
public sealed class FollowYaw : Behaviour
{
    public required SceneObject Of { get; init; }

    protected override void Update()
    {
        var forward = Vector3.Transform(Vector3.UnitZ, Of.Rotation);
        Object.Rotation = Angles.FromEuler(new(0, float.RadiansToDegrees(MathF.Atan2(forward.X, forward.Z)), 0));
    }
}
