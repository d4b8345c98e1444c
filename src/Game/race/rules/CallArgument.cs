namespace Zelvorine.Game.Race.Rules;

/// <summary>The kind of value in one argument place of a game call, with the cap that applies to it.</summary>
internal enum CallArgument : byte
{
    PlayerName,
    PlayerList,
    Avatar,
    Picture,
}
