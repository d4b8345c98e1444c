using Zelvorine.Engine;
using Zelvorine.Game.Runner;
using Zelvorine.Game.State;
using Zelvorine.Engine.Audio;
using Zelvorine.Engine.Core;

namespace Zelvorine.Game.Economy;

/// <summary>
/// The catalogue of characters and boards: the templates with their codes, prices, descriptions and badges,
/// copied into the registry where the menu, the runs and the character page find them.
/// </summary>
public sealed class ListCharacterUse : Component
{
    public List<GameObject> listHeroUse = new();

    public List<GameObject> listSkisUse = new();

    /// <summary>One voice line per character, in the same order.</summary>
    public List<AudioClip> audioHero = new();

    protected override void Awake() => CopyToRegistry();

    public void CopyToRegistry()
    {
        Modules.listHeroUse.Clear();
        Modules.listHeroUse.AddRange(listHeroUse);
        Modules.listSkisUse.Clear();
        Modules.listSkisUse.AddRange(listSkisUse);
    }

    /// <summary>The character template of that code, if the catalogue has it.</summary>
    public static HeroController? Hero(string code)
    {
        foreach (var template in Modules.listHeroUse)
        {
            var hero = template.GetComponent<HeroController>();
            if (hero != null && hero.idHero == code)
            {
                return hero;
            }
        }

        return null;
    }

    public static SkisController? Skis(string code)
    {
        foreach (var template in Modules.listSkisUse)
        {
            var board = template.GetComponent<SkisController>();
            if (board != null && board.idSkis == code)
            {
                return board;
            }
        }

        return null;
    }
}
