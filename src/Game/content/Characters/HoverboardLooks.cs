using Zelvorine.Engine.Mathematics;
using Zelvorine.Engine.Rendering;

namespace Zelvorine.Game.Content.Characters;

/// <summary>The ten hoverboards, "001" to "010".</summary>
public static class HoverboardLooks
{
    public static readonly IReadOnlyList<HoverboardLook> All = new[]
    {
        new HoverboardLook("001", "Classic")
        {
            Price = 0, Note = 0,
            Deck = M("ClassicDeck", 224, 56, 52), Paint = M("ClassicStripe", 250, 250, 250), Rail = M("ClassicRail", 250, 250, 250),
            Glow = Glow("ClassicGlow", 80, 230, 255), Pattern = BoardPattern.CentreStripe,
        },
        new HoverboardLook("002", "Lime Flash")
        {
            Price = 1500, Note = 1,
            Deck = M("LimeDeck", 160, 230, 40), Paint = M("LimeChevron", 30, 30, 36), Rail = M("LimeRail", 30, 30, 36),
            Glow = Glow("LimeGlow", 255, 240, 80), Nose = BoardEnd.Pointed, Pattern = BoardPattern.Chevron,
        },
        new HoverboardLook("003", "Retro")
        {
            Price = 2500, Note = 5,
            Deck = M("RetroWood", 156, 98, 52), Paint = M("RetroChrome", 226, 230, 238), Rail = M("RetroRail", 214, 220, 232),
            Glow = Glow("RetroGlow", 255, 190, 90), Pattern = BoardPattern.Bands, Length = 1.08f,
        },
        new HoverboardLook("004", "Sunset")
        {
            Price = 4000, Note = 2,
            Deck = M("SunsetDeck", 255, 140, 40), Paint = M("SunsetStripes", 150, 50, 170), Rail = M("SunsetRail", 150, 50, 170),
            Glow = Glow("SunsetGlow", 255, 80, 200), Nose = BoardEnd.Pointed, Tail = BoardEnd.Square, Pattern = BoardPattern.TwinStripes,
        },
        new HoverboardLook("005", "Shadow")
        {
            Price = 6000, Note = 4,
            Deck = M("ShadowDeck", 34, 34, 44), Paint = M("ShadowStripe", 170, 90, 255), Rail = M("ShadowRail", 90, 90, 110),
            Glow = Glow("ShadowGlow", 170, 90, 255), Nose = BoardEnd.Pointed, Tail = BoardEnd.Pointed, Pattern = BoardPattern.CentreStripe, Fins = true,
        },
        new HoverboardLook("006", "Candy")
        {
            Price = 8000, Note = 3, Sale = "-20%",
            Deck = M("CandyDeck", 255, 150, 200), Paint = M("CandyDots", 255, 255, 255), Rail = M("CandyRail", 255, 220, 240),
            Glow = Glow("CandyGlow", 255, 120, 190), Pattern = BoardPattern.Dots, Length = 0.92f,
        },
        new HoverboardLook("007", "Gold Rush")
        {
            Price = 10000, Note = 8,
            Deck = M("GoldDeck", 240, 190, 50), Paint = M("GoldBands", 40, 34, 30), Rail = M("GoldRail", 40, 34, 30),
            Glow = Glow("GoldGlow", 255, 200, 110), Tail = BoardEnd.Kicked, Pattern = BoardPattern.Bands,
        },
        new HoverboardLook("008", "Arctic")
        {
            Price = 15000, Note = 7,
            Deck = M("ArcticDeck", 244, 248, 252), Paint = M("ArcticStripes", 120, 190, 240), Rail = M("ArcticRail", 170, 210, 240),
            Glow = Glow("ArcticGlow", 210, 240, 255), Nose = BoardEnd.Square, Tail = BoardEnd.Square, Pattern = BoardPattern.TwinStripes,
        },
        new HoverboardLook("009", "Jungle")
        {
            Price = 20000, Note = 6,
            Deck = M("JungleDeck", 50, 150, 70), Paint = M("JungleStripes", 250, 210, 60), Rail = M("JungleRail", 110, 70, 40),
            Glow = Glow("JungleGlow", 120, 255, 120), Tail = BoardEnd.Kicked, Pattern = BoardPattern.Chevron, Fins = true, Length = 1.05f,
        },
        new HoverboardLook("010", "Rocket")
        {
            Price = 30000, Note = 9,
            Deck = M("RocketDeck", 196, 200, 210), Paint = M("RocketFlames", 235, 60, 40), Rail = M("RocketRail", 235, 60, 40),
            Glow = Glow("RocketGlow", 255, 150, 40), Nose = BoardEnd.Pointed, Tail = BoardEnd.Square, Pattern = BoardPattern.Flames, Exhausts = true, Length = 1.12f,
        },
    };

    /// <summary>The board with that code, or null.</summary>
    public static HoverboardLook? Find(string? code)
    {
        // Codes have to stay unique, because the scan stops at the first match and a later
        // duplicate could not be reached.
        foreach (var look in All)
        {
            // The comparison is exact, so "1" does not find "001". A null code equals no entry and
            // falls through to the null result.
            if (look.Code == code)
            {
                return look;
            }
        }

        return null;
    }

    /// <summary>
    /// Channels are bytes, so a constant outside 0 to 255 is rejected when compiling.
    /// </summary>
    private static Material M(string name, byte r, byte g, byte b) => new(name, Color.FromBytes(r, g, b));

    /// <summary>
    /// Differs from M only in setting Unlit, which keeps scene lighting from shading the glow.
    /// </summary>
    private static Material Glow(string name, byte r, byte g, byte b) => new(name, Color.FromBytes(r, g, b)) { Unlit = true };
}
