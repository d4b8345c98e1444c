namespace Zelvorine.Game.Runner.Replay;

/// <summary>One input of a run: the counted frame it acted on, what it was, where in the frame, and whether it was the first move of its touch.</summary>
public readonly record struct RunInput(int Frame, RunInputKind Kind, RunInputSlot Slot, bool First = true)
{
    /// <summary>The input in one byte: the kind in the low four bits, the slot in the next two, "not first" in bit 6.</summary>
    public byte Packed => (byte)((int)Kind | ((int)Slot << 4) | (First ? 0 : 0x40));

    /// <summary>The input a byte holds; false for a byte no recorder writes.</summary>
    public static bool TryUnpack(int frame, byte packed, out RunInput input)
    {
        var kind = packed & 0x0F;
        var slot = (packed >> 4) & 0x03;
        input = new RunInput(frame, (RunInputKind)kind, (RunInputSlot)slot, (packed & 0x40) == 0);
        return (packed & 0x80) == 0 && kind <= (int)RunInputKind.decline && slot <= (int)RunInputSlot.frameEnd;
    }
}
