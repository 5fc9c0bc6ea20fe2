namespace Tickgate.Game.Levels.Path;

/// <summary>How a path template puts up what frames its toy for the player.</summary>
public static class Staging
{
    /// <summary>The camera, and the hint's marked zone and its waiver where the variant has them.</summary>
    public static void Stage(SceneObject root, CameraPos camera, HintZone? zone = null, HintWaiver? waiver = null)
    {
        root.Add(camera);
        if (zone is not null)
            root.Add(zone);
        if (waiver is not null)
            root.Add(waiver);
    }
}
