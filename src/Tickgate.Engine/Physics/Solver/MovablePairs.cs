using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using JBody = Jitter2.Dynamics.RigidBody;

namespace Tickgate.Engine.Physics.Solver;

/// <summary>
/// Which pairs of pieces the solver keeps an eye on: not two of one body, and not two that neither can move. A frozen
/// ring sliding through a still pane, or a belt of held avocado halves over the counter, would otherwise have every
/// pair of their pieces weighed each step for a push that moves nothing, and every new half paired with all it lies
/// over. Whether such pieces touch is the contact tracker's to say, not the solver's.
/// </summary>
/// <remarks>
/// The solver asks when a piece comes near another and again when it leaves, and the two answers must agree: a body
/// whose <see cref="BodyState.Movable"/> changes takes its pieces out first and puts them back after.
/// </remarks>
internal static class MovablePairs
{
    public static bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
        if (proxyA is not RigidBodyShape { RigidBody: var a } || proxyB is not RigidBodyShape { RigidBody: var b })
            return true;
        return a != b && (Movable(a) || Movable(b));
    }

    private static bool Movable(JBody body) => body.Tag is BodyState { Movable: true };
}
