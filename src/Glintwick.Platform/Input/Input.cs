/*
 * Turns queued input events into a snapshot that stays the same until the next frame begins.
 * Enqueue only stores an event; BeginFrame drops the last frame's changes, then applies events in
 * order until one would hide something already applied, and leaves the rest for later frames. Held
 * switches and the pointer position carry over, while presses, releases, strikes, typed characters
 * and wheel travel last one frame.
 */
namespace Glintwick.Platform;

public readonly record struct Touch(Vector2 Position, bool Began, bool Ended);

/// <summary>The pointer and the keys in this frame. Events are queued, so even the shortest click is held for a frame.</summary>
public static class Input
{
    private static readonly Vector2 Nowhere = new(-100_000);
    private static readonly Queue<InputEvent> Queue = [];
    private static readonly List<char> Characters = [];
    private static Switches buttons;
    private static Switches keys;

    /// <summary>In screen pixels from the bottom left.</summary>
    public static Vector2 PointerPosition { get; private set; } = Nowhere;

    public static bool PointerMoved { get; private set; }

    public static float Wheel { get; private set; }

    /// <summary>
    /// This is the live list, which the next BeginFrame empties, so a caller that needs the
    /// characters longer must copy them.
    /// </summary>
    public static IReadOnlyList<char> Typed => Characters;

    /// <summary>The finger on a touch device, or null.</summary>
    public static Touch? FirstTouch =>
        Device.IsMobile && (IsHeld() || WasReleased()) ? new Touch(PointerPosition, WasPressed(), WasReleased()) : null;

    public static bool IsHeld(PointerButton button = PointerButton.Left) => Has(buttons.Held, (int)button);

    public static bool WasPressed(PointerButton button = PointerButton.Left) => Has(buttons.Pressed, (int)button);

    public static bool WasReleased(PointerButton button = PointerButton.Left) => Has(buttons.Released, (int)button);

    public static bool IsHeld(Key key) => Has(keys.Held, (int)key);

    public static bool WasPressed(Key key) => Has(keys.Pressed, (int)key);

    public static bool WasReleased(Key key) => Has(keys.Released, (int)key);

    /// <summary>True when the key went down, and again each time it repeats.</summary>
    public static bool WasStruck(Key key) => Has(keys.Struck, (int)key);

    public static void Enqueue(InputEvent input) => Queue.Enqueue(input);

    /// <summary>
    /// The old changes go first, because WouldHideSomething judges each event by what this frame
    /// has applied. With a button's down and up both queued, the down sets Struck, HasChanged turns
    /// true, and the up waits for the next call.
    /// </summary>
    internal static void BeginFrame()
    {
        buttons = new Switches { Held = buttons.Held };
        keys = new Switches { Held = keys.Held };
        (PointerMoved, Wheel) = (false, 0);
        Characters.Clear();
        while (Queue.TryPeek(out var next) && !WouldHideSomething(next))
            Apply(Queue.Dequeue());
    }

    internal static void Reset()
    {
        // The queue must be empty before BeginFrame runs, or the leftover events would be applied
        // to the fresh state.
        Queue.Clear();
        (buttons, keys, PointerPosition) = (default, default, Nowhere);
        BeginFrame();
    }

    // Each press is seen where it happened, each drag where it ended, and keys in the order in which they were struck.
    private static bool WouldHideSomething(InputEvent next) => next.Kind switch
    {
        InputKind.Pointer => buttons.HasChanged && next.Amount != PointerPosition,
        InputKind.Button => buttons.HasChanged || keys.HasChanged || Characters.Count > 0 || !next.IsDown && PointerMoved,
        InputKind.Key => buttons.HasChanged || keys.HasChanged || Characters.Count > 0,
        InputKind.Typed => buttons.HasChanged,
        _ => false,
    };

    private static void Apply(InputEvent input)
    {
        switch (input.Kind)
        {
            case InputKind.Pointer:
                // Compared before the position is overwritten; the |= keeps an earlier move of the
                // same frame.
                PointerMoved |= input.Amount != PointerPosition;
                PointerPosition = input.Amount;
                break;
            case InputKind.Button: buttons.Set(input.Code, input.IsDown); break;
            case InputKind.Key: keys.Set(input.Code, input.IsDown); break;
            // Several wheel events in one frame add up: 1 and 2 notches read as 3.
            case InputKind.Wheel: Wheel += input.Amount.Y; break;
            case InputKind.Typed: Characters.Add((char)input.Code); break;
        }
    }

    private static bool Has(ulong set, int code) => (set >> code & 1) != 0;

    /// <summary>
    /// One bit for each code, so codes must stay below 64; a larger shift would wrap round to
    /// another code's bit.
    /// </summary>
    private struct Switches
    {
        public ulong Held;
        public ulong Pressed;
        public ulong Released;
        public ulong Struck;

        /// <summary>
        /// Pressed needs no test here, since Set marks Struck with every press.
        /// </summary>
        public readonly bool HasChanged => (Struck | Released) != 0;

        /// <summary>
        /// The right-hand side is read before anything is assigned, so both cases see the old Held.
        /// A repeated down adds to Struck but not to Pressed, and an up for something not held
        /// leaves Released as it was.
        /// </summary>
        public void Set(int code, bool isDown)
        {
            ulong bit = 1UL << code;
            if (isDown)
                (Pressed, Struck, Held) = (Pressed | bit & ~Held, Struck | bit, Held | bit);
            else
                (Released, Held) = (Released | bit & Held, Held & ~bit);
        }
    }
}
