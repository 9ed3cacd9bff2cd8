
namespace Engine.Input;

/// <summary>The keys the game reads. The host maps its key codes onto these; others arrive as <see cref="Unknown"/>.</summary>
public enum Key
{
    Unknown,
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
    Space,
    A,
    C,
    V,
    X,
    Z,
    F1,
    F2,
    F3,
    F4,
    F5,
    F6,
    F7,
    F8,
    F9,
    F10,
    F11,
    F12,
    L,
    W,
}

public static class KeyNames
{
    // By name only: a general enum parse would read the digit keys ("1", "2", ...) as the keys with those numbers,
    // so typing "1" into a field was Escape, and would take "A, C" for a combination.
    private static readonly Dictionary<string, Key> ByName = Enum.GetValues<Key>()
        .Where(key => key != Key.Unknown)
        .ToDictionary(key => key.ToString(), StringComparer.OrdinalIgnoreCase);

    /// <summary>The key a host names ("Escape", "Return", "A", ...); <see cref="Key.Unknown"/> for the rest.</summary>
    public static Key Parse(string? name) => name switch
    {
        null or "" => Key.Unknown,
        // The window names the keypad's Enter "Keypad Enter"; it submits as the main one does.
        "Return" or "Keypad Enter" or "KeypadEnter" => Key.Enter,
        "Esc" => Key.Escape,
        "Back" => Key.Backspace,
        "LeftArrow" => Key.Left,
        "RightArrow" => Key.Right,
        "UpArrow" => Key.Up,
        "DownArrow" => Key.Down,
        _ => ByName.GetValueOrDefault(name, Key.Unknown),
    };
}

/// <summary>A key press as keyboard handlers receive it.</summary>
public sealed class KeyEventData
{
    public Key Key { get; internal set; }

    public KeyModifiers Modifiers { get; internal set; }

    /// <summary>A held key repeating.</summary>
    public bool Repeat { get; internal set; }

    public bool Used { get; private set; }

    public void Use() => Used = true;

    internal void Reset(Key key, KeyModifiers modifiers, bool repeat)
    {
        Key = key;
        Modifiers = modifiers;
        Repeat = repeat;
        Used = false;
    }
}
