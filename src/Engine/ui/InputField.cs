/*
 * Edits a string with the characters typed in each frame while the keyboard router has this field
 * selected, and mirrors it in a label. Each change of text, selection or blink phase ends in show,
 * which rewrites the label and the placeholder.
 */
namespace Riverlodge.Engine;

/// <summary>One line of text that takes the keyboard from a press on it until a press elsewhere, or Escape.</summary>
public sealed class InputField : Component, ISelectionHandler
{
    private const int LongestText = 64;
    private const float BlinkSeconds = 1;

    private float _blink;

    [Design]
    public Label Label { get; set; } = null!;

    /// <summary>Shown while the field is empty and has no caret.</summary>
    [Design]
    public SceneObject? Placeholder { get; set; }

    /// <summary>Enter was pressed.</summary>
    [Design]
    public SceneEvent Submitted { get; } = new();

    public string Text
    {
        get;
        set
        {
            (field, _blink) = (value, 0);
            show();
        }
    } = "";

    private bool IsSelected => UiFocus.Selected == this;

    private bool ShowsCaret => IsSelected && _blink < BlinkSeconds / 2;

    public void OnSelect(BaseEventData data) => show();

    public void OnDeselect(BaseEventData data) => show();

    public void OnSubmit(BaseEventData data) => Submitted.Invoke();

    /// <summary>
    /// The router answers this by calling OnDeselect, which removes the caret.
    /// </summary>
    public void OnCancel(BaseEventData data) => UiFocus.Selected = null;

    public void OnUpdateSelected(BaseEventData data)
    {
        var showedCaret = ShowsCaret;
        // The remainder keeps the phase below one second: 0.9 plus 0.2 gives 0.1, so the caret,
        // shown in the first half, is back.
        _blink = (_blink + Time.UnscaledDelta) % BlinkSeconds;
        if (ShowsCaret != showedCaret)
            show();

        foreach (var letter in Input.TypedText)
        {
            // With no text left, a backspace falls to the second branch, which drops it as a
            // control character.
            if (letter == '\b' && Text.Length > 0)
                Text = Text[..^1];
            else if (!char.IsControl(letter) && Text.Length < LongestText)
                Text += letter;
        }
    }

    private void show()
    {
        Label.Text = ShowsCaret ? Text + "|" : Text;
        Placeholder?.SetActive(Text.Length == 0 && !IsSelected);
    }
}
