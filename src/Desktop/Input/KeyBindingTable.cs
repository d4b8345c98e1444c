using System.Globalization;
using System.Text;
using Raylib_cs;
using Zelvorine.Engine;
using Zelvorine.Engine.Input;

namespace Zelvorine.Desktop.Input;

/// <summary>
/// Which keyboard keys play which move: arrows and W A S D by default, Space the hoverboard, P pause.
/// Escape (back) and Enter are fixed and never rebound, nor are the program's own F-keys. A key plays one
/// move only, so binding it to a move takes it from any other. Saved as text, "Left=263,65;Right=262,68;…"
/// (the keyboard's key codes); a damaged entry falls back to the move's default keys.
/// </summary>
internal sealed class KeyBindingTable
{
    public static readonly Key[] Moves = { Key.Left, Key.Right, Key.Up, Key.Down, Key.Space, Key.Pause };

    private static readonly Dictionary<Key, KeyboardKey[]> Defaults = new()
    {
        [Key.Left] = new[] { KeyboardKey.Left, KeyboardKey.A },
        [Key.Right] = new[] { KeyboardKey.Right, KeyboardKey.D },
        [Key.Up] = new[] { KeyboardKey.Up, KeyboardKey.W },
        [Key.Down] = new[] { KeyboardKey.Down, KeyboardKey.S },
        [Key.Space] = new[] { KeyboardKey.Space },
        [Key.Pause] = new[] { KeyboardKey.P },
    };

    /// <summary>Keys that keep their meaning whatever the bindings.</summary>
    private static readonly (KeyboardKey From, Key To)[] Fixed =
    {
        (KeyboardKey.Escape, Key.Escape),
        (KeyboardKey.Enter, Key.Enter),
        (KeyboardKey.KpEnter, Key.Enter),
    };

    private static readonly HashSet<KeyboardKey> Reserved = new()
    {
        KeyboardKey.Escape, KeyboardKey.Enter, KeyboardKey.KpEnter, KeyboardKey.F2, KeyboardKey.F3, KeyboardKey.F12, KeyboardKey.Null,
    };

    private readonly Dictionary<Key, List<KeyboardKey>> keys = new();
    private readonly List<(KeyboardKey From, Key To)> pairs = new();

    public KeyBindingTable() => ResetDefaults();

    /// <summary>Every keyboard key with the engine key it stands for, fixed ones included.</summary>
    public IReadOnlyList<(KeyboardKey From, Key To)> Pairs => pairs;

    public IReadOnlyList<KeyboardKey> KeysOf(Key move) => keys.TryGetValue(move, out var list) ? list : Array.Empty<KeyboardKey>();

    public static bool IsReserved(KeyboardKey key) => Reserved.Contains(key);

    public string Describe(Key move) => string.Join(", ", KeysOf(move).Select(Name));

    /// <summary>The key's name as the keyboard shows it ("A", "Left", "Kp 5").</summary>
    public static string Name(KeyboardKey key)
    {
        var name = key.ToString();
        return name.StartsWith("Kp", StringComparison.Ordinal) && name.Length > 2 ? "Kp " + name[2..] : name;
    }

    /// <summary>Makes <paramref name="key"/> the move's only key; false for a reserved key or a move that is not rebindable.</summary>
    public bool Bind(Key move, KeyboardKey key)
    {
        if (IsReserved(key) || !Defaults.ContainsKey(move) || !Enum.IsDefined(key))
        {
            return false;
        }

        foreach (var list in keys.Values)
        {
            list.Remove(key);
        }

        keys[move] = new List<KeyboardKey> { key };
        Rebuild();
        return true;
    }

    public void ResetDefaults()
    {
        keys.Clear();
        foreach (var (move, list) in Defaults)
        {
            keys[move] = new List<KeyboardKey>(list);
        }

        Rebuild();
    }

    public string Format()
    {
        var text = new StringBuilder();
        foreach (var move in Moves)
        {
            if (text.Length > 0)
            {
                text.Append(';');
            }

            text.Append(move).Append('=').Append(string.Join(',', KeysOf(move).Select(k => ((int)k).ToString(CultureInfo.InvariantCulture))));
        }

        return text.ToString();
    }

    /// <summary>Reads saved bindings; moves whose entry is missing or damaged keep their defaults. Returns the problems found, for the log.</summary>
    public IReadOnlyList<string> Parse(string text)
    {
        ResetDefaults();
        var problems = new List<string>();
        if (string.IsNullOrEmpty(text))
        {
            return problems;
        }

        var taken = new HashSet<KeyboardKey>();
        var read = new Dictionary<Key, List<KeyboardKey>>();
        foreach (var entry in text.Split(';'))
        {
            var eq = entry.IndexOf('=', StringComparison.Ordinal);
            if (eq <= 0 || !Enum.TryParse<Key>(entry[..eq], false, out var move) || !Defaults.ContainsKey(move) || read.ContainsKey(move))
            {
                problems.Add($"'{entry}' names no move");
                continue;
            }

            var list = new List<KeyboardKey>();
            foreach (var code in entry[(eq + 1)..].Split(',', StringSplitOptions.RemoveEmptyEntries))
            {
                if (int.TryParse(code, NumberStyles.None, CultureInfo.InvariantCulture, out var number)
                    && Enum.IsDefined((KeyboardKey)number) && !IsReserved((KeyboardKey)number) && taken.Add((KeyboardKey)number))
                {
                    list.Add((KeyboardKey)number);
                }
                else
                {
                    problems.Add($"'{code}' is not a free key for {move}");
                }
            }

            if (list.Count > 0)
            {
                read[move] = list;
            }
        }

        foreach (var (move, list) in read)
        {
            // A default key of another move that this move took is taken from it.
            foreach (var other in keys.Values)
            {
                other.RemoveAll(list.Contains);
            }

            keys[move] = list;
        }

        Rebuild();
        return problems;
    }

    private void Rebuild()
    {
        pairs.Clear();
        foreach (var move in Moves)
        {
            foreach (var key in KeysOf(move))
            {
                pairs.Add((key, move));
            }
        }

        pairs.AddRange(Fixed);
    }
}
