namespace Tickgate.Game.Levels.Path;

/// <summary>The obstacle of each variant.</summary>
public partial class JarObstacleLevel
{
    /// <param name="withFlips">Only the first run of the variant's motion keeps the direction flag.</param>
    private void StartObstacles(bool withFlips)
    {
        var d = duration;
        Action? flip = withFlips ? () => ascending = !ascending : null;
        switch (subLevel)
        {
            case 2:
                new Sequence(Object)
                    .At(0.5f, cube!.MoveLocalY(-1.51f, 0.5f * d).Ease(Linear).OnComplete(flip))
                    .At(0.5f, rightPlatform!.MoveLocalX(1.443f, 0.5f * d).Ease(InOutSine))
                    .At(0.5f + 0.5f * d, cube!.MoveLocalY(-2.17f, 0.5f * d - 0.5f).Ease(Linear).OnComplete(flip))
                    .At(0.5f + 0.5f * d, rightPlatform!.MoveLocalX(0.87f, 0.5f * d - 0.5f).Ease(InOutSine))
                    .Restart();
                break;
            case 3:
                Stamp(d, flip).Restart();
                break;
            case 4:
                Pendulum!.Rotate(new(-15, 0, 0), d).Ease(pdlmEase).Yoyo().OnLoop(flip);
                break;
            case 5:
                new Sequence(Object)
                    .Then(pendulumRing!.RotateLocal(Vector3.Zero, d / 3, Turn.Full).Ease(InSine))
                    .Then(Pendulum!.RotateLocal(new(0, 0, -9.5f), d / 3).Ease(pdlmEase))
                    .Then(pendulumRing!.RotateLocal(new(0, 0, -80), d / 3, Turn.Full).Ease(OutSine))
                    .Yoyo().OnLoop(flip);
                break;
        }
    }

    /// <summary>The third variant's block: it holds open for half the cycle, then closes and at once opens again.</summary>
    /// <param name="flip">Called at the end of each move of the block.</param>
    protected virtual Sequence Stamp(float d, Action? flip) => new Sequence(Object)
        .Wait(0.25f * d)
        .Wait(0.25f * d)
        .Then(cube!.MoveLocalY(-1.51f, 0.25f * d).Ease(Linear).OnComplete(flip))
        .Then(cube!.MoveLocalY(-2.16f, 0.25f * d).Ease(Linear).OnComplete(flip));
}
