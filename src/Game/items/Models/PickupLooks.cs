/*
 * Builds the palette of materials that the model builders and the spark bursts take their colours
 * from. Two helpers make nearly all of them: Glowing gives a lit material an emission that is a
 * fraction of its own colour, and Bright makes an unlit one. The static initialisers run together,
 * no later than the first read of a field, so no set-up call is needed. The readonly fields fix
 * only which object is held, so code that needs its own tint should make a new Material rather
 * than change one of these.
 */
using Zelvorine.Engine.Mathematics;
using Zelvorine.Engine.Rendering;

namespace Zelvorine.Game.Items.Models;

/// <summary>
/// The pick-ups' materials, made once and shared by every copy. Pick-ups glow a little, so they read
/// against the street in shade and in the tunnels.
/// </summary>
internal static class PickupLooks
{
    /// <summary>
    /// The last argument is the glow fraction: here the emission is 0.35 times this same colour.
    /// Changing the bytes therefore shifts both the lit colour and the glow, while changing the
    /// fraction shifts the glow alone.
    /// </summary>
    public static readonly Material CoinGold = Glowing("CoinGold", Color.FromBytes(255, 196, 36), 0.35f);
    public static readonly Material CoinFace = Glowing("CoinFace", Color.FromBytes(236, 160, 20), 0.25f);
    /// <summary>
    /// Bright takes no glow fraction, because an unlit material shows its colour whatever the lamps
    /// do.
    /// </summary>
    public static readonly Material CoinShine = Bright("CoinShine", Color.FromBytes(255, 250, 214));
    public static readonly Material KeyBlue = Glowing("KeyBlue", Color.FromBytes(60, 170, 255), 0.45f);
    public static readonly Material KeyLight = Bright("KeyLight", Color.FromBytes(190, 236, 255));
    public static readonly Material ShoeGreen = Glowing("ShoeGreen", Color.FromBytes(70, 210, 110), 0.3f);
    public static readonly Material ShoeWhite = Glowing("ShoeWhite", Color.FromBytes(245, 245, 240), 0.2f);
    public static readonly Material ShoeWing = Bright("ShoeWing", Color.FromBytes(255, 255, 255));
    public static readonly Material MagnetRed = Glowing("MagnetRed", Color.FromBytes(230, 44, 52), 0.35f);
    public static readonly Material Steel = Glowing("Steel", Color.FromBytes(210, 214, 226), 0.25f);
    public static readonly Material TankOrange = Glowing("TankOrange", Color.FromBytes(255, 132, 30), 0.3f);
    /// <summary>
    /// Calls the constructor directly, so neither Emission nor Unlit is set here and the material
    /// keeps their defaults. The posts of the tunnel markers use it, beside strips and lamps in the
    /// material handed to their builder.
    /// </summary>
    public static readonly Material DarkMetal = new("DarkMetal", Color.FromBytes(60, 64, 78));
    public static readonly Material Flame = Bright("Flame", Color.FromBytes(255, 200, 60));
    public static readonly Material SpringBlue = Glowing("SpringBlue", Color.FromBytes(40, 110, 230), 0.25f);
    public static readonly Material MatBlack = new("MatBlack", Color.FromBytes(30, 32, 40));
    public static readonly Material BadgeGold = Glowing("BadgeGold", Color.FromBytes(255, 214, 50), 0.4f);
    public static readonly Material BadgeInk = Bright("BadgeInk", Color.FromBytes(170, 30, 40));
    public static readonly Material BoardBlue = Glowing("BoardBlue", Color.FromBytes(50, 140, 255), 0.35f);
    public static readonly Material BoardStripe = Bright("BoardStripe", Color.FromBytes(255, 236, 80));
    public static readonly Material BoosterGreen = Glowing("BoosterGreen", Color.FromBytes(60, 220, 120), 0.4f);
    public static readonly Material RocketRed = Glowing("RocketRed", Color.FromBytes(236, 60, 60), 0.35f);
    public static readonly Material RocketWhite = Glowing("RocketWhite", Color.FromBytes(240, 240, 245), 0.25f);
    public static readonly Material BoxPurple = Glowing("BoxPurple", Color.FromBytes(140, 70, 220), 0.35f);
    public static readonly Material BoxTrim = Glowing("BoxTrim", Color.FromBytes(255, 200, 60), 0.4f);
    public static readonly Material BoxMark = Bright("BoxMark", Color.FromBytes(255, 255, 255));
    public static readonly Material BikePurple = Glowing("BikePurple", Color.FromBytes(176, 96, 240), 0.35f);
    public static readonly Material HoverGlow = Bright("HoverGlow", Color.FromBytes(120, 240, 255));
    public static readonly Material BalloonRed = Glowing("BalloonRed", Color.FromBytes(240, 70, 90), 0.3f);
    public static readonly Material BalloonYellow = Glowing("BalloonYellow", Color.FromBytes(255, 210, 70), 0.3f);
    public static readonly Material Basket = new("Basket", Color.FromBytes(150, 100, 55));
    public static readonly Material Rope = new("Rope", Color.FromBytes(90, 70, 50));
    public static readonly Material TokenStar = Glowing("TokenStar", Color.FromBytes(255, 120, 200), 0.45f);
    public static readonly Material TokenTile = Glowing("TokenTile", Color.FromBytes(120, 80, 240), 0.4f);
    /// <summary>
    /// Shared by the heart of the mission star and the strokes of the letter tile, so a new colour
    /// here changes both tokens.
    /// </summary>
    public static readonly Material TokenLetter = Bright("TokenLetter", Color.FromBytes(255, 255, 255));
    public static readonly Material TokenBell = Glowing("TokenBell", Color.FromBytes(255, 200, 50), 0.4f);
    public static readonly Material TokenBellDark = Glowing("TokenBellDark", Color.FromBytes(190, 120, 20), 0.2f);
    public static readonly Material TokenGem = Glowing("TokenGem", Color.FromBytes(70, 200, 255), 0.5f);
    public static readonly Material GateGreen = Glowing("GateGreen", Color.FromBytes(60, 230, 170), 0.5f);
    /// <summary>
    /// Has the highest glow fraction of the palette, 0.55. It covers the bonus road's ramp and
    /// chevrons as well as the bands and lock of the chest.
    /// </summary>
    public static readonly Material BonusGold = Glowing("BonusGold", Color.FromBytes(255, 190, 40), 0.55f);
    public static readonly Material BonusWood = Glowing("BonusWood", Color.FromBytes(160, 90, 40), 0.2f);
    public static readonly Material MarkerIn = Bright("MarkerIn", Color.FromBytes(255, 150, 40));
    public static readonly Material MarkerOut = Bright("MarkerOut", Color.FromBytes(80, 230, 120));
    /// <summary>
    /// The first colour of both coin effects. Sparks alternate by index, so the reveal's 6 come out
    /// as 3 gold and 3 white.
    /// </summary>
    public static readonly Material SparkGold = Bright("SparkGold", Color.FromBytes(255, 230, 120));
    /// <summary>
    /// The second colour of each burst in PickupEffects, worn by the sparks with odd indices; a
    /// change here shows in coin, item and self-removing bursts alike.
    /// </summary>
    public static readonly Material SparkWhite = Bright("SparkWhite", Color.FromBytes(255, 255, 255));
    /// <summary>
    /// Colours the even-numbered sparks of the item burst, 8 of its 16.
    /// </summary>
    public static readonly Material SparkBlue = Bright("SparkBlue", Color.FromBytes(150, 220, 255));

    /// <summary>A lit colour that also gives off a share of itself, so it never falls into shadow completely.</summary>
    private static Material Glowing(string name, Color color, float glow) => new(name, color) { Emission = color * glow };

    /// <summary>Full brightness whatever the light: shines, flames and sparks.</summary>
    private static Material Bright(string name, Color color) => new(name, color) { Unlit = true };
}
