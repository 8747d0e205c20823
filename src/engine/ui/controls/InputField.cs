/*
 * Edits a string through two UTF-16 indices into it, the caret and the selection's other end.
 * While the field has the focus, UiSystem calls ReadKeys before components step, and the pointer
 * arrives through OnPointer. Typing, pasting and erasing all go through Replace, and caret moves
 * through MoveTo. OnLateUpdate then copies the outcome to the label, caret and selection
 * rectangles.
 */
using System.Globalization;

namespace Kestoria.Engine.Ui;

/// <summary>One line of typed text, with a caret, a selection and pasting.</summary>
public sealed class InputField : Control
{
    /// <summary>As wide as its text, at the left of a clipping parent. The caret and the selection are children at its left.</summary>
    public Label Display = null!;
    public UiRect Caret = null!;
    public UiRect Selection = null!;
    public WorldObject? Placeholder;

    int caret;
    /// <summary>
    /// The end that stays put while a selection grows. It may lie after the caret, and equals it
    /// when nothing is selected.
    /// </summary>
    int selectedFrom;
    double lastEdit;

    public Action<string>? OnChanged { get; set; }

    /// <summary>Enter was pressed.</summary>
    public Action<string>? OnSubmit { get; set; }

    /// <summary>
    /// In UTF-16 units. It limits typing and pasting, not what code assigns to Text.
    /// </summary>
    public int MaxLength { get; set; } = 64;

    public string Text
    {
        get;
        // A new text drops the selection and puts the caret at its end, so an edit must place its
        // caret afterwards.
        set
        {
            if (field == value)
                return;
            field = value ?? "";
            caret = selectedFrom = field.Length;
        }
    } = "";

    public bool IsFocused => UiSystem.Current.Focused == this;

    internal override bool TakesDrags => true;

    /// <summary>Starts the typing, with all of the text selected.</summary>
    public void Focus()
    {
        UiSystem.Current.Focused = this;
        (selectedFrom, caret) = (0, Text.Length);
    }

    protected override void OnLateUpdate()
    {
        Display.Text = Text;
        Placeholder?.Active = Text.Length == 0;
        var (from, to) = (Display.CaretOffset(selectedFrom), Display.CaretOffset(caret));
        // Lit for the first 0.6 of each second since the caret last moved, so it stays visible
        // during typing.
        Caret.Owner.Active = IsFocused && (Time.RealNow - lastEdit) % 1 < 0.6;
        Caret.Position = new Vector2(to, 0);
        Selection.Owner.Active = IsFocused && from != to;
        Selection.Position = new Vector2(Math.Min(from, to), 0);
        Selection.Size = Selection.Size with { X = Math.Abs(to - from) };

        // Slides the text left just enough to show the caret: with room for 200 and the caret at
        // 260, it sits at -60.
        var room = Display.Rect.ParentRect!.Extent.X - Caret.Size.X;
        Display.Rect.Position = new Vector2(IsFocused && room > 0 ? Math.Min(0, room - to) : 0, 0);
    }

    internal override void OnPointer(Vector2 point, bool isFirst)
    {
        UiSystem.Current.Focused = this;
        var box = Display.Rect.ScreenBox;
        // Turns pixels into the canvas units that CaretOffset uses.
        var x = box.Size.X > 0 ? (point.X - box.Min.X) / box.Size.X * Display.Rect.Extent.X : 0;
        var nearest = 0;
        for (var i = 0; i < Text.Length;)
        {
            i = After(i);
            if (Math.Abs(Display.CaretOffset(i) - x) < Math.Abs(Display.CaretOffset(nearest) - x))
                nearest = i;
        }
        MoveTo(nearest, selecting: !isFirst);
    }

    internal override void ReadKeys()
    {
        var (shift, control) = (Input.IsDown(Key.Shift), Input.IsDown(Key.Control));

        // Before the letters: a quick typist's select-all and first letter can land in the same frame.
        if (control && Take(Key.A))
            Focus();
        if (Input.Typed.Length > 0)
            Replace(Input.Typed);
        if (control && Take(Key.V))
            Replace(Input.Feed.ReadClipboard());
        if (Take(Key.Backspace))
            Erase(Before(caret));
        if (Take(Key.Delete))
            Erase(After(caret));
        if (Take(Key.Left))
            MoveTo(Before(caret), shift);
        if (Take(Key.Right))
            MoveTo(After(caret), shift);
        if (Take(Key.Home))
            MoveTo(0, shift);
        if (Take(Key.End))
            MoveTo(Text.Length, shift);

        // Focus goes before the handler runs, so a handler that calls Focus keeps it.
        var submitted = Take(Key.Enter);
        if (submitted || Take(Key.Escape))
            UiSystem.Current.Focused = null;
        if (submitted)
            OnSubmit?.Invoke(Text);
    }

    private protected override void OnPress() => UiSystem.Current.Focused = this;

    /// <summary>
    /// Without a selection, first selects up to the given index; at either end of the text that is
    /// empty and nothing changes.
    /// </summary>
    void Erase(int towards)
    {
        if (selectedFrom == caret)
            selectedFrom = towards;
        Replace("");
    }

    /// <summary>Puts as much of the text as there is room for in place of the selection.</summary>
    void Replace(string text)
    {
        var (start, end) = (Math.Min(selectedFrom, caret), Math.Max(selectedFrom, caret));
        var edited = Text[..start];
        foreach (var rune in text.EnumerateRunes())
        {
            // Counts the kept tail too: with a limit of 5, pasting "xyzw" over "bc" in "abcd"
            // gives "axyzd".
            if (edited.Length + rune.Utf16SequenceLength + Text.Length - end > MaxLength)
                break;
            if (!System.Text.Rune.IsControl(rune))
                edited += rune;
        }

        var before = Text;
        Text = edited + Text[end..];
        MoveTo(edited.Length, selecting: false);
        if (Text != before)
            OnChanged?.Invoke(Text);
    }

    void MoveTo(int index, bool selecting)
    {
        caret = index;
        if (!selecting)
            selectedFrom = index;
        lastEdit = Time.RealNow;
    }

    int After(int index) => index + StringInfo.GetNextTextElementLength(Text.AsSpan(index));

    /// <summary>
    /// Falls back to 0 when no character starts earlier.
    /// </summary>
    int Before(int index) => StringInfo.ParseCombiningCharacters(Text).LastOrDefault(start => start < index);
}
