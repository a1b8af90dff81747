/*
 * Keeps a string within MaxLength and mirrors it into a label, with a caret while the run's input
 * names this component as its focus. Edit changes the text, whose setter redraws the label. OnStep
 * redraws only when the focus has changed since the last Refresh.
 */
namespace Mivondra.Engine;

/// <summary>One line of typed text, shown in a label. A press on its node, which must take input, gives it the keyboard.</summary>
public sealed class TextInput(Label label) : Component, IPointerHandler, IStepped
{
    private const string Caret = "|";

    private bool _showsCaret;

    public int MaxLength { get; init; } = 32;

    public string Text
    {
        get;
        set
        {
            // With a MaxLength of 3, "abcd" is stored as "abc", so typing into a full field leaves
            // it as it was.
            field = value.Length > MaxLength ? value[..MaxLength] : value;
            Refresh();
        }
    } = "";

    public bool HasFocus => Run.Current.Input.Focus == this;

    void IStepped.OnStep()
    {
        if (_showsCaret != HasFocus)
        {
            Refresh();
        }
    }

    internal void Edit(InputEvent input)
    {
        if (input.Kind == InputKind.Type)
        {
            Text += string.Concat(input.Text.Where(character => !char.IsControl(character)));
        }
        else if (input.Kind == InputKind.Erase && Text.Length > 0)
        {
            Text = Text[..^1];
        }
        else if (input.Kind == InputKind.Submit)
        {
            GiveUpFocus();
        }
    }

    protected override void OnHidden() => GiveUpFocus();

    private void GiveUpFocus()
    {
        // Without this test, hiding an unfocused field would take the focus from another
        // component.
        if (HasFocus)
        {
            Run.Current.Input.Focus = null;
        }
    }

    private void Refresh()
    {
        _showsCaret = HasFocus;
        label.Text = _showsCaret ? Text + Caret : Text;
    }
}
