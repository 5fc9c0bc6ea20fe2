namespace Tickgate.Game.Util;

/// <summary>Scene-object shortcuts that say so in the log, instead of failing, when the object is already gone.</summary>
public static partial class Helper
{
    public static void SafeDestroy(SceneObject? go) => IfExists(go, "destroy", static go => go.Destroy());

    public static void Activate(SceneObject? go) => IfExists(go, "activate", static go => go.Show());

    public static void Deactivate(SceneObject? go) => IfExists(go, "deactivate", static go => go.Hide());

    public static int LetterToASCII(string str, int index) => str[index];

    private static void IfExists(SceneObject? go, string verb, Action<SceneObject> act)
    {
        if (Exists(go))
            act(go!);
        else
            Scene.Current.Log.Write($"The object that you're trying to {verb} doesn't exist!");
    }
}
