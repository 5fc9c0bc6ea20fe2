using Tickgate.Game.Services.Platform;
using Tickgate.Game.Shell.Developer;
using Tickgate.Game.Shell.Layout;

namespace Tickgate.Game;

/// <summary>
/// The one composition root: it builds the whole game in a scene from a set of platform services. The window, the
/// designer's bench and the tests all start the game here.
/// </summary>
public static class GameRoot
{
    /// <param name="seed">Seeds the scene's randomness: the same seed and the same taps give the same run.</param>
    public static Scene Start(PlatformServices services, Catalog? catalog = null, int seed = 0, IClock? clock = null, IAudioOutput? audio = null,
        IScreenCapture? capture = null)
    {
        var scene = new Scene(seed, clock, audio);
        Device.Install(scene, services);
        scene.Load(() => Build(catalog ?? Catalog.Game, capture));
        return scene;
    }

    private static void Build(Catalog catalog, IScreenCapture? capture)
    {
        var scene = Scene.Current;
        var managers = new SceneObject("Managers", scene.Root);
        managers.Add(new DataManager());
        managers.Add(new TuningConfig());
        managers.Add(new AnalyticsManager());
        managers.Add(new VibrationManager());
        managers.Add(new ADManager());
        if (capture is not null)
            managers.Add(new CaptureScreenShot(capture));
        new SceneObject("Audio", scene.Root).Add(new AudioManager { sounds = SoundTable.Entries() });

        var canvas = scene.Canvas.Root;
        var specials = catalog.Special();
        var sets = SetPictures(catalog);
        var hud = HudLayout.Build(canvas);
        var complete = ScreenLayouts.LevelComplete(canvas, [.. sets.Take(10)]);
        var settings = PopUps.SettingsPopUp(canvas);
        var offer = PopUps.SpecialLevelOffer(canvas, [.. specials.Select(template => template.Name)]);
        ScreenLayouts.LevelUnlock(canvas, sets);
        ScreenLayouts.Start(canvas).Get<Screens>().CanvasOff(false, 0);
        ScreenLayouts.Splash(canvas);
        foreach (var panel in (ReadOnlySpan<SceneObject>)[hud.Object, complete, settings, offer])
            panel.Get<Screens>().CanvasOff(false, 0);

        managers.Add(new GameManager
        {
            _levels = catalog.Regular(),
            specialLevel = specials,
            GameplaySceen = hud.Object,
            LevelCompleteSreen = complete,
            specialLevelPopUp = offer,
            settingsPopUp = settings,
        });
    }

    /// <summary>
    /// One picture a set of five levels, in playing order: the first template that it plays. The complete screen shows
    /// picture i for set i of the level just won, the tenth for every later one, so it takes the first ten sets in order.
    /// </summary>
    private static string[] SetPictures(Catalog catalog)
    {
        var regular = catalog.Regular();
        return [.. TuningConfig.LevelOrder.Select(set => regular[5 * set].Name)];
    }
}
