using Tickgate.Game.Services.Platform;

namespace Tickgate.Game.Shell.Developer;

/// <summary>Key C saves the frame as "screenshot" + n + ".png", skipping numbers already taken.</summary>
public sealed class CaptureScreenShot(IScreenCapture capture) : Behaviour
{
    public int screenshotCount { get; private set; }

    protected override void Update()
    {
        if (!Scene.Input.KeyPressed(Key.C))
            return;
        string name;
        do
        {
            screenshotCount++;
            name = "screenshot" + screenshotCount.ToString(CultureInfo.InvariantCulture) + ".png";
        }
        while (capture.Exists(name));
        capture.Save(name);
    }
}
