/*
 * Checks the daily mission and challenge as the game receives them from a running test server.
 * Most tests put an offers file into the data directory, start the server on it, fetch both
 * replies through FetchBothAsync and compare their text. The replies depend on the server's clock,
 * its time zone option and the content of the file, so a test changes one of these and fetches
 * again. Every theory here takes its store kinds from Stores.All.
 */
using Zelvorine.Game.Online.ScoreProtocol;
using Zelvorine.ScoreServer.Tests.Support;

namespace Zelvorine.ScoreServer.Tests.Server;

public sealed class DailyOfferTests
{
    // The 67 characters the game's save store can keep; anything else would make a stored offer read back as empty.
    private const string SaveStoreAlphabet = "0123456789abcdefghijklmnopqrstuvwxyzABCDEFGHIJKLMNOPQRSTUVWXYZ,-./;";

    [StoreTheory]
    [MemberData(nameof(Stores.All), MemberType = typeof(Stores))]
    public async Task The_offers_stay_the_same_all_day_and_change_at_midnight(StoreKind store)
    {
        await using var storage = await TestStorage.CreateAsync(store);
        // The file is in place before the server starts, so the first fetch already has to show
        // these offers and not the shipped ones.
        OffersFile.Write(storage.DataDirectory, OffersFile.TwoOfEach);
        var clock = new ManualClock(new DateTimeOffset(2026, 3, 14, 0, 0, 0, TimeSpan.Zero));
        await using var server = await TestServer.StartAsync(storage, null, clock);

        var morning = await FetchBothAsync(server);
        var again = await FetchBothAsync(server);
        // One second before midnight still belongs to the same day; the single second added next
        // has to switch both offers.
        clock.Set(new DateTimeOffset(2026, 3, 14, 23, 59, 59, TimeSpan.Zero));
        var lastSecond = await FetchBothAsync(server);
        clock.Advance(TimeSpan.FromSeconds(1));
        var nextDay = await FetchBothAsync(server);

        Assert.Equal(morning, again);
        Assert.Equal(morning, lastSecond);
        // A mission reads id, day, item, count, reward kind, reward amount. A challenge reads id,
        // day, word, reward kind, then the low and high reward joined by a comma.
        Assert.Equal(("MA;2026-03-14;0;5;0;250", "CA;2026-03-14;TAXI;1;5,10"), morning);
        Assert.Equal(("MB;2026-03-15;1;3;1;2", "CB;2026-03-15;BOOK;0;7,7"), nextDay);
    }

    [StoreTheory]
    [MemberData(nameof(Stores.All), MemberType = typeof(Stores))]
    public async Task The_day_follows_the_configured_time_zone(StoreKind store)
    {
        await using var storage = await TestStorage.CreateAsync(store);
        OffersFile.Write(storage.DataDirectory, OffersFile.OneOfEach);
        // 16:00 UTC is 01:00 on the following day in Tokyo, nine hours ahead, so the reply must
        // carry 2026-03-15 while the UTC date is still the 14th.
        var clock = new ManualClock(new DateTimeOffset(2026, 3, 14, 16, 0, 0, TimeSpan.Zero));
        await using var server = await TestServer.StartAsync(storage, options => options.OfferTimeZone = "Asia/Tokyo", clock);

        Assert.Equal("M01;2026-03-15;0;5;0;250", (await FetchBothAsync(server)).Mission);
    }

    [StoreTheory]
    [MemberData(nameof(Stores.All), MemberType = typeof(Stores))]
    public async Task The_shipped_offers_are_written_for_the_operator_and_fit_the_games_records_every_day(StoreKind store)
    {
        // This test writes no offers file, so the File.Exists check at the end shows that one was
        // supplied for it.
        await using var server = await TestServer.StartAsync(store);
        var seen = new HashSet<string>();

        for (var day = 0; day < 30; day++)
        {
            var (mission, challenge) = await FetchBothAsync(server);
            Assert.True(OfferReplies.TryParseMission(mission, OfferLimits.ShapeOnly, out _, out _), mission);
            Assert.True(OfferReplies.TryParseChallenge(challenge, OfferLimits.ShapeOnly, out _, out _), challenge);
            // The exact field counts catch a stray semicolon inside an id or a word, which would
            // shift the fields after it.
            Assert.Equal(6, mission.Split(';').Length);
            Assert.Equal(5, challenge.Split(';').Length);
            Assert.All(mission + challenge, c => Assert.Contains(c, SaveStoreAlphabet));
            seen.Add(mission.Split(';')[0]);
            server.Clock.Advance(TimeSpan.FromDays(1));
        }

        Assert.True(File.Exists(OffersFile.PathIn(server.Storage.DataDirectory)));
        // More than one mission id in 30 days shows that the offers rotate, without fixing their
        // order.
        Assert.True(seen.Count > 1);
    }

    [StoreTheory]
    [MemberData(nameof(Stores.All), MemberType = typeof(Stores))]
    public async Task An_edited_offers_file_is_served_at_once_and_a_broken_one_keeps_the_last_good_offers(StoreKind store)
    {
        await using var storage = await TestStorage.CreateAsync(store);
        OffersFile.Write(storage.DataDirectory, OffersFile.OneOfEach);
        await using var server = await TestServer.StartAsync(storage, null, null);

        var before = await FetchBothAsync(server);
        // Neither a restart nor a clock step lies between this write and the next fetch, so the
        // change has to be noticed from the file itself.
        OffersFile.Write(storage.DataDirectory, OffersFile.OneOfEach.Replace("M01", "M99", StringComparison.Ordinal));
        var edited = await FetchBothAsync(server);
        // The JSON stops in the middle of an entry and cannot be parsed. The server must log an
        // error and go on serving M99, the last content it could read, not M01.
        OffersFile.Write(storage.DataDirectory, "{ \"missions\": [ { \"id\": ");
        var broken = await FetchBothAsync(server);

        Assert.StartsWith("M01;", before.Mission, StringComparison.Ordinal);
        Assert.StartsWith("M99;", edited.Mission, StringComparison.Ordinal);
        Assert.Equal(edited, broken);
        Assert.Contains(server.Log.Lines, line => line.StartsWith("Error:", StringComparison.Ordinal) && line.Contains("could not be read", StringComparison.Ordinal));
    }

    [StoreTheory]
    [MemberData(nameof(Stores.All), MemberType = typeof(Stores))]
    public async Task Entries_the_game_could_not_keep_or_pay_are_left_out_with_a_warning(StoreKind store)
    {
        await using var storage = await TestStorage.CreateAsync(store);
        // Seven entries break one rule apiece: a semicolon in the id, a count of 0, reward kind 7,
        // no item, a semicolon in the word, a lower-case word, and a low reward above the high
        // one.
        OffersFile.Write(storage.DataDirectory, """
            {
              "missions": [
                { "id": "M;1", "item": 0, "count": 5, "rewardKind": 0, "rewardAmount": 250 },
                { "id": "M2", "item": 0, "count": 0, "rewardKind": 0, "rewardAmount": 250 },
                { "id": "M3", "item": 0, "count": 5, "rewardKind": 7, "rewardAmount": 250 },
                { "id": "M4", "count": 5, "rewardKind": 0, "rewardAmount": 250 },
                { "id": "OK", "item": 1, "count": 2, "rewardKind": 1, "rewardAmount": 3 }
              ],
              "challenges": [
                { "id": "C1", "word": "TA;XI", "rewardKind": 1, "rewardLow": 5, "rewardHigh": 10 },
                { "id": "C2", "word": "taxi", "rewardKind": 1, "rewardLow": 5, "rewardHigh": 10 },
                { "id": "C3", "word": "TAXI", "rewardKind": 1, "rewardLow": 10, "rewardHigh": 5 }
              ]
            }
            """);
        await using var server = await TestServer.StartAsync(storage, null, null);

        var offers = await FetchBothAsync(server);

        // The valid mission survives its bad neighbours. With no usable challenge left, the reply
        // is the text null.
        Assert.Equal(("OK;2026-03-14;1;2;1;3", "null"), offers);
        // Four missions and three challenges make seven. The exact count also means that the
        // second request must not log the same warnings again.
        Assert.Equal(7, server.Log.Lines.Count(line => line.StartsWith("Warning:", StringComparison.Ordinal) && line.Contains("left out", StringComparison.Ordinal)));
    }

    private static async Task<(string Mission, string Challenge)> FetchBothAsync(TestServer server) =>
        ((await server.SendAsync(ScoreRequests.GetMissions(server.BaseAddress))).Text,
         (await server.SendAsync(ScoreRequests.GetChallenge(server.BaseAddress))).Text);
}
