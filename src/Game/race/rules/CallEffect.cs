namespace Zelvorine.Game.Race.Rules;

/// <summary>What the relay itself does when it passes a call on.</summary>
internal enum CallEffect : byte
{
    None,

    /// <summary>The guest states its name to the room, once per join.</summary>
    JoinAnnouncement,

    /// <summary>The relay removes the named guest from the room rather than trusting it to leave.</summary>
    Kick,

    /// <summary>The race begins: the relay notes who is in it.</summary>
    RaceStart,
}
