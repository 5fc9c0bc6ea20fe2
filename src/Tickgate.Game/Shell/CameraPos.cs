namespace Tickgate.Game.Shell;

/// <summary>Where a level template wants the camera and the light, and what its tap prompt says.</summary>
public sealed class CameraPos : Component
{
    public Vector3 cameraPosition { get; init; }
    public Vector3 cameraRotation { get; init; }

    /// <summary>An x of exactly 0 keeps the default light.</summary>
    public Vector3 lightRotation { get; init; }

    public float intensity { get; init; } = 1;
    public string tapToDroptext { get; init; } = "";
}
