namespace Tickgate.Game.Levels;

/// <summary>A template on its own, for a picture of it: built in a scene of its own, with its camera and light placed.</summary>
public static class TemplateScene
{
    public static Scene Alone(LevelTemplate template) => Scene.Aside(scene => scene.Load(() =>
    {
        var holder = new SceneObject(template.Name);
        scene.Host = holder;
        template.Build();
        if (holder.GetInChildren<CameraPos>().FirstOrDefault() is not { } placement)
            return;
        scene.Camera.Position = placement.cameraPosition;
        scene.Camera.Euler = placement.cameraRotation;
        if (placement.lightRotation.X != 0)
            (scene.Lighting.Euler, scene.Lighting.Intensity) = (placement.lightRotation, placement.intensity);
    }));
}
