/*
 * Translates raylib's key, character and mouse state into InputQueue calls, and has to run after
 * each Window.Poll, since the next poll replaces what raylib has gathered.
 */
using Raylib_cs;

namespace Quib.Desktop;

/// <summary>Hands what the window's last poll found to a stage.</summary>
static class WindowInput
{
    /// <summary>
    /// Keys are paired by name, so a Key whose name KeyboardKey lacks makes the first use of this
    /// class throw.
    /// </summary>
    static readonly Dictionary<KeyboardKey, Key> s_keys = Enum.GetValues<Key>()
        .ToDictionary(key => Enum.Parse<KeyboardKey>(key.ToString()));

    public static void Forward(Window window, InputQueue input)
    {
        ForwardKeys(input);

        // Raylib counts from the top left in screen units, the stage from the bottom left in
        // pixels: (320, 180) on a 1280x720 screen rendered at 2560x1440 becomes (640, 1080).
        var share = Raylib.GetMousePosition() / new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        input.MovePointer(new Vector2(share.X, 1 - share.Y) * window.Size);
        if (window.WasClicked)
            input.SetPointer(held: true);
        if (!Raylib.IsMouseButtonDown(MouseButton.Left))
            input.SetPointer(held: false);
        input.TurnWheel(Raylib.GetMouseWheelMove());
    }

    static void ForwardKeys(InputQueue input)
    {
        // Only raylib's queue knows of a press that was over before the poll.
        while (Raylib.GetKeyPressed() is not 0 and var code)
            if (s_keys.TryGetValue((KeyboardKey)code, out var key))
                PressAfresh(input, key);
        if (Raylib.IsKeyPressedRepeat(KeyboardKey.Backspace))
            PressAfresh(input, Key.Backspace);

        // Releases follow the presses, so a key tapped within one frame gets both.
        foreach (var (native, key) in s_keys)
            if (!Raylib.IsKeyDown(native))
                input.SetKey(key, held: false);

        // Characters past 65535, such as most emoji, do not fit one char and are dropped.
        while (Raylib.GetCharPressed() is not 0 and var character)
            if (character <= char.MaxValue)
                input.Type((char)character);
    }

    static void PressAfresh(InputQueue input, Key key)
    {
        input.SetKey(key, held: false);
        input.SetKey(key, held: true);
    }
}
