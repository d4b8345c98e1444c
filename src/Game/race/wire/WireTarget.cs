namespace Zelvorine.Game.Race.Wire;

/// <summary>Who a remote call goes to; the values match the public call target.</summary>
internal enum WireTarget : byte
{
    Others = 0,
    Host = 1,
    All = 2,
}
