namespace Tickgate.Engine.Physics;

public enum ForceMode
{
    /// <summary>Acts for one tick: Δv = F Δt / m.</summary>
    Force,

    /// <summary>Δv = F Δt, whatever the mass.</summary>
    Acceleration,

    /// <summary>Δv = F / m, at once.</summary>
    Impulse,

    /// <summary>Δv = F, at once.</summary>
    VelocityChange,
}
