/*
 * Edits the text of a label, with a caret index and a flag for a full selection as the state of
 * the edit. A press moves the static focus here; OnUpdate of the focused field then takes
 * shortcuts or typed text, then the editing keys, and places the cursor. What the user types,
 * pastes or deletes goes through Replace, which keeps the length limit and reports the change.
 * Blur ends the edit.
 */
namespace Glintwick.Platform;

/// <summary>
/// One line of text to type. A click selects all of it, so that typing replaces it; Enter or a click elsewhere ends the edit.
/// </summary>
public sealed class InputField : Widget
{
    private static InputField? focused;

    private int caret;
    private bool isAllSelected;

    public required Text Label { get; init; }

    /// <summary>A sibling of the label, with an image, that is placed as the caret or stretched as the selection.</summary>
    public required UIRect Cursor { get; init; }

    /// <summary>Takes only digits and a minus sign.</summary>
    public bool IsNumeric { get; init; }

    public int MaxLength { get; init; } = 200;

    /// <summary>Called on every change that the user makes; not when code sets the value.</summary>
    public Action<string>? Changed { get; set; }

    public Action<string>? EditEnded { get; set; }

    /// <summary>True while the keyboard belongs to some field.</summary>
    public static bool IsAnyFocused => focused.Exists();

    public string Value
    {
        get => Label.Value;
        set => Label.Value = value;
    }

    protected internal override bool KeepsDrag => true;

    internal static void BlurUnless(Widget? pressed)
    {
        if (focused != pressed)
            focused.OrNull()?.Blur();
    }

    protected internal override void OnPointerDown()
    {
        // Must be asked before the focus moves: the first press selects all, and a further one
        // puts the caret at the nearest of the Length + 1 places between characters.
        isAllSelected = focused != this;
        focused = this;
        float x = Label.Node.ToLocal(Node.ToWorld(LocalPointer.WithZ())).X;
        caret = isAllSelected ? Value.Length : Enumerable.Range(0, Value.Length + 1).MinBy(i => Math.Abs(Label.PenAt(i) - x));
    }

    protected override void OnCreate() => (Label.ReadsTags, Cursor.Active) = (false, false);

    protected override void OnDisable() => Blur();

    protected override void OnUpdate()
    {
        if (focused != this)
            return;

        if (Input.IsHeld(Key.LeftControl))
            TakeShortcut();
        else if (Input.Typed.Count > 0)
            Insert(string.Concat(Input.Typed));

        TakeKey();
        // Comes before Blur, which hides the cursor again; the other way round it would stay
        // visible.
        ShowCursor();
        if (Input.WasPressed(Key.Enter) || Input.WasPressed(Key.Tab) || Input.WasPressed(Key.Escape))
            Blur();
    }

    private void TakeShortcut()
    {
        isAllSelected |= Input.WasPressed(Key.A);
        if (Input.WasPressed(Key.C))
            Application.ClipboardText = Value;
        if (Input.WasPressed(Key.V))
            Insert(Application.ClipboardText);
    }

    private void TakeKey()
    {
        if (Input.WasStruck(Key.Backspace))
            Replace(caret - 1, caret, "");
        else if (Input.WasStruck(Key.Delete))
            Replace(caret, caret + 1, "");
        else if (Input.WasStruck(Key.Left) || Input.WasStruck(Key.Home))
            (caret, isAllSelected) = (Input.WasStruck(Key.Left) ? caret - 1 : 0, false);
        else if (Input.WasStruck(Key.Right) || Input.WasStruck(Key.End))
            (caret, isAllSelected) = (Input.WasStruck(Key.Right) ? caret + 1 : Value.Length, false);
        // Catches steps past either end, and a caret left too far right when code has set a
        // shorter value.
        caret = Math.Clamp(caret, 0, Value.Length);
    }

    private void Insert(string typed)
    {
        string accepted = string.Concat(typed.Where(c => IsNumeric ? char.IsAsciiDigit(c) || c == '-' : !char.IsControl(c)));
        // If nothing is accepted, the selection survives and Changed is not called.
        if (accepted.Length > 0)
            Replace(caret, caret, accepted);
    }

    private void Replace(int from, int to, string text)
    {
        (from, to) = isAllSelected ? (0, Value.Length) : (Math.Clamp(from, 0, Value.Length), Math.Clamp(to, 0, Value.Length));
        // Cuts the new text to the room left. With MaxLength 5, the value "abcd" and the caret at
        // 2, typing "xyz" has room for 5 - 4 = 1 character: "abxcd", with the caret at 3. Text
        // about to be replaced counts as room.
        text = text[..Math.Clamp(MaxLength - (Value.Length - (to - from)), 0, text.Length)];
        (Value, caret, isAllSelected) = (Value[..from] + text + Value[to..], from + text.Length, false);
        Changed?.Invoke(Value);
    }

    private void ShowCursor()
    {
        var (left, right) = isAllSelected
            ? (Label.PenAt(0), Label.PenAt(Value.Length))
            : (Label.PenAt(caret), Label.PenAt(caret));
        Cursor.Active = true;
        // The caret shows for 0.6 of every second, in unscaled time, so it blinks on while the
        // time scale is 0.
        Cursor.Alpha = isAllSelected ? 0.35f : Time.UnscaledNow % 1 < 0.6 ? 1 : 0;
        Cursor.SizeDelta = new Vector2(right - left + 2, Label.FittedSize * 1.1f);
        Cursor.Position = Label.Node.ToWorld(new Vector3((left + right) / 2, Label.Rect.Bounds.Center.Y, 0));
    }

    private void Blur()
    {
        // Lets Blur be called repeatedly: a field that is disabled after losing the focus does not
        // report EditEnded again.
        if (focused != this)
            return;
        (focused, Cursor.Active) = (null, false);
        if (!IsDestroyed)
            EditEnded?.Invoke(Value);
    }
}
