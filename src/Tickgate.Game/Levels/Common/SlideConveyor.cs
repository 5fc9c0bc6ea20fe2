namespace Tickgate.Game.Levels.Common;

/// <summary>
/// An endless conveyor: a belt that moves on for ever and carries segments made from a template. Each segment is
/// placed one step beyond the last along the belt's axis, at the asking of the belt's trigger, so that the belt never
/// runs out; a segment that has been carried wholly out of the view is removed, so that they do not pile up for as
/// long as the level is open.
/// </summary>
public sealed class SlideConveyor
{
    private readonly Func<SceneObject> slide;
    private readonly Vector3 axis;
    private readonly Vector3 exit;
    private readonly List<SceneObject> segments = [];

    /// <param name="base">The belt; segments are its children.</param>
    /// <param name="slide">Makes one segment.</param>
    /// <param name="first">The segment already on the belt, which the first new one goes beyond.</param>
    /// <param name="axis">The belt's own axis along which segments follow one another.</param>
    /// <param name="step">How far beyond the last each segment is placed, along <paramref name="axis"/>; also a segment's length.</param>
    /// <param name="exit">A world point on the line where the belt leaves the view.</param>
    public SlideConveyor(SceneObject @base, Func<SceneObject> slide, SceneObject first, Vector3 axis, float step, Vector3 exit)
    {
        (Base, this.slide, currentpath, this.axis, this.step, this.exit) = (@base, slide, first, axis, step, exit);
        segments.Add(first);
    }

    public SceneObject Base { get; }

    /// <summary>The last segment, at the far end of the belt.</summary>
    public SceneObject currentpath { get; private set; }

    public float step { get; }

    /// <summary>Where along the axis the segment being placed goes.</summary>
    public float temp { get; private set; }

    /// <summary>The segments on the belt, oldest first.</summary>
    public IReadOnlyList<SceneObject> Segments => segments;

    /// <summary>One more segment, one step beyond the last; those carried out of the view go.</summary>
    public SceneObject GeneratePath()
    {
        temp = Vector3.Dot(currentpath.LocalPosition, axis) + step;
        var segment = slide();
        segment.SetParent(Base);
        (segment.LocalPosition, segment.LocalRotation) = (axis * temp, Quaternion.Identity);
        segment.Active = true;
        currentpath = segment;
        segments.Add(segment);
        RemoveLeft();
        return segment;
    }

    /// <summary>
    /// Removes the segments that lie wholly past the exit, on the side away from where segments are added: the belt only
    /// carries them further away.
    /// </summary>
    private void RemoveLeft()
    {
        var onward = Vector3.Normalize(Base.ToWorld(axis * step) - Base.ToWorld(Vector3.Zero));
        var half = MathF.Abs(step) / 2;
        segments.RemoveAll(segment =>
        {
            if (segment == currentpath || Vector3.Dot(segment.Position - exit, onward) > -half)
                return false;
            segment.Destroy();
            return true;
        });
    }
}
