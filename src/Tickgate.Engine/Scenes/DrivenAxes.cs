namespace Tickgate.Engine.Scenes;

/// <summary>The parts of a pose that tweens have written; physics leaves those axes to the tween.</summary>
[Flags]
public enum DrivenAxes
{
    None = 0,
    WorldX = 1,
    WorldY = 2,
    WorldZ = 4,
    World = WorldX | WorldY | WorldZ,
    LocalX = 8,
    LocalY = 16,
    LocalZ = 32,
    Local = LocalX | LocalY | LocalZ,
    Rotation = 64,
}

public static class DrivenAxesExtensions
{
    extension(DrivenAxes axes)
    {
        /// <summary>The written world axes taken from a new value, the others from the current one.</summary>
        public Vector3 PickWorld(Vector3 value, Vector3 current) => new(
            (axes & DrivenAxes.WorldX) != 0 ? value.X : current.X,
            (axes & DrivenAxes.WorldY) != 0 ? value.Y : current.Y,
            (axes & DrivenAxes.WorldZ) != 0 ? value.Z : current.Z);

        public Vector3 PickLocal(Vector3 value, Vector3 current) => new(
            (axes & DrivenAxes.LocalX) != 0 ? value.X : current.X,
            (axes & DrivenAxes.LocalY) != 0 ? value.Y : current.Y,
            (axes & DrivenAxes.LocalZ) != 0 ? value.Z : current.Z);
    }
}
