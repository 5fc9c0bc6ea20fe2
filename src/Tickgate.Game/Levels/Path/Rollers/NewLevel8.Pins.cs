/*
 * Sets a sublevel's pins moving and supplies the hint cue that goes with them. SetUp makes
 * ascending true and then calls StartPins, which tweens the pins and, on sublevels 1, 4 and 5,
 * fires Window itself after a delay. HintCue gives those three a condition that is never true, so
 * their cue time is changed in StartPins. Sublevel 2 instead has its condition watch the moving
 * pin.
 */
namespace Tickgate.Game.Levels.Path.Rollers;

/// <summary>The pins of each variant and the hint cue that keeps time with them.</summary>
public sealed partial class NewLevel8
{
    /// <summary>Start, peak and end of each of the five hops, from the last hop to the first, as the hopping pins take them.</summary>
    private static readonly (Vector3 Start, Vector2 Peak, Vector3 End)[] Hops =
    [
        (new(-0.703f, -0.621f, 0.292f), new(-1.125f, 0.05f), new(-1.547f, -0.88f, 0.292f)),
        (new(0.141f, -0.621f, 0.292f), new(-0.281f, 0.05f), new(-0.703f, -0.621f, 0.292f)),
        (new(0.985f, -0.621f, 0.292f), new(0.563f, 0.05f), new(0.141f, -0.621f, 0.292f)),
        (new(1.829f, -0.621f, 0.292f), new(1.407f, 0.05f), new(0.985f, -0.621f, 0.292f)),
        (new(2.673f, -0.88f, 0.292f), new(2.251f, 0.05f), new(1.829f, -0.621f, 0.292f)),
    ];

    private void StartPins()
    {
        var d = duration;
        switch (sublevel)
        {
            case 1:
                var parent = PinPath1!.Parent!;
                // The 1.75 start and the 2.2 cue are fixed while the rest scales with d: at d =
                // 1.5 the drop runs from 1.75 to 2.5 and the rise from 3 to 3.75.
                new Sequence(Object)
                    .At(1.75f, parent.MoveY(-0.44f, 0.5f * d))
                    .At(2 * d, parent.MoveY(0, 0.5f * d))
                    .Restart();
                After(2.2f, () => Window!.Fire());
                break;
            case 2:
                // The flag starts true and flips at each turn of the yoyo, so it is false on the
                // way back from -0.44, the leg on which HintCue opens its band.
                PinPath1!.MoveY(-0.44f, 0.25f * d).Ease(InOutSine).Yoyo().OnLoop(() => ascending = !ascending);
                PinPath2!.MoveY(0, 0.25f * d).Ease(InOutSine).Yoyo();
                break;
            case 3:
                PinPath1!.MoveY(-0.97f, d / 2.7f).Ease(InOutSine).Yoyo();
                break;
            case 4:
                var drops = new Sequence(Object);
                // Each pin starts an eighth of d after the one before: pin 3 drops from 0.375d to
                // 0.625d, waits, and rises from 0.875d to 1.125d. The list must hold at least
                // eight pins.
                for (var k = 0; k < 8; k++)
                {
                    drops.At(0.125f * k * d, pins[k].MoveY(-0.86f, 0.25f * d).Ease(pdlmEase))
                        .At((0.5f + 0.125f * k) * d, pins[k].MoveY(-0.39f, 0.25f * d).Ease(pdlmEase));
                }

                drops.Restart();
                After(0.35f, () => Window!.Fire());
                break;
            case 5:
                BuildHops();
                var hops = new Sequence(Object);
                foreach (var pin in pins.Take(4))
                {
                    // Hops is listed last hop first, so b5 to b1 puts them in travel order, each
                    // starting where the one before ended: x goes 2.673, 1.829, 0.985 and on to
                    // -1.547. BuildHops must have filled the arrays by now.
                    foreach (var hop in (ReadOnlySpan<Vector3[]>)[b5, b4, b3, b2, b1])
                        hops.Then(pin.FollowPath(hop, 0.3f * d, PathKind.Linear).Ease(pdlmEase));
                }

                hops.Restart();
                After(successDuration * d, () => Window!.Fire());
                break;
        }
    }

    /// <summary>The five hop arcs, each a curve from one hole over a peak to the next, the peak level with the first pin.</summary>
    private void BuildHops()
    {
        // Only the peak's depth comes from the first pin; its x and y come from the table.
        var z0 = pins[0].Position.Z;
        foreach (var (start, peak, end) in Hops)
            ballCurves.Add([start, new(peak.X, peak.Y, z0), end]);
        (b1, b2, b3, b4, b5) = (GeneratePath(ballCurves[0]), GeneratePath(ballCurves[1]), GeneratePath(ballCurves[2]), GeneratePath(ballCurves[3]),
            GeneratePath(ballCurves[4]));
    }

    protected override HintWindow? HintCue() => sublevel switch
    {
        1 => Band(() => false, () => 1.25f * duration),
        2 => Band(() => PinPath1!.Position.Y is > -0.1f and < -0.05f && !ascending, () => 0.25f * duration),
        4 => Band(() => false, () => 0.8125f * duration),
        5 => Band(() => false, () => 0.75f * duration),
        _ => null,
    };
}
