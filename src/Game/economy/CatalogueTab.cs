using Zelvorine.Engine;
using Zelvorine.Engine.UI;
using Zelvorine.Game.Frontend;
using Zelvorine.Game.Runner;
using Zelvorine.Game.State;
using Zelvorine.Engine.Core;
using Zelvorine.Engine.Mathematics;
using Zelvorine.Engine.UI.Geometry;
using Zelvorine.Engine.UI.Text;
using Zelvorine.Engine.UI.Widgets;

namespace Zelvorine.Game.Economy;

/// <summary>
/// One tab of the character page, characters or boards: its catalogue entries, the thumbnail list built a row
/// per step, the entry shown, and its value button's text. The page drives the two tabs the same way.
/// </summary>
public sealed class CatalogueTab
{
    public CatalogueTab(bool boards) => Boards = boards;

    public bool Boards { get; }

    public UIRect? content;

    public ScrollList? scroll;

    /// <summary>Builds the row of an entry under the list (its thumbnail's model view included).</summary>
    public Func<CatalogueEntry, int, CatalogueThumbnail>? makeRow;

    /// <summary>Where the thumbnails' and preview's models stand.</summary>
    public Transform? stage;

    public Label? textValue;

    public GameObject? iconCoin;

    public Label? textNote;

    public GameObject? iconSale;

    public Label? textSale;

    public ModelView? preview;

    public string codeChoose = "001";

    public int indexChoose;

    public bool mesLoadList;

    public int runLoadList;

    public bool showError;

    public string valueOrigin = "10000";

    public Color colorOrigin = Color.White;

    public readonly List<CatalogueThumbnail> rows = new();

    public GameObject? previewSpot;

    public IReadOnlyList<CatalogueEntry> Entries()
    {
        var list = new List<CatalogueEntry>();
        foreach (var template in Boards ? Modules.listSkisUse : Modules.listHeroUse)
        {
            if (Boards && template.GetComponent<SkisController>() is { } board)
            {
                list.Add(new CatalogueEntry(board.idSkis, MathUtil.RoundToInt(board.costSkis), board.noteSkis, board.iconSale, template));
            }
            else if (!Boards && template.GetComponent<HeroController>() is { } hero)
            {
                list.Add(new CatalogueEntry(hero.idHero, MathUtil.RoundToInt(hero.costHero), hero.noteHero, hero.iconSale, template));
            }
        }

        return list;
    }

    public CatalogueEntry? Find(string code)
    {
        foreach (var entry in Entries())
        {
            if (entry.Code == code)
            {
                return entry;
            }
        }

        return null;
    }

    public List<string> Unlocked => Boards ? Modules.listSkisUnlock : Modules.listHeroUnlock;

    public string InUse => Boards ? Modules.codeSkisUse : Modules.codeHeroUse;

    /// <summary>Clears the list and starts building it again, one row per step.</summary>
    public void StartList()
    {
        if (content != null)
        {
            foreach (var child in content.Transform.Children.ToList())
            {
                child.GameObject.SetActive(false);
                child.GameObject.World.Destroy(child.GameObject);
            }
        }

        rows.Clear();
        mesLoadList = true;
        runLoadList = 0;
    }

    /// <summary>One more row of the list; false once every entry has its row.</summary>
    public bool BuildNextRow()
    {
        if (!mesLoadList)
        {
            return false;
        }

        var entries = Entries();
        if (runLoadList >= entries.Count || makeRow == null)
        {
            mesLoadList = false;
            ScrollToChosen(entries.Count);
            return false;
        }

        var entry = entries[runLoadList];
        var row = makeRow(entry, runLoadList);
        row.codeObject = entry.Code;
        rows.Add(row);
        if (entry.Code == codeChoose)
        {
            indexChoose = runLoadList;
        }

        Highlight(row);
        runLoadList += 1;
        return true;
    }

    public void Highlight(CatalogueThumbnail row)
    {
        if (row.codeObject == codeChoose)
        {
            row.OpenImageFront();
        }
        else
        {
            row.CloseImageFront();
        }

        row.iconOwned?.SetActive(Unlocked.Contains(row.codeObject));
    }

    public void HighlightAll()
    {
        foreach (var row in rows)
        {
            Highlight(row);
        }
    }

    /// <summary>The value button for the entry shown: its price, or that it is in use or owned.</summary>
    public void ShowValue(CatalogueEntry entry)
    {
        if (textValue == null)
        {
            return;
        }

        var owned = Unlocked.Contains(entry.Code);
        if (entry.Code == InUse)
        {
            MessageTexts.Show(textValue, AllLanguages.heroSelected);
        }
        else if (owned)
        {
            MessageTexts.Show(textValue, AllLanguages.heroUnlocked);
        }
        else
        {
            textValue.Text = entry.Price.ToString(System.Globalization.CultureInfo.InvariantCulture);
            textValue.Font = LanguageFonts.LatinA;
        }

        iconCoin?.SetActive(!owned);
        valueOrigin = textValue.Text;
    }

    private void ScrollToChosen(int count)
    {
        if (scroll != null && count > 1)
        {
            scroll.HorizontalNormalizedPosition = indexChoose / (float)(count - 1);
        }
    }
}
