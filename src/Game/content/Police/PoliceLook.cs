/*
 * Holds the officer's look as static data: one shared CharacterLook whose own materials are made
 * through M from byte colours when the class is initialised.
 */
using Zelvorine.Engine.Mathematics;
using Zelvorine.Engine.Rendering;
using Zelvorine.Game.Content.Characters;

namespace Zelvorine.Game.Content.Police;

/// <summary>The police officer who chases the runners: navy uniform and cap, gold badge and band, black boots.</summary>
public static class PoliceLook
{
    /// <summary>
    /// Must stay above Officer: static fields are initialised in textual order, and Officer reads
    /// Badge for TopAccent, so placed below it the accent would be null. It is made without M
    /// because it also sets an emission.
    /// </summary>
    public static readonly Material Badge = new("PoliceBadge", Color.FromBytes(255, 204, 60)) { Emission = new Color(0.25f, 0.18f, 0.02f) };

    public static readonly CharacterLook Officer = new("900", "Officer")
    {
        Skin = M("PoliceSkin", 226, 176, 140),
        Hair = M("PoliceHair", 48, 36, 30),
        Top = M("PoliceShirt", 28, 44, 96),
        TopAccent = Badge,
        Bottoms = M("PoliceTrousers", 22, 30, 64),
        BottomsAccent = M("PoliceBelt", 20, 20, 24),
        Shoes = M("PoliceBoots", 18, 18, 22),
        Soles = M("PoliceSoles", 40, 40, 44),
        Headwear = M("PoliceCapTop", 24, 36, 84),
        Accent = M("PoliceCapBand", 16, 18, 26),
        Head = HeadStyle.PoliceCap,
        TopStyle = TopStyle.Jacket,
        LegStyle = LegStyle.Pants,
        Build = 1.08f,
    };

    private static Material M(string name, byte r, byte g, byte b) => new(name, Color.FromBytes(r, g, b));
}
