using System.Globalization;
using Zelvorine.Game.State;
using Zelvorine.Engine.Animation;
using Zelvorine.Engine.Core;
using Zelvorine.Engine.UI.Widgets;

namespace Zelvorine.Game.Economy;

/// <summary>
/// The mystery-box page: one box at a time, a tap bursts it, half a second later a prize is drawn, shown
/// and credited at once; when no box is left a tap goes back to the page that sent the player here.
/// </summary>
public sealed class PageOpenMysteryBox : Component
{
    public const string OpenTrigger = "TriOpen";

    /// <summary>The five prize templates, by prize index; each carries an <see cref="ItemBonusRecord"/>.</summary>
    public List<GameObject> listItemBonus = new();
    public GameObject? containItemBonus;
    public GameObject? mysteryBox;
    public GameObject? effectExplosion;
    public GameObject? effectAura;

    /// <summary>Where the live box, glow and burst are placed (the page's canvas area).</summary>
    public Transform? parentBox;

    public Label? textKey;
    public Label? textCoin;
    public Label? textBox;
    public Label? textStatus;
    public Label? textTitleItem;
    public Label? textNoteItem;
    public float timeCreateItem = 0.5f;
    public bool openDone;
    public bool allowTap = true;
    public GameObject? mysteryBoxUse;
    public GameObject? effectAuraUse;
    public GameObject? itemBonus;

    /// <summary>The prize index of the last box opened (for the page's record of what it showed).</summary>
    public int LastPrize { get; private set; } = -1;

    /// <summary>The amount of the last prize as shown.</summary>
    public int LastAmount { get; private set; }

    /// <summary>Prepares the page for the next box: balances, a fresh box and glow, "Tap to open!".</summary>
    public void CallStart()
    {
        openDone = false;
        ShowBalances();
        Show(textBox, Modules.totalMysteryBox);
        // The glow first, so the box is drawn over it.
        Discard(effectAuraUse);
        effectAuraUse = Create(effectAura);
        Discard(mysteryBoxUse);
        mysteryBoxUse = Create(mysteryBox);
        Discard(itemBonus);
        itemBonus = null;
        textTitleItem?.GameObject.SetActive(false);
        textNoteItem?.GameObject.SetActive(false);
        Frontend.MessageTexts.Show(textStatus, Frontend.AllLanguages.otherTapOpen);
    }

    protected override void Update()
    {
        if (World.Input.BackPressed)
        {
            TapScene();
        }
    }

    /// <summary>The page's tap (the back key does the same): bursts the box, or moves on once its prize is shown.</summary>
    public void TapScene()
    {
        if (!allowTap)
        {
            return;
        }

        if (!openDone)
        {
            allowTap = false;
            Modules.PlayAudioClipFree(Modules.audioOpenBox, false);
            Fire(mysteryBoxUse, restart: false);
            if (mysteryBoxUse != null)
            {
                World.Destroy(mysteryBoxUse, 0.4f);
                mysteryBoxUse = null;
            }

            if (effectExplosion != null)
            {
                var burst = World.Instantiate(effectExplosion, parentBox ?? Transform);
                burst.SetActive(true);
                Fire(burst, restart: true);
                World.Destroy(burst, 1.2f);
            }

            Invoke(nameof(CreateItemBonus), timeCreateItem);
            Invoke(nameof(AllowClickTap), 1f);
            return;
        }

        Modules.PlayAudioClipFree(Modules.audioButton, false);
        if (Modules.totalMysteryBox >= 1)
        {
            CallStart();
            return;
        }

        LeavePage();
    }

    public void AllowClickTap() => allowTap = true;

    /// <summary>The glow flares, a prize is drawn, shown and credited; one box fewer is left.</summary>
    public void CreateItemBonus()
    {
        Fire(effectAuraUse, restart: true);
        var index = MysteryBoxPrizes.Draw(World.Random);
        var template = index < listItemBonus.Count ? listItemBonus[index] : null;
        var range = new FloatPair(1, 1);
        var info = 0;
        if (template != null && containItemBonus != null)
        {
            itemBonus = World.Instantiate(template, containItemBonus.Transform);
            itemBonus.Transform.LocalPosition = System.Numerics.Vector3.Zero;
            itemBonus.Transform.LocalRotation = System.Numerics.Quaternion.Identity;
            itemBonus.SetActive(true);
            Fire(containItemBonus, restart: true);
            var record = itemBonus.GetComponent<ItemBonusRecord>()?.information;
            if (record != null)
            {
                range = record.valueItem;
                info = record.indexInfo;
            }
        }

        var amount = MysteryBoxPrizes.DrawAmount(World.Random, index, range);
        MysteryBoxPrizes.Credit(index, amount);
        ShowBalances();
        LastPrize = index;
        LastAmount = amount;

        var names = Frontend.AllLanguages.otherNameItemBonus;
        var notes = Frontend.AllLanguages.otherInfoItemBonus;
        var name = info >= 0 && info < names.Count ? Frontend.AllLanguages.Current(names[info]) : string.Empty;
        Frontend.MessageTexts.Show(textTitleItem, MysteryBoxPrizes.Title(index, amount, name));
        if (textNoteItem != null)
        {
            textNoteItem.Text = info >= 0 && info < notes.Count ? Frontend.AllLanguages.Current(notes[info]) : string.Empty;
            textNoteItem.Font = Frontend.AllLanguages.CurrentFontB;
        }

        textTitleItem?.GameObject.SetActive(true);
        textNoteItem?.GameObject.SetActive(true);
        Modules.totalMysteryBox = Math.Max(0, Modules.totalMysteryBox - 1);
        Modules.SaveMysteryBox();
        if (textStatus != null)
        {
            textStatus.Text = Frontend.AllLanguages.Current(Frontend.AllLanguages.otherTapContinue);
        }

        openDone = true;
    }

    private void LeavePage()
    {
        var next = Modules.nextPageOpenBox;
        var page = next switch
        {
            Modules.OpenBoxToAchievement => Modules.containAchievement,
            Modules.OpenBoxToShop => Modules.containShopItem,
            _ => null,
        };

        Modules.containOpenBox?.SetActive(false);
        if (page != null && !page.IsDestroyed)
        {
            page.SetActive(true);
            Modules.GetChildGameObject(page, "MainCamera")?.SendMessage("CallStart");
            return;
        }

        // Boxes offered from the menu, or a page this build does not have: back to the menu.
        Modules.ShowMainPage();
    }

    private void ShowBalances()
    {
        Show(textKey, Modules.totalKey);
        Show(textCoin, Modules.totalCoin);
    }

    private GameObject? Create(GameObject? template)
    {
        if (template == null)
        {
            return null;
        }

        var copy = World.Instantiate(template, parentBox ?? Transform);
        copy.SetActive(true);
        return copy;
    }

    private void Discard(GameObject? live)
    {
        if (live != null && !live.IsDestroyed)
        {
            live.SetActive(false);
            World.Destroy(live);
        }
    }

    /// <summary>Plays the object's "TriOpen" clip; <paramref name="restart"/> starts it again from its beginning.</summary>
    private static void Fire(GameObject? target, bool restart)
    {
        var player = target != null && !target.IsDestroyed ? target.GetComponent<AnimationPlayer>() : null;
        if (player == null || !player.HasClip(OpenTrigger))
        {
            return;
        }

        if (restart)
        {
            player.Stop(OpenTrigger);
            var state = player[OpenTrigger];
            if (state != null)
            {
                state.Time = 0f;
            }
        }

        player.Play(OpenTrigger);
    }

    private static void Show(Label? label, int value)
    {
        if (label != null)
        {
            label.Text = value.ToString("N0", CultureInfo.InvariantCulture);
        }
    }
}
