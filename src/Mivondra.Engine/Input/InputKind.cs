/*
 * Tells Input.Dispatch how to route an event; Type, Erase and Submit go to the focused TextInput.
 */
namespace Mivondra.Engine;

public enum InputKind
{
    Move,
    Press,
    Release,
    Wheel,
    Back,
    Type,
    Erase,
    Submit,
}
