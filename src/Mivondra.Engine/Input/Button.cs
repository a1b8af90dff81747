namespace Mivondra.Engine;

/// <summary>Reports clicks on its node, which must take input.</summary>
public sealed class Button : Component, IPointerHandler
{
    public event Action? Clicked;

    /// <summary>Off, the button still shields what lies below it but reports nothing.</summary>
    public bool Interactable { get; set; } = true;

    void IPointerHandler.OnPointerClick()
    {
        if (Interactable)
        {
            Clicked?.Invoke();
        }
    }
}
