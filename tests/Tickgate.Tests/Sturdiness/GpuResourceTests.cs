using Tickgate.Game.Levels;
using Tickgate.Lab.Runs;
using Tickgate.Lab.Verbs;
using Tickgate.Tests.Fixtures;

namespace Tickgate.Tests.Sturdiness;

/// <summary>
/// What a level puts on the graphics card goes when the level does: its meshes are freed once they have gone undrawn
/// for a while, and the textures, which are made once for each picture, font size and snapshot, stop growing. It needs
/// a display; where there is none it passes unless <c>TICKGATE_DISPLAY_TESTS</c> asks for it, as the build server does.
/// </summary>
public sealed class GpuResourceTests
{
    /// <summary>More than the mesh cache keeps an undrawn mesh, with a sweep of the cache after it.</summary>
    private const int Settle = 760;

    [Fact]
    public void Every_template_drawn_and_left_leaves_the_card_as_it_was() => Card.Draw((painter, target) =>
    {
        using var player = new Player(Catalog.Game);
        player.WaitUntil(() => player.Playing is not null);
        void Draw(int frames)
        {
            for (var i = 0; i < frames; i++)
            {
                painter.Offscreen.DrawFinished(player.Scene, target);
                player.Wait(1f / GameTime.TicksPerSecond);
            }
        }

        (int Meshes, int Textures) Reload()
        {
            player.Scene.Enter();
            player.Manager.LoadNextLevel();
            Draw(Settle);
            return (painter.Scenes.MeshesHeld, painter.Canvas.TexturesHeld);
        }

        void Tour()
        {
            foreach (var template in Catalog.Game.All)
                Visit.Template(player, template, () => Draw(3));
        }

        var before = Reload();
        Tour();
        var toured = Reload();
        Tour();
        var again = Reload();

        Assert.Equal(before.Meshes, toured.Meshes);
        Assert.Equal(before.Meshes, again.Meshes);
        Assert.Equal(toured.Textures, again.Textures);
    });

    /// <summary>
    /// The screens that wait faded out (the complete screen, the bonus offer, the level-unlock screen) hold snapshots
    /// of some sixty templates: none is rendered until its screen comes in, or the start would take seconds and
    /// hundreds of megabytes.
    /// </summary>
    [Fact]
    public void The_splash_renders_nothing_for_the_screens_faded_out_behind_it() => Card.Draw((painter, target) =>
    {
        using var player = new Player(Catalog.Game);
        for (var i = 0; i < 3; i++)
        {
            painter.Offscreen.DrawFinished(player.Scene, target);
            player.Wait(1f / GameTime.TicksPerSecond);
        }

        Assert.Null(player.Playing);
        Assert.InRange(painter.Canvas.TexturesHeld, 1, 12);
    });
}
