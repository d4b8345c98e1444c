using Zelvorine.Engine.Rendering;

namespace Zelvorine.Game.Content.Characters;

/// <summary>How one hoverboard looks: deck, paint, rails, the glow under it and its ends.</summary>
public sealed class HoverboardLook
{
    public HoverboardLook(string code, string name)
    {
        Code = code;
        Name = name;
    }

    /// <summary>The board's code ("001" …).</summary>
    public string Code { get; }

    public string Name { get; }

    /// <summary>What the board costs in coins on the character page; 0 for the one every player starts with.</summary>
    public int Price { get; init; }

    /// <summary>Its description's row in the text table's <c>heroInfoHoverboard</c>.</summary>
    public int Note { get; init; }

    /// <summary>A sale badge shown on its thumbnail and preview ("-30%"), or none.</summary>
    public string? Sale { get; init; }

    public required Material Deck { get; init; }

    public required Material Paint { get; init; }

    public required Material Rail { get; init; }

    /// <summary>The light under the board (drawn unlit).</summary>
    public required Material Glow { get; init; }

    public BoardEnd Nose { get; init; }

    public BoardEnd Tail { get; init; }

    public BoardPattern Pattern { get; init; }

    /// <summary>Length relative to the standard deck of 1.2.</summary>
    public float Length { get; init; } = 1f;

    public bool Fins { get; init; }

    public bool Exhausts { get; init; }
}
