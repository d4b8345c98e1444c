/*
 * Turns an argument list into bytes and back: one count byte, then a tag byte and a value for each
 * argument. Write and Read have to agree on tags and on the encoding behind them, so a new type
 * needs a tag, a case in both and a place in IsSupported.
 */
namespace Zelvorine.Game.Race.Wire;

/// <summary>Encodes remote-call arguments: null, string, byte[], int, float and bool.</summary>
internal static class CallArguments
{
    /// <summary>
    /// These numbers travel on the wire, so changing one breaks any peer that still uses the old
    /// value.
    /// </summary>
    private const byte NullTag = 0;
    private const byte StringTag = 1;
    private const byte BytesTag = 2;
    private const byte IntTag = 3;
    private const byte FloatTag = 4;
    private const byte BoolTag = 5;

    /// <summary>Longest string argument decoded at all; each call's rule then applies its own cap.</summary>
    public const int MaxStringChars = 1024;

    /// <summary>
    /// Lists the same types as the cases in Write, so a value can be tested without running into
    /// its ArgumentException.
    /// </summary>
    public static bool IsSupported(object? value) => value is null or string or byte[] or int or float or bool;

    public static void Write(WireWriter writer, IReadOnlyList<object?> args)
    {
        writer.Byte((byte)args.Count);
        foreach (object? arg in args)
        {
            switch (arg)
            {
                case null:
                    writer.Byte(NullTag);
                    break;
                case string text:
                    writer.Byte(StringTag).String(text);
                    break;
                case byte[] bytes:
                    writer.Byte(BytesTag).Bytes(bytes);
                    break;
                case int number:
                    writer.Byte(IntTag).Int32(number);
                    break;
                case float number:
                    writer.Byte(FloatTag).Single(number);
                    break;
                case bool flag:
                    writer.Byte(BoolTag).Bool(flag);
                    break;
                default:
                    throw new ArgumentException($"a remote call cannot carry a {arg.GetType().Name}", nameof(args));
            }
        }
    }

    public static object?[] Read(ref WireReader reader, int maxBytes)
    {
        int count = reader.Byte();
        // The count is checked before the array is allocated and before any argument is read.
        if (count > RaceWire.MaxCallArguments)
        {
            throw new WireFormatException($"{count} call arguments over the limit of {RaceWire.MaxCallArguments}");
        }

        var args = new object?[count];
        for (int i = 0; i < count; i++)
        {
            // The tag is read first, as it decides how the following bytes are read. ToArray gives
            // a byte[] argument its own copy of the bytes.
            args[i] = reader.Byte() switch
            {
                NullTag => null,
                StringTag => reader.String(MaxStringChars),
                BytesTag => reader.Bytes(maxBytes).ToArray(),
                IntTag => reader.Int32(),
                FloatTag => reader.Single(),
                BoolTag => reader.Bool(),
                _ => throw new WireFormatException("unknown call argument type"),
            };
        }

        return args;
    }
}
