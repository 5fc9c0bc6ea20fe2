namespace Tickgate.Game.Levels.Common;

/// <summary>
/// A row of waiting balls, front first. A launch takes the front ball away; the rest then move up a slot each and a
/// new ball joins at the back, so the row never runs out. Slots are the balls' local positions when the level is made,
/// applied as world positions: the level stands at the origin, unrotated, so the two agree.
/// </summary>
public sealed class BallQueue
{
    private readonly SceneObject owner;
    private readonly Func<SceneObject> make;
    private readonly SceneObject generatepoint;

    /// <param name="owner">The controller's object, which new balls are made under.</param>
    /// <param name="balls">The waiting balls, front first; at least one.</param>
    /// <param name="make">Makes a new ball, wherever it likes: the queue places it.</param>
    /// <param name="generatepoint">Where new balls appear: its local position is used.</param>
    public BallQueue(SceneObject owner, IEnumerable<SceneObject> balls, Func<SceneObject> make, SceneObject generatepoint)
    {
        (this.owner, this.make, this.generatepoint) = (owner, make, generatepoint);
        Balls = [.. balls];
        Ball_pos = [.. Balls.Select(ball => ball.LocalPosition)];
    }

    /// <summary>The waiting balls, front first.</summary>
    public List<SceneObject> Balls { get; }

    /// <summary>The slots, one for each ball the level began with.</summary>
    public List<Vector3> Ball_pos { get; }

    /// <summary>Sends the front ball on its way and takes it out of the row; returns it.</summary>
    public SceneObject Launch(Action<SceneObject> message)
    {
        var front = Balls[0];
        message(front);
        Balls.RemoveAt(0);
        return front;
    }

    /// <summary>Every waiting ball moves up to its slot, and a new ball joins at the back.</summary>
    /// <param name="moveUp">Moves one ball to its slot, the level's own way.</param>
    /// <param name="euler">The new ball's rotation.</param>
    public SceneObject NextBall(Action<SceneObject, Vector3> moveUp, Vector3 euler = default)
    {
        for (var i = 0; i < Balls.Count; i++)
            moveUp(Balls[i], Ball_pos[i]);
        var ball = make();
        ball.SetParent(owner);
        (ball.Position, ball.Euler) = (generatepoint.LocalPosition, euler);
        Balls.Add(ball);
        return ball;
    }
}
