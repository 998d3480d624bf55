/*
 * Pairs ties raylib key numbers to engine key codes in one table that Build fills when the type is
 * initialised. TryParseName turns a script's key name into a KeyCode by alias, then digit, then
 * enum name. It never consults Pairs, so a name can parse even where the table holds no entry for
 * that key.
 */
using Raylib_cs;
using Skyport.Platform;

namespace Skyport.Desktop.Input;

/// <summary>Raylib's keys as the engine's key codes, and the names an input script may use.</summary>
internal static class KeyMap
{
    public static readonly (KeyboardKey Raylib, KeyCode Engine)[] Pairs = Build();

    /// <summary>Keys the game uses as developer shortcuts; they reach it only with --dev.</summary>
    public static bool IsDeveloperKey(KeyCode k) => k is KeyCode.A or KeyCode.S or KeyCode.N or KeyCode.L or KeyCode.C;

    /// <summary>
    /// The result is meaningful only when this returns true: a failed call can leave a rejected
    /// code in key, as the name Mouse0 does. Case is ignored, and a null name throws.
    /// </summary>
    public static bool TryParseName(string name, out KeyCode key)
    {
        key = name.ToLowerInvariant() switch
        {
            "up" => KeyCode.UpArrow,
            "down" => KeyCode.DownArrow,
            "left" => KeyCode.LeftArrow,
            "right" => KeyCode.RightArrow,
            "enter" => KeyCode.Return,
            "esc" => KeyCode.Escape,
            _ => KeyCode.None,
        };
        if (key != KeyCode.None) return true;
        // Digits must be caught before Enum.TryParse, which reads numeric text as an underlying
        // value: "7" would become code 7, whereas here '7' - '0' is 7 and gives Alpha0 + 7.
        if (name.Length == 1 && char.IsAsciiDigit(name[0]))
        {
            key = KeyCode.Alpha0 + (name[0] - '0');
            return true;
        }
        // IsDefined is needed because TryParse also accepts numbers that no member has; the last
        // test keeps out Mouse0 and every code above it.
        return Enum.TryParse(name, true, out key) && key != KeyCode.None && Enum.IsDefined(key) && key < KeyCode.Mouse0;
    }

    static (KeyboardKey, KeyCode)[] Build()
    {
        var list = new List<(KeyboardKey, KeyCode)>();
        // One number is cast to both enums, 65 for A up to 90 for Z, so this holds only while both
        // number their letters by upper-case ASCII.
        for (int c = 'A'; c <= 'Z'; c++) list.Add(((KeyboardKey)c, (KeyCode)c));
        for (int d = 0; d <= 9; d++)
        {
            // Raylib's top-row digits are taken as character codes: d = 3 pairs 51 with Alpha0 +
            // 3.
            list.Add(((KeyboardKey)('0' + d), KeyCode.Alpha0 + d));
            list.Add((KeyboardKey.Kp0 + d, KeyCode.Keypad0 + d));
        }
        for (int f = 0; f < 12; f++) list.Add((KeyboardKey.F1 + f, KeyCode.F1 + f));
        list.AddRange(new (KeyboardKey, KeyCode)[]
        {
            (KeyboardKey.Space, KeyCode.Space), (KeyboardKey.Apostrophe, KeyCode.Quote), (KeyboardKey.Comma, KeyCode.Comma),
            (KeyboardKey.Minus, KeyCode.Minus), (KeyboardKey.Period, KeyCode.Period), (KeyboardKey.Slash, KeyCode.Slash),
            (KeyboardKey.Semicolon, KeyCode.Semicolon), (KeyboardKey.Equal, KeyCode.Equals),
            (KeyboardKey.LeftBracket, KeyCode.LeftBracket), (KeyboardKey.Backslash, KeyCode.Backslash),
            (KeyboardKey.RightBracket, KeyCode.RightBracket), (KeyboardKey.Grave, KeyCode.BackQuote),
            (KeyboardKey.Escape, KeyCode.Escape), (KeyboardKey.Enter, KeyCode.Return), (KeyboardKey.Tab, KeyCode.Tab),
            (KeyboardKey.Backspace, KeyCode.Backspace), (KeyboardKey.Insert, KeyCode.Insert), (KeyboardKey.Delete, KeyCode.Delete),
            (KeyboardKey.Right, KeyCode.RightArrow), (KeyboardKey.Left, KeyCode.LeftArrow),
            (KeyboardKey.Down, KeyCode.DownArrow), (KeyboardKey.Up, KeyCode.UpArrow),
            (KeyboardKey.PageUp, KeyCode.PageUp), (KeyboardKey.PageDown, KeyCode.PageDown),
            (KeyboardKey.Home, KeyCode.Home), (KeyboardKey.End, KeyCode.End), (KeyboardKey.CapsLock, KeyCode.CapsLock),
            (KeyboardKey.PrintScreen, KeyCode.Print), (KeyboardKey.Pause, KeyCode.Pause),
            (KeyboardKey.LeftShift, KeyCode.LeftShift), (KeyboardKey.RightShift, KeyCode.RightShift),
            (KeyboardKey.LeftControl, KeyCode.LeftControl), (KeyboardKey.RightControl, KeyCode.RightControl),
            (KeyboardKey.LeftAlt, KeyCode.LeftAlt), (KeyboardKey.RightAlt, KeyCode.RightAlt),
            (KeyboardKey.LeftSuper, KeyCode.LeftCommand), (KeyboardKey.RightSuper, KeyCode.RightCommand),
            (KeyboardKey.KpDecimal, KeyCode.KeypadPeriod), (KeyboardKey.KpDivide, KeyCode.KeypadDivide),
            (KeyboardKey.KpMultiply, KeyCode.KeypadMultiply), (KeyboardKey.KpSubtract, KeyCode.KeypadMinus),
            (KeyboardKey.KpAdd, KeyCode.KeypadPlus), (KeyboardKey.KpEnter, KeyCode.KeypadEnter),
        });
        return list.ToArray();
    }
}
