/*
 * Lists keys as bare names whose values follow their order here.
 */
namespace Tickgate.Engine.Input;

public enum Key
{
    Space,
    Enter,
    Escape,
    Left,
    Right,
    Up,
    Down,
    A,
    C,
    D,
    S,
    W,
}
