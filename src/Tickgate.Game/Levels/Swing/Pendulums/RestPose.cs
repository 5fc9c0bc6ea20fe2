namespace Tickgate.Game.Levels.Swing.Pendulums;

/// <summary>
/// Where a piece stands in its toy as the template built it: its local position and the Euler angles of its local
/// rotation, read from the scene so that nothing restates them, and put back from those angles.
/// </summary>
public readonly record struct RestPose(SceneObject Piece, Vector3 Position, Vector3 Euler)
{
    public static RestPose Of(SceneObject piece) => new(piece, piece.LocalPosition, piece.LocalEuler);

    public void PutBack()
    {
        Piece.LocalPosition = Position;
        Piece.LocalRotation = Angles.FromEuler(Euler);
    }
}
