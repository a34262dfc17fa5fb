/*
 * Edits one line of text while its object holds the pointer's focus. Pressing on it starts the
 * edit, OnUpdate feeds in the keyboard, and losing focus, Enter or being disabled leads to
 * EndEdit. Changes to the text go through the Text property, which refreshes the display before
 * raising Changed.
 */
namespace Zandrofex.Platform.Canvas;

/// <summary>One line of typing. A click gives it the keyboard; Enter or a click elsewhere ends the edit.</summary>
public sealed class CanvasInputField : Component, IPointerListener
{
    private const string Caret = "|";

    [Authored] private string text = "";

    public event Action<string>? Changed;

    public event Action<string>? EditEnded;

    /// <summary>Shows what has been typed.</summary>
    [field: Authored] public CanvasText? Shown { get; set; }

    /// <summary>Active while the field is empty and idle.</summary>
    [field: Authored] public SceneObject? Placeholder { get; set; }

    /// <summary>Limits typing; 0 for no limit.</summary>
    [field: Authored] public int MaxLength { get; set; }

    public bool IsEditing { get; private set; }

    public string Text
    {
        get => text;
        set
        {
            if (text == value)
                return;
            text = value;
            Show();
            Changed?.Invoke(text);
        }
    }

    void IPointerListener.OnPointerDown(PointerEvent pointer)
    {
        IsEditing = true;
        Show();
    }

    protected override void OnEnable() => Show();

    protected override void OnUpdate()
    {
        if (IsEditing && CanvasPointer.Focused == SceneObject)
            ReadKeys();
        // Comes after ReadKeys, so that characters typed in the same frame as Enter are kept.
        if (CanvasPointer.Focused != SceneObject || Keyboard.WasPressed(Key.Enter))
            EndEdit();
    }

    protected override void OnDisable() => EndEdit();

    private void ReadKeys()
    {
        foreach (var typed in Keyboard.Typed.EnumerateRunes())
        {
            // The limit counts UTF-16 units, not characters: with a limit of 5 and 4 used, an
            // emoji of two units is dropped but a letter fits.
            if (MaxLength == 0 || text.Length + typed.Utf16SequenceLength <= MaxLength)
                Text += typed.ToString();
        }

        // A character stored as a surrogate pair loses both halves, since half a pair is not valid
        // text.
        if (Keyboard.WasPressed(Key.Backspace) && text.Length > 0)
            Text = text[..^(text.Length > 1 && char.IsLowSurrogate(text[^1]) ? 2 : 1)];
    }

    private void EndEdit()
    {
        // OnUpdate calls this in every frame without focus, so EditEnded is raised only if an edit
        // was under way.
        if (!IsEditing)
            return;
        IsEditing = false;
        Show();
        EditEnded?.Invoke(text);
    }

    private void Show()
    {
        Placeholder.OrNull()?.SetActive(text.Length == 0 && !IsEditing);
        if (!Shown.Exists())
            return;
        // Typed markup must appear as it was typed, not be read as formatting.
        Shown.ReadTags = false;
        Shown.Text = IsEditing ? text + Caret : text;
    }
}
