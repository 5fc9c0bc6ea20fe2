/*
 * Holds a surface's friction and bounciness as one immutable value, compared by content, with
 * shared presets for common surfaces.
 */
namespace Tickgate.Engine.Physics;

/// <summary>How a collider's surface grips and bounces.</summary>
public readonly record struct PhysicsMaterial(float Friction = 0.5f, float Bounciness = 0)
{
    public static PhysicsMaterial Default { get; } = new();
    public static PhysicsMaterial Bouncy { get; } = new(0.3f, 0.8f);
    public static PhysicsMaterial Slippery { get; } = new(0.02f, 0);
}
