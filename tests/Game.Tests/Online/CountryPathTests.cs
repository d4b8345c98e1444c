/*
 * Follows a country from position to leaderboard against a real score server, which also plays the
 * geocoder here. The component stores the code, Modules.ScorePostSnapshot picks it up for the
 * score post, and the board of that country must then list the player. Each stage feeds on the one
 * before, so the order of the steps matters.
 */
using Zelvorine.Game.Online;
using Zelvorine.Game.Platform;
using Zelvorine.Game.State;
using Zelvorine.ScoreServer;
using Zelvorine.ScoreServer.Settings;
using Zelvorine.Game.Online.ScoreProtocol;

namespace Zelvorine.Game.Tests.Online;

public sealed class CountryPathTests
{
    [Fact]
    public async Task A_position_becomes_the_stored_country_and_the_next_score_post_lands_on_its_board()
    {
        var data = Directory.CreateTempSubdirectory("zelvorine-country-");
        try
        {
            // Port 0 lets the system choose a free port, so the address can be read only after the
            // start.
            await using var server = await ScoreServerHost.StartAsync(new ScoreServerOptions { Port = 0, DataDirectory = data.FullName });
            var address = server.BaseAddress.ToString();
            var location = new FixedLocationService(48.2082, 16.3738) { PollsToFix = 2 };
            var world = new CountryWorld("English", location, useLocation: true, geocoder: address);
            world.Start();
            world.Settle(5f);
            Assert.Equal("AT", world.Stored);

            // The values the game's own post sends now, as the outbox takes them.
            Modules.fbName = "Vienna";
            Modules.totalScore = 4321f;
            var values = Modules.ScorePostSnapshot("country-path-1");
            Assert.Equal("AT", values.CodeCountry);
            var post = ScoreRequests.PostScore(address, values);
            using var posted = world.Game.World.Web.PostForm(post.Address, post.Fields);
            // Zero seconds move no game time; the call is there to wait until the reply is in,
            // before its text is read.
            world.Settle(0f);
            Assert.True(ScoreReplies.IsPostConfirmed(posted.Text), posted.Text);

            var board = ScoreRequests.GetScoreCountry(address, "AT");
            using var fetched = world.Game.World.Web.PostForm(board.Address, board.Fields);
            world.Settle(0f);
            var rows = ScoreReplies.ParseTopList(fetched.Text);
            Assert.Contains(rows, row => row.Name == "Vienna" && row.Score == 4321);
        }
        finally
        {
            // The server is declared inside the try block and is therefore disposed before this
            // runs, so its data directory is no longer in use when it is deleted.
            data.Delete(recursive: true);
        }
    }
}
