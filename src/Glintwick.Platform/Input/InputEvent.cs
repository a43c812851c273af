namespace Glintwick.Platform;

public enum PointerButton
{
    Left,
    Right,
}

/// <summary>The keys that anything here listens to. <see cref="Escape"/> is the back key.</summary>
public enum Key
{
    Escape,
    Enter,
    Tab,
    Backspace,
    Delete,
    Left,
    Right,
    Up,
    Down,
    Home,
    End,
    LeftShift,
    LeftControl,
    A,
    C,
    V,
    Y,
    D0,
    D1,
    D2,
    D3,
    D4,
    D5,
    D6,
    D7,
    D8,
    D9,
}

internal enum InputKind
{
    Pointer,
    Button,
    Key,
    Wheel,
    Typed,
}

/// <summary>Something that the user did, as the host reports it.</summary>
public readonly struct InputEvent
{
    internal InputKind Kind { get; private init; }

    internal Vector2 Amount { get; private init; }

    internal int Code { get; private init; }

    internal bool IsDown { get; private init; }

    /// <summary>The pointer moved to a point in screen pixels, which may lie outside the screen.</summary>
    public static InputEvent Pointer(Vector2 position) => new() { Kind = InputKind.Pointer, Amount = position };

    public static InputEvent Button(PointerButton button, bool isDown) =>
        new() { Kind = InputKind.Button, Code = (int)button, IsDown = isDown };

    /// <summary>A key that repeats is reported as going down again.</summary>
    public static InputEvent Keyboard(Key key, bool isDown) => new() { Kind = InputKind.Key, Code = (int)key, IsDown = isDown };

    /// <summary>Notches away from the user.</summary>
    public static InputEvent Wheel(float notches) => new() { Kind = InputKind.Wheel, Amount = new Vector2(0, notches) };

    public static InputEvent Typed(char character) => new() { Kind = InputKind.Typed, Code = character };
}
