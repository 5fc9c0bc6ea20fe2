namespace Tickgate.Game.Levels.Queue.Domino;

/// <summary>The hurdle motion of each sub-level, and when the hint arrow starts in step with it.</summary>
public sealed partial class DominoLevel_1
{
    private Tween? t, h1, h2, h3;

    private void StartHurdles()
    {
        var d = duration;
        switch (sublevel)
        {
            case 1:
                t = Hurdle!.MoveLocalX(4.17f, d).Ease(Linear).Yoyo();
                HintAfter(0.8f * d, d);
                break;
            case 2:
                t = Hurdle!.MoveLocalY(-0.73f, d).Ease(InOutSine).Yoyo();
                HintAfter(0.9f * d, d);
                break;
            case 3:
                t = Hurdle!.RotateLocal(new(90, 0, 180), d).Ease(Linear).Yoyo();
                HintAfter(0.95f * d, d);
                break;
            case 4:
                t = Hurdle!.MoveLocalY(1.35f, d).Ease(InOutSine).Yoyo();
                Hint(d);
                break;
            case 5:
                h1 = Hurdle!.MoveLocalX(-1.1f, d).Ease(Linear).Yoyo();
                h2 = Hurdle2!.MoveLocalX(2.38f, d).Ease(Linear).Yoyo();
                Hint(d);
                break;
            case 6:
                h1 = Hurdle!.MoveLocalX(10, 2).Ease(Linear).Yoyo().Delay(0.8f);
                h2 = Hurdle2!.MoveLocalX(-8, 2).Ease(Linear).Yoyo();
                HintAfter(0.5f * d, d);
                break;
            case 7 or 9:
                var stagger = sublevel == 7 ? 0.2f : 0.4f;
                h1 = Hurdle!.MoveLocalY(-0.8f, 1.5f).Ease(InOutSine).Yoyo();
                h2 = Hurdle2!.MoveLocalY(-0.8f, 1.5f).Ease(InOutSine).Yoyo().Delay(stagger);
                h3 = Hurdle3!.MoveLocalY(-0.8f, 1.5f).Ease(InOutSine).Yoyo().Delay(2 * stagger);
                HintAfter((sublevel == 7 ? 0.8f : 1) * d, d);
                break;
            case 8:
                h1 = Hurdle!.RotateLocal(new(0, 360, 0), 3, Turn.Full).Ease(Linear).Incremental();
                HintAfter(0.5f * d, d);
                break;
            case 10:
                h1 = Hurdle!.RotateLocal(new(0, 360, 0), 3, Turn.Full).Ease(Linear).Incremental();
                h2 = Hurdle2!.RotateLocal(new(0, -360, 0), 3, Turn.Full).Ease(Linear).Incremental();
                HintAfter(0.5f * d, 2 * d);
                break;
        }
    }

    private void HintAfter(float seconds, float sweep) => After(seconds, () => Hint(sweep));

    private void Hint(float sweep)
    {
        tipAnimStarted = true;
        manager.StartHintAnimation(sweep);
    }
}
