namespace Tickgate.Game.Levels.Queue;

/// <summary>
/// The row that a <see cref="BallQueue"/> starts from, as the queue toys lay it out: balls a slot apart from the front
/// backwards, and behind the last one the point where new balls appear.
/// </summary>
public static class BallRow
{
    /// <param name="root">What the balls and the point are made under.</param>
    /// <param name="front">Where the front ball rests.</param>
    /// <param name="back">The unit direction from the front of the row to its back.</param>
    /// <param name="spacing">From one slot to the next.</param>
    /// <param name="count">How many balls wait.</param>
    /// <param name="make">Makes one ball; the row places it.</param>
    public static (SceneObject[] Balls, SceneObject Generatepoint) Lay(SceneObject root, Vector3 front, Vector3 back, float spacing, int count,
        Func<SceneObject> make)
    {
        var balls = new SceneObject[count];
        for (var i = 0; i < count; i++)
        {
            balls[i] = make();
            balls[i].LocalPosition = front + back * (spacing * i);
        }

        return (balls, root.Child("generatepoint", front + back * (spacing * count)));
    }
}
