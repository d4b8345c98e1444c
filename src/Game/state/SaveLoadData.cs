using Zelvorine.Engine.Storage;

namespace Zelvorine.Game.State;

/// <summary>
/// The saved game's store: every value is kept twice, plain under its key and scrambled under the key
/// followed by "mh". A checked read gives the plain value only when the scrambled copy unscrambles to
/// exactly that value, so a value edited by hand, a missing copy or a save from another device reads as
/// "" and the caller uses its default. It is a tamper check, not a protection of secrets.
/// </summary>
public static class SaveLoadData
{
    /// <summary>Used until start-up derives the key from the device.</summary>
    public const string PlaceholderKey = "Zv7Kq2";

    /// <summary>
    /// The store's alphabet: digits, Latin letters, ',', '-', '.', '/' and ';', each once. The scrambled
    /// copies of every saved game depend on this order: it must never change.
    /// </summary>
    public static readonly string[] banKyTu = BuildAlphabet("Gf,-oW5uZnBDmYpqK3/9;tCQIsA0ekHL6UTPrgbMSiENyOxv4RVjX2lJ1whFza7cd8.");

    public static string khoaBiMat = PlaceholderKey;

    /// <summary>The engine store behind the saved game; the program points it at the file on disk.</summary>
    public static IPreferenceStore store = new MemoryPreferenceStore();

    private static readonly HashSet<char> Kept = new(string.Concat(banKyTu));

    private static int AlphabetSize => banKyTu.Length;

    /// <summary>Whether a character survives the scrambled copy; a value holding any other reads back as "".</summary>
    public static bool Keeps(char c) => Kept.Contains(c);

    /// <summary>
    /// Sets the key from the device identifier: its first five characters as they are. An identifier
    /// shorter than that is repeated up to five characters (the placeholder stands in for an empty one),
    /// so a short identifier still gives a working five-character key instead of breaking the start.
    /// </summary>
    public static void SetKeyFromDevice(string? deviceId)
    {
        var id = string.IsNullOrEmpty(deviceId) ? PlaceholderKey : deviceId;
        var key = new System.Text.StringBuilder(5);
        while (key.Length < 5)
        {
            key.Append(id, 0, Math.Min(id.Length, 5 - key.Length));
        }

        khoaBiMat = key.ToString();
    }

#pragma warning disable IDE1006 // MaHoa ("encrypt") is the design's name of the flag.
    public static void SaveData(string varName, string data, bool MaHoa)
#pragma warning restore IDE1006
    {
        ArgumentNullException.ThrowIfNull(data);
        // The batch writes both copies together when it closes; inside a caller's batch, with the caller's changes.
        using (store.BeginBatch())
        {
            store.SetString(varName, data);
            if (MaHoa)
            {
                store.SetString(varName + "mh", MaHoaVigenere(data, khoaBiMat));
            }
        }
    }

#pragma warning disable IDE1006 // MaHoa ("encrypt") is the design's name of the flag.
    public static string LoadData(string varName, bool MaHoa)
#pragma warning restore IDE1006
    {
        var plain = store.GetString(varName, string.Empty);
        if (!MaHoa)
        {
            return plain;
        }

        var scrambled = store.GetString(varName + "mh", string.Empty);
        if (plain.Length == 0 || scrambled.Length == 0)
        {
            return string.Empty;
        }

        return GiaiMaVigenere(scrambled, khoaBiMat) == plain ? plain : string.Empty;
    }

    public static void DeleteVar(string varName)
    {
        using (store.BeginBatch())
        {
            store.DeleteKey(varName);
            store.DeleteKey(varName + "mh");
        }

        store.Flush();
    }

    /// <summary>Shifts each alphabet character by its key position; characters outside the alphabet are dropped.</summary>
    public static string MaHoaVigenere(string banro, string khoa)
    {
        ArgumentNullException.ThrowIfNull(banro);
        var pos = ViTriPhanTuKhoa(banro, khoa);
        var result = new System.Text.StringBuilder(banro.Length);
        for (var i = 0; i < banro.Length; i++)
        {
            var index = IndexOf(banro[i]);
            if (index >= 0)
            {
                result.Append(banKyTu[(pos[i] + index) % AlphabetSize]);
            }
        }

        return result.ToString();
    }

    public static string GiaiMaVigenere(string banma, string khoa)
    {
        ArgumentNullException.ThrowIfNull(banma);
        var pos = ViTriPhanTuKhoa(banma, khoa);
        var result = new System.Text.StringBuilder(banma.Length);
        for (var i = 0; i < banma.Length; i++)
        {
            var index = IndexOf(banma[i]);
            if (index < 0)
            {
                continue;
            }

            var d = index - pos[i];
            if (d < 0)
            {
                d += AlphabetSize;
            }

            result.Append(banKyTu[d]);
        }

        return result.ToString();
    }

    /// <summary>
    /// The key stretched (repeated or cut) to the text's length, as alphabet positions. A key character
    /// outside the alphabet stores nothing, so later positions move down and the last ones stay 0.
    /// </summary>
    public static int[] ViTriPhanTuKhoa(string chuoi, string khoa)
    {
        ArgumentNullException.ThrowIfNull(chuoi);
        ArgumentNullException.ThrowIfNull(khoa);
        var length = chuoi.Length;
        var positions = new int[length];
        if (khoa.Length == 0)
        {
            return positions;
        }

        var fill = 0;
        for (var i = 0; i < length; i++)
        {
            var j = IndexOf(khoa[i % khoa.Length]);
            if (j >= 0)
            {
                positions[fill++] = j;
            }
        }

        return positions;
    }

    private static int IndexOf(char c)
    {
        for (var i = 0; i < banKyTu.Length; i++)
        {
            if (banKyTu[i][0] == c)
            {
                return i;
            }
        }

        return -1;
    }

    private static string[] BuildAlphabet(string order)
    {
        var letters = new string[order.Length];
        for (var i = 0; i < order.Length; i++)
        {
            letters[i] = order[i].ToString();
        }

        return letters;
    }
}
