/*
 * Checks sign-in, rivals, sharing and invitations through the state they leave in the Modules
 * registry. Most tests start a SocialGame, act through the game, wait until its web requests are
 * idle and then read the registry. The invitation test needs no service: it feeds reply texts
 * straight to the reward method. Since the registry is static, coin checks compare with a balance
 * taken or set beforehand.
 */
using Zelvorine.Game.Frontend;
using Zelvorine.Game.Online;
using Zelvorine.Game.Platform;
using Zelvorine.Game.State;
using Zelvorine.Game.Online.Social;

namespace Zelvorine.Game.Tests.Social;

public sealed class SocialGameTests
{
    [Fact]
    public async Task The_first_sign_in_pays_once_per_saved_game_and_fills_name_and_picture_address()
    {
        await using var game = await SocialGame.StartAsync();
        var coins = Modules.totalCoin;

        game.SignIn("mira", "long enough secret", "Mira Okafor");
        Assert.True(game.Social.IsLoggedIn);
        Assert.Equal(coins + FacebookController.LoginReward, Modules.totalCoin);
        Assert.Equal("Yes", Modules.bonusFacebook);
        Assert.Equal("Mira", Modules.fbName);
        Assert.Equal(Modules.SocialPictureAddress(Modules.fbID), Modules.fbLinkAvatar);
        Assert.NotNull(Modules.fbMyAvatar);

        game.Social.SignOut();
        Assert.Equal("Null", Modules.fbName);
        game.SignIn("mira", "long enough secret");
        // The second sign-in leaves the balance at one reward above the start, although signing
        // out had cleared the name.
        Assert.Equal(coins + FacebookController.LoginReward, Modules.totalCoin);
        // The credential saved by the latest sign-in must not appear in any log line.
        Assert.DoesNotContain(game.Main.Game.Log.Lines, line => line.Contains(game.Credentials.Load()!, StringComparison.Ordinal));
    }

    [Fact]
    public async Task A_wrong_password_is_told_in_the_dialog_and_pays_nothing()
    {
        await using var game = await SocialGame.StartAsync();
        game.SignIn("mira", "long enough secret", "Mira");
        game.Social.SignOut();
        // Taken after the first sign-in, whose reward is already in the balance, so only the
        // failed attempt is measured.
        var coins = Modules.totalCoin;
        game.Social.loginBox!.Open();

        game.SignIn("mira", "not the secret");

        Assert.False(game.Social.IsLoggedIn);
        Assert.Equal(coins, Modules.totalCoin);
        // Compared through the language table, so the check holds whichever language is current.
        Assert.Equal(AllLanguages.Current(AllLanguages.loginWrongPassword), game.Social.loginBox.textMessage!.Text);
    }

    [Fact]
    public async Task Friends_fill_the_board_by_first_name_and_one_at_the_best_score_becomes_a_rival_for_every_run()
    {
        await using var game = await SocialGame.StartAsync();
        // Friends, not the country, are the rivals.
        Modules.countryEnemy = 0;
        game.SignIn("mira", "long enough secret", "Mira");
        Modules.totalScore = 5000f;
        // Exactly equal to the player's best of 5000, which pins the boundary: a tie counts as a
        // rival, while 1200 does not.
        var level = await game.OtherPlayerAsync("tom", "Tom van der Berg", 5000);
        var below = await game.OtherPlayerAsync("ana", "Ana Lima", 1200);
        await game.BefriendAsync(level);
        await game.BefriendAsync(below);

        // Returning to the menu makes the game ask for friends again; the wait lets the answer
        // reach the registry before it is read.
        game.Main.Page.ResetGame();
        game.Main.Game.UntilWebIdle();
        Assert.Equal(["Tom"], Modules.fbNameEnemy);
        Assert.Equal([5000f], Modules.fbHighScore);
        // Ana is below the best score, so she is on the full board but not among the rivals.
        Assert.Contains(game.Social.scoresList, entry => entry.FirstName == "Ana");

        // The next return to the menu asks again: a friend who passed the best score since becomes a rival too.
        var later = await game.OtherPlayerAsync("zoe", "Zoe", 9000);
        await game.BefriendAsync(later);
        game.Main.Page.ResetGame();
        game.Main.Game.UntilWebIdle();
        // Zoe was befriended last yet comes first, because 9000 ranks above Tom's 5000.
        Assert.Equal(["Zoe", "Tom"], Modules.fbNameEnemy);
    }

    [Fact]
    public async Task A_share_puts_the_screen_on_the_players_page_and_unlocks_the_character_once()
    {
        await using var game = await SocialGame.StartAsync(beforeLoad: () => Modules.screenCapture = new PictureCapture());
        game.SignIn("mira", "long enough secret", "Mira");
        Assert.False(Modules.CheckReceivedFB());

        Modules.ClickShareFB();
        game.Main.Game.UntilWebIdle();
        Modules.ClickShareFB();
        game.Main.Game.UntilWebIdle();

        Assert.True(Modules.CheckReceivedFB());
        // Two shares leave a single unlock entry, although both pictures are posted.
        Assert.Single(Modules.listHeroUnlock, code => code == Modules.codeHeroReward);
        var page = await game.PageAsync(Modules.fbID);
        // Splitting gives one more piece than there are matches, so subtracting one counts the
        // media links: two, one for each share.
        Assert.Equal(2, page.Split("/media/").Length - 1);
    }

    [Theory]
    [MemberData(nameof(InvitationReplies))]
    public void An_invitation_pays_only_for_new_distinct_recipients_within_the_days_allowance(string[] replies, int[] paid, int left)
    {
        Modules.totalCoin = 0;
        Modules.coinMaxInvite = 5000;
        Modules.listInvitedFB = [];
        // ToArray runs the replies at once and in order, before the asserts. The order matters
        // because each reply uses up allowance and adds to the invited list that the next one
        // sees.
        var rewards = replies.Select(MessageInviteFB.RewardInviteFB).ToArray();

        Assert.Equal(paid, rewards);
        Assert.Equal(left, Modules.coinMaxInvite);
        Assert.Equal(paid.Sum(), Modules.totalCoin);
    }

    public static TheoryData<string[], int[], int> InvitationReplies()
    {
        static string To(int from, int count) => "{\"request\":\"1\",\"to\":\"" + string.Join(',', Enumerable.Range(from, count).Select(i => (100000 + i).ToString(System.Globalization.CultureInfo.InvariantCulture))) + "\"}";
        // Each recipient is worth 300. Seven pay 2100 and leave 2900 of 5000; twenty more would be
        // 6000 but get the remaining 2900. Repeated recipients pay nothing, within one reply or
        // across two, and the bare number 7 in the array is not counted. Replies with no usable
        // recipient pay 0 and leave the allowance whole.
        return new()
        {
            { [To(0, 7), To(7, 20)], [2100, 2900], 0 },
            { [To(0, 3), To(0, 3)], [900, 0], 4100 },
            { ["{\"to\":\"100001,100001,100002\"}"], [600], 4400 },
            { ["{\"to\":[\"100001\",\"100002\",7]}"], [600], 4400 },
            { ["{\"request\":\"1\"}", "{\"to\":\"\"}", "{\"to\":\"abc,;DROP\"}", "not json", ""], [0, 0, 0, 0, 0], 5000 },
        };
    }

    /// <summary>A screen that is always the same small picture.</summary>
    private sealed class PictureCapture : IScreenCapture
    {
        public bool IsAvailable => true;

        public ScreenShot Capture()
        {
            // Four bytes for each of 16 by 16 pixels, matching the RGBA layout given to the
            // writer.
            var pixels = Enumerable.Repeat((byte)180, 16 * 16 * 4).ToArray();
            using var png = new MemoryStream();
            new StbImageWriteSharp.ImageWriter().WritePng(pixels, 16, 16, StbImageWriteSharp.ColorComponents.RedGreenBlueAlpha, png);
            var shot = new ScreenShot();
            // The shot is completed before it is returned, so the share has its picture without
            // waiting for a frame.
            shot.Complete(png.ToArray());
            return shot;
        }
    }
}
