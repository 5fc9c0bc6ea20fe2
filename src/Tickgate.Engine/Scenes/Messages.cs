/*
 * Looks methods up by reflection at each send, by name and the argument's runtime type, and calls
 * them on the components of a shown object.
 */
using System.Reflection;

namespace Tickgate.Engine.Scenes;

/// <summary>Named messages: calls that reach whichever components of an object have a public method to match.</summary>
public static class Messages
{
    public static void Send(this SceneObject target, string name) => Deliver(target, name, [], []);

    public static void Send<T>(this SceneObject target, string name, T argument) where T : notnull =>
        Deliver(target, name, [argument.GetType()], [argument]);

    private static void Deliver(SceneObject target, string name, Type[] types, object[] arguments)
    {
        if (!target.IsShown)
            return;
        // Loops over a copy, since a called method may add or remove components.
        foreach (var component in target.Components.ToArray())
        {
            // A component without a match is passed over; an exception from the method reaches the
            // sender unwrapped.
            component.GetType()
                .GetMethod(name, BindingFlags.Public | BindingFlags.Instance, types)
                ?.Invoke(component, BindingFlags.DoNotWrapExceptions, null, arguments, null);
        }
    }
}
