namespace Tickgate.Engine.Curves;

/// <summary>An open chain of cubic curves through anchor points, with control points set to make it smooth.</summary>
public sealed class BezierPath
{
    private const float ControlReach = 0.3f;
    private const int ProbesPerCurve = 40;
    private const int MostProbesPerCurve = 20_000;

    private readonly Vector3[] anchors;
    private readonly (Vector3 In, Vector3 Out)[] controls;

    public BezierPath(IEnumerable<Vector3> through)
    {
        anchors = [.. Polyline.Distinct(through)];
        controls = new (Vector3, Vector3)[anchors.Length];
        for (var i = 1; i < anchors.Length - 1; i++)
        {
            var reach = Polyline.Tangent(anchors, i, closed: false) * ControlReach;
            controls[i] = (
                anchors[i] - reach * Vector3.Distance(anchors[i], anchors[i - 1]),
                anchors[i] + reach * Vector3.Distance(anchors[i], anchors[i + 1]));
        }

        if (anchors.Length < 2)
            return;
        controls[0].Out = (anchors[0] + (anchors.Length > 2 ? controls[1].In : anchors[1])) / 2;
        controls[^1].In = (anchors[^1] + controls[^2].Out) / 2;
    }

    /// <summary>The path's vertices: every anchor, and a point wherever it has bent by more than the angle error since the last.</summary>
    /// <param name="maxAngleError">In degrees.</param>
    /// <param name="minSpacing">No vertex between anchors lies closer than this to the one before.</param>
    public Vector3[] Sample(float maxAngleError = 0.3f, float minSpacing = 0)
    {
        var straightEnough = Angles.Sin(maxAngleError);
        List<Vector3> vertices = [anchors[0]];
        for (var curve = 0; curve < anchors.Length - 1; curve++)
        {
            var probes = ProbesFor(curve, maxAngleError);
            for (var probe = 1f; probe < probes; probe++)
            {
                var point = PointAt(curve, probe / probes);
                var (behind, ahead) = (point - vertices[^1], PointAt(curve, (probe + 1) / probes) - point);
                if (Vector3.Cross(behind.Unit, ahead.Unit).Length() > straightEnough && behind.Length() >= minSpacing)
                    vertices.Add(point);
            }

            vertices.Add(anchors[curve + 1]);
        }

        return [.. vertices];
    }

    // Fine enough that the curve bends by no more than a quarter of the error between probes, so that the error holds.
    private int ProbesFor(int curve, float maxAngleError)
    {
        var turn = 0f;
        for (var probe = 1f; probe < ProbesPerCurve; probe++)
        {
            var (before, after) = (PointAt(curve, (probe - 1) / ProbesPerCurve), PointAt(curve, (probe + 1) / ProbesPerCurve));
            var point = PointAt(curve, probe / ProbesPerCurve);
            turn += float.RadiansToDegrees(MathF.Acos(Math.Clamp(Vector3.Dot((point - before).Unit, (after - point).Unit), -1, 1)));
        }

        return (int)Math.Clamp(MathF.Ceiling(4 * turn / Math.Max(maxAngleError, 1e-3f)), ProbesPerCurve, MostProbesPerCurve);
    }

    private Vector3 PointAt(int curve, float t)
    {
        var u = 1 - t;
        return u * u * u * anchors[curve] + 3 * u * t * (u * controls[curve].Out + t * controls[curve + 1].In) + t * t * t * anchors[curve + 1];
    }
}
