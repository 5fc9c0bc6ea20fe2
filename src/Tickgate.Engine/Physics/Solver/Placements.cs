using JBody = Jitter2.Dynamics.RigidBody;

namespace Tickgate.Engine.Physics.Solver;

/// <summary>
/// The bodies put in place since the solver last ran. Most ticks nothing free is near a moving obstacle, and the solver
/// does not run; then only the bodies' poses and bounding boxes are kept up, and the broadphase, which only the solver
/// reads, is brought up to date once, before the solver next runs. Keeping it up every tick was most of an idle tick.
/// </summary>
internal sealed class Placements
{
    private readonly HashSet<JBody> stale = [];

    public void Moved(JBody body)
    {
        foreach (var shape in body.Shapes)
            shape.UpdateWorldBoundingBox();
        stale.Add(body);
    }

    /// <summary>Brings the broadphase up to date, as setting each pose would have, and wakes the bodies as it would.</summary>
    public void Settle()
    {
        foreach (var body in stale)
        {
            if (body.IsValid)
                body.Position = body.Position;
        }

        stale.Clear();
    }
}
