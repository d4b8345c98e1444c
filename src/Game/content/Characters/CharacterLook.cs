using Zelvorine.Engine.Rendering;

namespace Zelvorine.Game.Content.Characters;

/// <summary>
/// How one character looks: its code, its name, its colours and the shapes of its head, clothes and
/// extras. The materials are made once and shared by every copy of the character.
/// </summary>
public sealed class CharacterLook
{
    public CharacterLook(string code, string name)
    {
        Code = code;
        Name = name;
    }

    /// <summary>The character's code ("001" …), also the code its power-up placements are recorded under.</summary>
    public string Code { get; }

    public string Name { get; }

    /// <summary>What the character costs in coins on the character page; 0 for the one every player starts with.</summary>
    public int Price { get; init; }

    /// <summary>Its description's row in the text table's <c>heroInfoHero</c>.</summary>
    public int Note { get; init; }

    /// <summary>A sale badge shown on its thumbnail and preview ("-30%"), or none.</summary>
    public string? Sale { get; init; }

    public required Material Skin { get; init; }

    public required Material Hair { get; init; }

    public required Material Top { get; init; }

    /// <summary>Stripes, collar, zip, cuffs or the shirt under a vest.</summary>
    public required Material TopAccent { get; init; }

    public required Material Bottoms { get; init; }

    public required Material BottomsAccent { get; init; }

    public required Material Shoes { get; init; }

    public required Material Soles { get; init; }

    /// <summary>The cap, hood, helmet or beanie (unused for bare hair styles).</summary>
    public required Material Headwear { get; init; }

    /// <summary>Brims, visors, stripes, pompoms, and the extras (backpack, headphones, scarf).</summary>
    public required Material Accent { get; init; }

    public HeadStyle Head { get; init; }

    public TopStyle TopStyle { get; init; }

    public LegStyle LegStyle { get; init; }

    public CharacterExtras Extras { get; init; }

    /// <summary>Width of the shoulders and chest relative to the standard figure.</summary>
    public float Build { get; init; } = 1f;

    public bool Has(CharacterExtras extra) => (Extras & extra) == extra;
}
