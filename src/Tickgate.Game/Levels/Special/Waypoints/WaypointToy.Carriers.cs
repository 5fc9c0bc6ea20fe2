using Tickgate.Game.Art.Kit;

namespace Tickgate.Game.Levels.Special.Waypoints;

/// <summary>The turning carriers: a hub hung from a gantry, and the arms, cradles and wires that a ball rides on.</summary>
public sealed partial class WaypointToy
{
    /// <summary>
    /// A gantry behind the toy at <paramref name="x"/>, with its beam over the carriers' axis at <paramref name="top"/> and
    /// a shaft down to <paramref name="bottom"/>.
    /// </summary>
    public void Gantry(float x, float top, float bottom)
    {
        const float back = 2.2f;
        Root.Post(Palette, new(x, 0, back), top, 0.12f);
        Root.Visual("Beam", Shape.Rod(new(x, top, back), new(x, top, 0), 0.1f), Palette.Metal);
        Root.Visual("Shaft", Shape.Rod(new(x, top, 0), new(x, bottom, 0), 0.08f), Palette.Metal);
        Root.Visual("Cap", Shape.Sphere(0.16f), Palette.Trim, new(x, top, 0));
    }

    /// <summary>
    /// A carrier turning about the vertical through <paramref name="hub"/>: a hub, and an arm out to a cradle at
    /// <paramref name="cradle"/> (in the carrier's own space) whose trigger takes a ball on. The ride's way-points are the
    /// carrier's own markers, drawn as a wire.
    /// </summary>
    public SceneObject Carrier(string name, Vector3 hub, float yaw, Vector3 cradle, Vector3[] ride, string tag)
    {
        var carrier = Root.Child(name, hub, new(0, yaw, 0));
        carrier.Visual("Hub", Shape.Cylinder(0.28f, 0.22f, 0.06f), Palette.Trim);
        if (cradle != Vector3.Zero)
        {
            var elbow = new Vector3(cradle.X * 0.7f, 0, cradle.Z * 0.7f);
            carrier.Visual("Arm", Shape.Tube([Vector3.Zero, elbow, cradle + Vector3.UnitY * 0.35f], 0.05f), Palette.Metal);
        }

        carrier.Visual("Cradle", Shape.Arc(0.36f, 0.05f).Turned(new(90, 0, 0)), new Material(Palette.Gate, 0.6f, 0.3f), cradle - Vector3.UnitY * 0.2f);
        var trigger = carrier.Sensor("Point", Shape.Sphere(0.42f), tag, cradle);
        SceneObject[] markers = [.. ride.Select((point, i) => carrier.Child("MyPos" + i, point))];
        trigger.Add<WayPointList>(Keyboard ? new Level_66_List { MyPos = markers } : new Set_22_List { MyPos = markers });
        carrier.Wire(Palette, ride.Select(point => point - Vector3.UnitY * (BallRadius + 0.05f)), 0.035f);
        return carrier;
    }
}
