using Zelvorine.Engine.Mathematics;
using Zelvorine.Engine.Rendering;

namespace Zelvorine.Game.Content.Characters;

/// <summary>The seven runners the player can choose, "001" to "007".</summary>
public static class CharacterLooks
{
    /// <summary>Zel: the first runner — yellow cap, sky-blue tee, denim, red sneakers and an orange backpack.</summary>
    public static readonly CharacterLook Zel = new("001", "Zel")
    {
        Price = 0,
        Note = 0,
        Skin = M("ZelSkin", 244, 200, 166),
        Hair = M("ZelHair", 96, 58, 34),
        Top = M("ZelTee", 64, 170, 236),
        TopAccent = M("ZelTeeStripe", 250, 250, 245),
        Bottoms = M("ZelJeans", 46, 66, 120),
        BottomsAccent = M("ZelBelt", 60, 40, 30),
        Shoes = M("ZelSneakers", 226, 52, 48),
        Soles = M("ZelSoles", 245, 245, 240),
        Headwear = M("ZelCap", 252, 204, 34),
        Accent = M("ZelBackpack", 255, 130, 40),
        Head = HeadStyle.Cap,
        TopStyle = TopStyle.TShirt,
        LegStyle = LegStyle.Pants,
        Extras = CharacterExtras.Backpack,
    };

    /// <summary>Mira: pink hair in two buns, a purple jacket with mint trim, white shorts.</summary>
    public static readonly CharacterLook Mira = new("002", "Mira")
    {
        Price = 5000,
        Note = 1,
        Skin = M("MiraSkin", 222, 168, 128),
        Hair = M("MiraHair", 250, 110, 170),
        Top = M("MiraJacket", 130, 70, 200),
        TopAccent = M("MiraTrim", 110, 232, 196),
        Bottoms = M("MiraShorts", 244, 244, 250),
        BottomsAccent = M("MiraSocks", 110, 232, 196),
        Shoes = M("MiraShoes", 250, 250, 250),
        Soles = M("MiraSoles", 110, 232, 196),
        Headwear = M("MiraClip", 255, 230, 90),
        Accent = M("MiraAccent", 110, 232, 196),
        Head = HeadStyle.Buns,
        TopStyle = TopStyle.Jacket,
        LegStyle = LegStyle.Shorts,
        Build = 0.94f,
    };

    /// <summary>Kobo: hood up on an orange hoodie, olive cargo trousers, yellow shoes.</summary>
    public static readonly CharacterLook Kobo = new("003", "Kobo")
    {
        Price = 8000,
        Note = 2,
        Skin = M("KoboSkin", 124, 80, 52),
        Hair = M("KoboHair", 30, 24, 22),
        Top = M("KoboHoodie", 248, 128, 36),
        TopAccent = M("KoboPocket", 206, 92, 24),
        Bottoms = M("KoboCargo", 104, 116, 64),
        BottomsAccent = M("KoboPockets", 84, 94, 50),
        Shoes = M("KoboShoes", 250, 214, 40),
        Soles = M("KoboSoles", 60, 60, 64),
        Headwear = M("KoboHood", 248, 128, 36),
        Accent = M("KoboStrings", 250, 246, 236),
        Head = HeadStyle.Hood,
        TopStyle = TopStyle.Hoodie,
        LegStyle = LegStyle.Cargo,
        Build = 1.04f,
    };

    /// <summary>Rin: spiky black hair, red headphones, a red jacket with white stripes, black trousers.</summary>
    public static readonly CharacterLook Rin = new("004", "Rin")
    {
        Price = 12000,
        Note = 3,
        Sale = "-30%",
        Skin = M("RinSkin", 248, 214, 184),
        Hair = M("RinHair", 26, 28, 40),
        Top = M("RinJacket", 214, 36, 52),
        TopAccent = M("RinStripes", 250, 250, 250),
        Bottoms = M("RinTrousers", 34, 34, 42),
        BottomsAccent = M("RinBelt", 214, 36, 52),
        Shoes = M("RinShoes", 250, 250, 250),
        Soles = M("RinSoles", 214, 36, 52),
        Headwear = M("RinBand", 40, 40, 48),
        Accent = M("RinPhones", 236, 40, 56),
        Head = HeadStyle.Spiky,
        TopStyle = TopStyle.Jacket,
        LegStyle = LegStyle.Pants,
        Extras = CharacterExtras.Headphones,
    };

    /// <summary>Tess: a lime skate helmet, a lime vest over a grey shirt, blue shorts and knee pads.</summary>
    public static readonly CharacterLook Tess = new("005", "Tess")
    {
        Price = 20000,
        Note = 4,
        Skin = M("TessSkin", 160, 104, 70),
        Hair = M("TessHair", 40, 28, 24),
        Top = M("TessVest", 170, 226, 40),
        TopAccent = M("TessShirt", 150, 156, 168),
        Bottoms = M("TessShorts", 40, 110, 210),
        BottomsAccent = M("TessSocks", 250, 250, 250),
        Shoes = M("TessShoes", 90, 96, 110),
        Soles = M("TessSoles", 170, 226, 40),
        Headwear = M("TessHelmet", 170, 226, 40),
        Accent = M("TessVisor", 40, 44, 56),
        Head = HeadStyle.Helmet,
        TopStyle = TopStyle.Vest,
        LegStyle = LegStyle.Shorts,
        Extras = CharacterExtras.KneePads,
        Build = 0.97f,
    };

    /// <summary>Juno: a teal beanie with a pompom, a yellow rain jacket, a red scarf, navy trousers, brown boots.</summary>
    public static readonly CharacterLook Juno = new("006", "Juno")
    {
        Price = 30000,
        Note = 5,
        Skin = M("JunoSkin", 250, 222, 200),
        Hair = M("JunoHair", 214, 110, 44),
        Top = M("JunoRaincoat", 252, 210, 40),
        TopAccent = M("JunoZip", 230, 170, 20),
        Bottoms = M("JunoTrousers", 40, 50, 96),
        BottomsAccent = M("JunoCuffs", 30, 36, 70),
        Shoes = M("JunoBoots", 122, 78, 44),
        Soles = M("JunoSoles", 60, 42, 30),
        Headwear = M("JunoBeanie", 32, 168, 160),
        Accent = M("JunoScarf", 222, 50, 60),
        Head = HeadStyle.Beanie,
        TopStyle = TopStyle.Jacket,
        LegStyle = LegStyle.Pants,
        Extras = CharacterExtras.Scarf,
    };

    /// <summary>Dax: a big afro, shades, a white tank with a gold chain, purple track trousers, gold shoes.</summary>
    public static readonly CharacterLook Dax = new("007", "Dax")
    {
        Price = 50000,
        Note = 6,
        Skin = M("DaxSkin", 98, 62, 44),
        Hair = M("DaxHair", 24, 18, 16),
        Top = M("DaxTank", 248, 248, 246),
        TopAccent = M("DaxTrim", 120, 60, 180),
        Bottoms = M("DaxTrack", 112, 52, 172),
        BottomsAccent = M("DaxStripe", 250, 250, 250),
        Shoes = M("DaxShoes", 240, 190, 50),
        Soles = M("DaxSoles", 250, 250, 250),
        Headwear = M("DaxShades", 20, 20, 26),
        Accent = M("DaxGold", 246, 196, 40),
        Head = HeadStyle.Afro,
        TopStyle = TopStyle.Tank,
        LegStyle = LegStyle.Track,
        Extras = CharacterExtras.Glasses | CharacterExtras.Chain,
        Build = 1.08f,
    };

    /// <summary>All seven, in code order.</summary>
    public static readonly IReadOnlyList<CharacterLook> All = new[] { Zel, Mira, Kobo, Rin, Tess, Juno, Dax };

    /// <summary>The character with that code, or null.</summary>
    public static CharacterLook? Find(string? code)
    {
        foreach (var look in All)
        {
            if (look.Code == code)
            {
                return look;
            }
        }

        return null;
    }

    private static Material M(string name, byte r, byte g, byte b) => new(name, Color.FromBytes(r, g, b));
}
