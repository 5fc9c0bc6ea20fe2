namespace Tickgate.Game.Art.Kit;

/// <summary>Where the camera stands for a toy: it looks at a point from a distance, from a little above.</summary>
public static class Framing
{
    /// <param name="target">The middle of the action.</param>
    /// <param name="distance">How far the camera stands from it.</param>
    /// <param name="pitch">Degrees above the level.</param>
    /// <param name="yaw">Degrees round to the right, seen from above.</param>
    public static CameraPos Camera(Vector3 target, float distance, float pitch = 22, float yaw = 0, string prompt = "", Vector3 light = default,
        float intensity = 1)
    {
        var rotation = Angles.FromEuler(new(pitch, yaw, 0));
        return new CameraPos
        {
            cameraPosition = target - Vector3.Transform(Vector3.UnitZ, rotation) * distance,
            cameraRotation = new(pitch, yaw, 0),
            lightRotation = light,
            intensity = intensity,
            tapToDroptext = prompt,
        };
    }
}
