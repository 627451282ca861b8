namespace Fendlewick.Engine;

/// <summary>The caret and selection of the focused text field, and what the keys and the mouse do to them.</summary>
internal sealed class TextEditor
{
    private const int MaxLength = 200;

    private float lastTouched;
    private bool isDragging;

    public int Caret { get; private set; }

    /// <summary>The other end of the selection; without one, the caret.</summary>
    public int Anchor { get; private set; }

    /// <summary>How far a text too long for its field is shifted to the left.</summary>
    public float Scroll { get; set; }

    public bool IsCaretLit => (Time.RealSinceStart - lastTouched) % 1 < 0.5f;

    private int Start => Math.Min(Caret, Anchor);

    private int End => Math.Max(Caret, Anchor);

    public void SelectAll() => (Anchor, Caret, isDragging) = (0, int.MaxValue, false);

    /// <summary>Follows the held mouse, which is so many ems into the text.</summary>
    public void Point(string text, Font font, float ems)
    {
        var index = 0;
        for (; index < text.Length && ems > font.Advance(text[index]) / 2; index++) ems -= font.Advance(text[index]);

        if (!Input.WentDown(MouseButton.Left))
        {
            if (isDragging) MoveTo(index, selects: true);
        }
        else if (Input.Touches is [{ TapCount: > 1 }, ..])
        {
            SelectAll();
        }
        else
        {
            MoveTo(index, Input.IsShiftHeld);
            isDragging = true;
        }
    }

    /// <summary>The text after this frame's keys.</summary>
    public string Apply(string text)
    {
        (Caret, Anchor) = (Math.Min(Caret, text.Length), Math.Min(Anchor, text.Length));
        if (Input.IsCommandHeld) text = ApplyShortcuts(text);

        var collapses = Start < End && !Input.IsShiftHeld;
        if (Input.WentDownOrRepeated(Key.Left)) MoveTo(collapses ? Start : Before(text), Input.IsShiftHeld);
        if (Input.WentDownOrRepeated(Key.Right)) MoveTo(collapses ? End : After(text), Input.IsShiftHeld);
        if (Input.WentDown(Key.Home)) MoveTo(0, Input.IsShiftHeld);
        if (Input.WentDown(Key.End)) MoveTo(text.Length, Input.IsShiftHeld);
        if (Input.WentDownOrRepeated(Key.Backspace)) text = Erase(text, Before(text));
        if (Input.WentDownOrRepeated(Key.Delete)) text = Erase(text, After(text));
        return Input.TypedText.Length > 0 ? Replace(text, Input.TypedText) : text;
    }

    private string ApplyShortcuts(string text)
    {
        if (Input.WentDown(Key.A)) (Anchor, Caret) = (0, text.Length);
        if ((Input.WentDown(Key.C) || Input.WentDown(Key.X)) && Start < End) Application.Device.Clipboard = text[Start..End];
        if (Input.WentDown(Key.X)) return Replace(text, "");
        return Input.WentDownOrRepeated(Key.V) ? Replace(text, Application.Device.Clipboard) : text;
    }

    // Half of a surrogate pair is no text, so the caret steps over both.
    private int Before(string text) => Math.Max(Caret - (Caret > 0 && char.IsLowSurrogate(text[Caret - 1]) ? 2 : 1), 0);

    private int After(string text) =>
        Math.Min(Caret + (Caret < text.Length && char.IsHighSurrogate(text[Caret]) ? 2 : 1), text.Length);

    private string Erase(string text, int upTo)
    {
        if (Start == End) Anchor = upTo;
        return Replace(text, "");
    }

    private string Replace(string text, string typed)
    {
        var room = Math.Max(MaxLength - text.Length + End - Start, 0);
        var inserted = string.Concat(typed.Where(character => !char.IsControl(character)).Take(room));
        var edited = text[..Start] + inserted + text[End..];
        MoveTo(Start + inserted.Length, selects: false);
        return edited;
    }

    private void MoveTo(int index, bool selects)
    {
        (Caret, lastTouched) = (index, Time.RealSinceStart);
        if (!selects) Anchor = index;
    }
}
