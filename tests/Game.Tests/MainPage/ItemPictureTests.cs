/*
 * Checks that the item pictures are registered in the static Modules lists and that the run screen
 * draws those same textures. One test calls ItemIcons.Register on a reset registry, while the
 * others go through MainGameDriver, whose loading of the main scene fills the lists. Panel finds
 * the open timer panel of a kind, and AssertPainted judges a texture by its alpha bytes.
 */
using Zelvorine.Engine.Mathematics;
using Zelvorine.Engine.Rendering;
using Zelvorine.Engine.UI.Widgets;
using Zelvorine.Game.Content.Main;
using Zelvorine.Game.Frontend;
using Zelvorine.Game.State;
using Zelvorine.Game.Tests.TestSupport;

namespace Zelvorine.Game.Tests.MainPage;

/// <summary>The pictures the run screen shows: power-up timer panels, rewards, the in-run buttons.</summary>
public sealed class ItemPictureTests
{
    [Fact]
    public void StartUpRegistersADistinctSmoothPictureForEveryPowerUpAndRewardIndex()
    {
        using var main = new MainGameDriver();

        // The power-ups' panels read entries 0-5, the rewards of missions and challenges 0-4.
        Assert.True(Modules.listIconItem.Count >= 6, "power-up pictures: " + Modules.listIconItem.Count);
        Assert.True(Modules.listIconBonus.Count >= 5, "reward pictures: " + Modules.listIconBonus.Count);
        // Only the first two rewards join the list. The three rewards compared with Assert.Same
        // further down reuse pictures that are already in it and would spoil the distinct count.
        // That makes 6 + 2 + 3 = 11 pictures, all different.
        var pictures = new List<Texture2D>(Modules.listIconItem.GetRange(0, 6));
        pictures.AddRange(Modules.listIconBonus.GetRange(0, 2));
        pictures.Add(Modules.iconHeadStart!);
        pictures.Add(Modules.iconScoreBooster!);
        pictures.Add(Modules.iconAvatarNull!);
        Assert.Equal(pictures.Count, pictures.Distinct().Count());
        foreach (var picture in pictures)
        {
            AssertPainted(picture);
        }

        // The rewards of boards, head starts and boosters are the pictures shown for those things elsewhere.
        Assert.Same(Modules.listIconItem[PowerUpIcons.Hoverboard], Modules.listIconBonus[BonusIcons.Hoverboards]);
        Assert.Same(Modules.iconHeadStart, Modules.listIconBonus[BonusIcons.HeadStarts]);
        Assert.Same(Modules.iconScoreBooster, Modules.listIconBonus[BonusIcons.ScoreBoosters]);
    }

    [Fact]
    public void PicturesAResourceListGaveAreKeptAndOnlyTheMissingOnesAreAdded()
    {
        // The lists are static, so without the reset, pictures left by another test would be
        // counted here.
        RegistryReset.Apply();
        var own = new Texture2D(4, 4) { Name = "OwnBoard" };
        Modules.listIconItem.Add(own);

        ItemIcons.Register();
        // The second call must find every place taken and add nothing, so the counts are still 6
        // and 5 afterwards.
        ItemIcons.Register();

        Assert.Equal(6, Modules.listIconItem.Count);
        Assert.Same(own, Modules.listIconItem[0]);
        // The own picture holds index 0 and the registered ones go on from index 1, so the magnet
        // still lands on its index 2 and is not pushed along by one.
        Assert.Same(PowerUpIcons.All[PowerUpIcons.Magnet], Modules.listIconItem[2]);
        Assert.Equal(5, Modules.listIconBonus.Count);
    }

    /// <summary>
    /// The indexes are written out here and not taken from PowerUpIcons, so a change of order there
    /// makes a row fail.
    /// </summary>
    [Theory]
    [InlineData(TypeItems.hoverboard, 0)]
    [InlineData(TypeItems.sneaker, 1)]
    [InlineData(TypeItems.magnet, 2)]
    [InlineData(TypeItems.jetpack, 3)]
    [InlineData(TypeItems.xpoint, 4)]
    [InlineData(TypeItems.hoverbike, 5)]
    public void APowerUpsTimerPanelShowsItsPictureInsteadOfAnInitial(TypeItems kind, int index)
    {
        using var main = new MainGameDriver();
        Modules.totalSkis = 3;
        main.StartRunWithoutGuide();
        var hero = main.Hero!;

        // The hoverboard is used from the stock set above, while the other kinds take effect as if
        // picked up at the hero's own place.
        if (kind == TypeItems.hoverboard)
        {
            hero.UseSkis();
        }
        else
        {
            hero.RunFunctionItem(kind, hero.Transform.Position.X, false);
        }

        main.Game.Frames(2);
        var panel = Panel(kind);
        var icon = Modules.GetChildGameObject(panel.GameObject, "Icon")!.GetComponent<Picture>()!;
        Assert.Same(Modules.listIconItem[index], icon.Sprite?.Texture);
        // White leaves the texture's own colours untinted.
        Assert.Equal(Color.White, icon.Color);
        Assert.Equal(string.Empty, Modules.GetChildGameObject(panel.GameObject, "IconText")!.GetComponent<Label>()!.Text);
    }

    [Fact]
    public void APanelOpenedWithoutAPictureTakesItsKindsRegisteredOne()
    {
        using var main = new MainGameDriver();
        main.StartRunWithoutGuide();

        // With null for the picture, the panel has to find one by its kind.
        Modules.SetPanelShowItem(TypeItems.magnet, null);
        main.Game.Frames(1);

        var icon = Modules.GetChildGameObject(Panel(TypeItems.magnet).GameObject, "Icon")!.GetComponent<Picture>()!;
        Assert.Same(Modules.listIconItem[PowerUpIcons.Magnet], icon.Sprite?.Texture);
    }

    [Fact]
    public void TheInRunButtonsShowTheHeadStartAndBoosterPictures()
    {
        using var main = new MainGameDriver();
        Modules.totalHeadStart = 1;
        Modules.totalScoreBooster = 1;
        main.StartRunWithoutGuide();

        var buttons = main.ItemButtons();
        Assert.Equal(2, buttons.Count);
        foreach (var button in buttons)
        {
            var expected = button.codeItem == ButtonItemBuy.HeadStart ? Modules.iconHeadStart : Modules.iconScoreBooster;
            var icon = Modules.GetChildGameObject(button.GameObject, "Icon")!.GetComponent<Picture>()!;
            // The sprite is read with a null-conditional, so without this check a missing picture
            // on both sides would pass as the same.
            Assert.NotNull(expected);
            Assert.Same(expected, icon.Sprite?.Texture);
        }
    }

    /// <summary>
    /// Looks through the direct children of the message container and returns the first panel of
    /// the kind that is not gone. A panel with IsGone set is passed over because it can still be a
    /// child with the same kind. When none is left the method throws and names the kind, so callers
    /// use the result without a null check.
    /// </summary>
    private static PanelShowUseItem Panel(TypeItems kind)
    {
        foreach (var child in Modules.containMesItems!.Transform.Children)
        {
            var panel = child.GameObject.GetComponent<PanelShowUseItem>();
            if (panel != null && panel.codeItemNow == kind && !panel.IsGone)
            {
                return panel;
            }
        }

        throw new Xunit.Sdk.XunitException("no timer panel for " + kind);
    }

    /// <summary>Something is drawn, not the whole square, and its edges are blended rather than stepped.</summary>
    private static void AssertPainted(Texture2D picture)
    {
        int solid = 0, clear = 0, edge = 0;
        var pixels = picture.Pixels;
        // A pixel takes four bytes with its alpha last, so the loop reads bytes 3, 7, 11 and so
        // on. 255 is fully opaque, 0 fully clear, and anything between is a blended edge.
        for (var i = 3; i < pixels.Length; i += 4)
        {
            if (pixels[i] == 255)
            {
                solid++;
            }
            else if (pixels[i] == 0)
            {
                clear++;
            }
            else
            {
                edge++;
            }
        }

        // For a 64 x 64 picture the total is 4096, so more than 409 pixels must be opaque and more
        // than 204 clear. The limit of 40 edge pixels does not grow with the size.
        var total = pixels.Length / 4;
        Assert.True(solid > total / 10, picture.Name + " is nearly empty");
        Assert.True(clear > total / 20, picture.Name + " fills its whole square");
        Assert.True(edge > 40, picture.Name + " has hard edges");
    }
}
