namespace Tickgate.Game.Levels.Special.Kitchen;

/// <summary>
/// A kitchen tool on its pivot, as the cake, the sushi and the hot-dog levels swing it. At rest it hangs tilted to one
/// side about its axle, as the template built it; a stroke swings it to the same tilt on the other side, and the swing
/// goes to and fro from there for ever. A hazard puts it back at rest at once. How the strokes' ends count is each
/// level's own rule.
/// </summary>
public sealed class SwingingTool
{
    private readonly SceneObject? blade;
    private readonly Quaternion rest;
    private readonly Quaternion bladeRest;

    /// <param name="pivot">What swings; its pose now is the rest.</param>
    /// <param name="stroke">One stroke, there or back, in seconds.</param>
    /// <param name="blade">A blade under the pivot that is squared up again with each reset.</param>
    public SwingingTool(SceneObject pivot, float stroke, SceneObject? blade = null)
    {
        (Pivot, Stroke, this.blade) = (pivot, stroke, blade);
        rest = pivot.LocalRotation;
        bladeRest = blade?.LocalRotation ?? Quaternion.Identity;
        var tilt = pivot.LocalEuler;
        Far = tilt with { Z = Angles.Shortest(-tilt.Z) };
    }

    public SceneObject Pivot { get; }
    public float Stroke { get; }

    /// <summary>The end of a stroke: the rest's tilt about the axle, on the other side.</summary>
    public Vector3 Far { get; }

    /// <summary>The swing started last; a reset stops this one and no other.</summary>
    public Tween? Swinging { get; private set; }

    /// <summary>The swing as a sequence on the level's own timeline, in-out sine, calling <paramref name="atEnd"/> at each stroke's end.</summary>
    public Tween Swing(SceneObject level, Action atEnd) =>
        Swinging = new Sequence(level).Then(Pivot.RotateLocal(Far, Stroke).Ease(InOutSine).OnLoop(atEnd)).Yoyo();

    /// <summary>The swing as a tween of the pivot's own, eased by a curve.</summary>
    public Tween Swing(Curve ease, Action atEnd) => Swinging = Pivot.RotateLocal(Far, Stroke).Ease(ease).Yoyo().OnLoop(atEnd);

    /// <summary>The last swing stopped and the tool back at rest, its blade square under it.</summary>
    public void Rest()
    {
        Swinging?.Kill();
        blade?.LocalRotation = bladeRest;
        Pivot.LocalRotation = rest;
    }
}
