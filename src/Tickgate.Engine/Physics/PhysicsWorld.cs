using Jitter2;
using Tickgate.Engine.Physics.Solver;

namespace Tickgate.Engine.Physics;

/// <summary>
/// The scene's rigid bodies and colliders, stepped once a tick, and the contacts between them. The solver answers
/// for pushes and collisions alone; contacts are found here, whoever moved the colliders.
/// </summary>
public sealed partial class PhysicsWorld : IDisposable
{
    private const float MaxSolverStep = 1f / 60;

    private readonly List<ColliderState> colliders = [];
    private readonly Dictionary<Collider, ColliderState> colliderStates = [];
    private readonly List<BodyState> bodies = [];
    private readonly Dictionary<RigidBody, BodyState> bodyStates = [];
    private readonly ContactTracker contacts = new();
    private readonly ContactReports reports = new();
    private readonly StepPlanner planner = new();
    private World? solver;
    private int nextSerial;
    private bool restructured;

    public Vector3 Gravity
    {
        get;
        set
        {
            field = value;
            foreach (var body in bodies)
                body.GravityChanged();
        }
    } = new(0, -9.81f, 0);

    /// <summary>
    /// The length that the solver counts as one, set by a level to the size of its pieces. Its tolerances (how slow a
    /// body may sleep, how deep a resting one sinks) are fixed numbers, so they become shares of this length, and a
    /// toy behaves alike at any scale. Dynamics do not change with it.
    /// </summary>
    public float UnitLength
    {
        get;
        set
        {
            if (!(value > 0 && float.IsFinite(value)))
                throw new ArgumentOutOfRangeException(nameof(value), value, "The unit length must be a positive number.");
            var before = field;
            field = value;
            if (solver is not null && before != value)
                Rescale(before, value);
        }
    } = 1;

    /// <summary>How many steps have been taken.</summary>
    public long Steps { get; private set; }

    /// <summary>How many steps the solver ran: the others found nothing free to move.</summary>
    public long SolverSteps { get; private set; }

    public int BodyCount => bodies.Count;
    public int ColliderCount => colliders.Count;

    /// <summary>How many pairs of colliders touch now.</summary>
    public int ContactCount => contacts.Count;

    private World Solver => solver ??= CreateSolver();

    public void Dispose()
    {
        solver?.Dispose();
        solver = null;
        colliders.Clear();
        colliderStates.Clear();
        bodies.Clear();
        bodyStates.Clear();
    }

    internal void Step(float seconds)
    {
        if ((colliders.Count == 0 && bodies.Count == 0) || seconds <= 0)
        {
            Steps++;
            return;
        }

        var unit = UnitLength;
        Prepare(unit, seconds);
        if (planner.Plan(Solver, bodies, colliders, unit, seconds))
        {
            // The solver is tuned for steps of a tick at most: a sped-up tick is cut into several.
            var parts = (int)MathF.Ceiling(seconds / (MaxSolverStep * 1.001f));
            for (var i = 0; i < parts; i++)
                Solver.Step(seconds / parts, false);
            SolverSteps++;
        }

        foreach (var body in bodies)
            body.AfterStep(unit);
        foreach (var state in colliders)
            Capture(state, unit, seconds);
        var found = contacts.Update(Steps);
        foreach (var body in bodies)
            body.Object.Driven = DrivenAxes.None;

        // Counted before the reports go out, so that a pose set by a report is a jump in the next step.
        Steps++;
        foreach (var report in found)
            reports.Send(report, unit);
    }

    private static World CreateSolver()
    {
        var world = new World { SolveMode = SolveMode.Deterministic };
        world.DynamicTree.Filter = MovablePairs.Filter;
        return world;
    }

    private void Prepare(float unit, float seconds)
    {
        var world = Solver;
        world.Gravity = Gravity.ToSolver(unit);
        if (restructured)
        {
            restructured = false;
            foreach (var state in colliders)
                state.Owner = state.Collider.Body is { } body && bodyStates.TryGetValue(body, out var owner) ? owner : null;
        }

        foreach (var state in colliders)
            state.SyncSolid(world, unit);
        foreach (var body in bodies)
        {
            body.SyncSettings(seconds);
            body.BeforeStep(unit, seconds, world.Gravity.ToNumerics());
        }
    }

    private static void Capture(ColliderState state, float unit, float seconds)
    {
        state.Aim = state.Owner is { IsDynamic: true } free ? free.VelocityBefore * (seconds / unit) : default;
        state.Capture(unit, ContactProbe.Hold);
        state.Velocity = state.Owner is { IsDynamic: true } owner ? owner.VelocityBefore
            : state.Jumped ? default : (state.Position - state.PreviousPosition) * (unit / seconds);
    }

    private void Rescale(float before, float after)
    {
        foreach (var body in bodies)
            body.Rescale(before, after);
        foreach (var state in colliders)
        {
            state.OwnBody?.Position = (state.Object.Position / after).ToJitter();
            state.Forget();
        }
    }
}
