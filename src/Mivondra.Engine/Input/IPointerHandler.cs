namespace Mivondra.Engine;

/// <summary>
/// A component that hears the pointer. Events go to the handlers of the topmost node that takes input or, when that has
/// none, to those of its nearest ancestor that has.
/// </summary>
public interface IPointerHandler
{
    void OnPointerDown()
    {
    }

    /// <summary>Goes to the node that was pressed, wherever the pointer is by now.</summary>
    void OnPointerUp()
    {
    }

    /// <summary>Follows <see cref="OnPointerUp"/> when press and release met the same node.</summary>
    void OnPointerClick()
    {
    }

    void OnPointerEnter()
    {
    }

    void OnPointerExit()
    {
    }
}
