/*
 * Checks which covers make the canvas count a point as over UI. Each row of Covers brings an
 * action that builds one cover, and the theory runs it on an object filling the canvas root, then
 * asks IsOverUI about one point. The object gets its Rect and fills its parent before the action
 * runs, so the row decides only what lies at that point, not whether anything does.
 */
namespace Tickgate.Tests.Engine.UI;

public sealed class TapBlockingTests
{
    /// <summary>
    /// Rows differ in one detail at a time: the same image and button give false without a listener
    /// and true with one.
    /// </summary>
    public static TheoryData<string, Action<SceneObject>, bool> Covers => new()
    {
        { "a label", cover => cover.Add(new Label("Tap to start")), false },
        { "a label that catches the pointer, in a button nobody listens to", cover =>
            cover.With(new Label("Go") { CatchesPointer = true }).Add(new Button()), false },
        { "a button without listeners", cover => cover.With(new Image(new RoundedBox(10)) { CatchesPointer = true }).Add(new Button()), false },
        { "a button with a listener", cover =>
            cover.With(new Image(new RoundedBox(10)) { CatchesPointer = true }).Add(new Button()).AddListener(() => { }), true },
        { "a modal panel", cover => cover.Add(new Image(new RoundedBox(10)) { CatchesPointer = true }), true },
        { "a hidden modal panel", cover => cover.With(new Image(new RoundedBox(10)) { CatchesPointer = true }).Hide(), false },
        { "a panel in a group that lets the pointer through", cover =>
            cover.With(new CanvasGroup { BlocksRaycasts = false }).Add(new Image(new RoundedBox(10)) { CatchesPointer = true }), false },
        { "a picture that does not catch the pointer", cover => cover.Add(new Image(new RoundedBox(10))), false },
    };

    [Theory]
    [MemberData(nameof(Covers))]
    public void Only_buttons_with_listeners_and_modal_panels_stop_a_tap(string _, Action<SceneObject> make, bool stops)
    {
        using var scene = new Scene();
        var cover = new SceneObject("cover", scene.Canvas.Root);
        cover.Add(new Rect()).Fill();
        make(cover);

        Assert.Equal(stops, scene.Canvas.IsOverUI(new(540, 960)));
    }
}
