/*
 * Checks friendships, invitations and account search by sending real HTTP requests to a running
 * social service. Each test starts a server with its own store, creates accounts on it and uses
 * their tokens to act as different players. The friendship and invitation tests take their store
 * kind from Stores.All, while the search test runs on SQLite. PeopleAsync reduces a list reply to
 * its ids, in the order the server sent them.
 */
using System.Net;
using Zelvorine.ScoreServer.Tests.Support;
using Zelvorine.SocialServer.Tests.Support;

namespace Zelvorine.SocialServer.Tests;

public sealed class FriendTests
{
    [SocialStoreTheory]
    [MemberData(nameof(Stores.All), MemberType = typeof(Stores))]
    public async Task A_friendship_needs_both_sides(StoreKind kind)
    {
        await using var server = await SocialTestServer.StartAsync(kind);
        var mira = await server.CreateAccountAsync("mira", "Mira");
        var tom = await server.CreateAccountAsync("tom", "Tom");

        using var asked = await server.PostFormAsync("me/friends", mira.Token, ("id", tom.Id));
        Assert.False((await SocialTestServer.JsonAsync(asked)).GetProperty("friends").GetBoolean());
        Assert.Empty(await PeopleAsync(server, "me/friends", mira.Token));
        Assert.Equal([mira.Id], await PeopleAsync(server, "me/friendrequests", tom.Token));

        // Accepting has no call of its own: posting the id of someone who has already asked
        // completes the pair, and the pending request then disappears from Tom's list.
        using var accepted = await server.PostFormAsync("me/friends", tom.Token, ("id", mira.Id));
        Assert.True((await SocialTestServer.JsonAsync(accepted)).GetProperty("friends").GetBoolean());
        Assert.Equal([tom.Id], await PeopleAsync(server, "me/friends", mira.Token));
        Assert.Equal([mira.Id], await PeopleAsync(server, "me/friends", tom.Token));
        Assert.Empty(await PeopleAsync(server, "me/friendrequests", tom.Token));
    }

    [SocialStoreTheory]
    [MemberData(nameof(Stores.All), MemberType = typeof(Stores))]
    public async Task An_invitation_answers_the_distinct_accounts_it_reached_and_they_see_it(StoreKind kind)
    {
        await using var server = await SocialTestServer.StartAsync(kind);
        var mira = await server.CreateAccountAsync("mira", "Mira");
        var tom = await server.CreateAccountAsync("tom", "Tom");
        var ana = await server.CreateAccountAsync("ana", "Ana");

        // The list holds a repeated id, an id after a space, the sender's own id, an unknown id
        // and a word. Tom and Ana remain, once each, in the order given.
        using var reply = await server.PostFormAsync("me/apprequests", mira.Token,
            ("to", $"{tom.Id},{tom.Id}, {ana.Id},{mira.Id},999999999999999,abc"), ("message", "Come play this great game!"), ("title", "INVITE FRIENDS"));
        var to = (await SocialTestServer.JsonAsync(reply)).GetProperty("to").GetString()!;
        Assert.Equal([tom.Id, ana.Id], to.Split(','));

        using var inbox = await server.GetAsync("me/apprequests", tom.Token);
        var invitation = Assert.Single((await SocialTestServer.JsonAsync(inbox)).GetProperty("data").EnumerateArray());
        Assert.Equal(mira.Id, invitation.GetProperty("from").GetProperty("id").GetString());

        // A list that reaches nobody is an error, not a success with an empty answer.
        using var nobody = await server.PostFormAsync("me/apprequests", mira.Token, ("to", "123"), ("message", "hi"));
        Assert.Equal(HttpStatusCode.BadRequest, nobody.StatusCode);
    }

    [Fact]
    public async Task Search_finds_accounts_by_the_start_of_their_name_and_takes_its_text_literally()
    {
        await using var server = await SocialTestServer.StartAsync(StoreKind.Sqlite);
        var mira = await server.CreateAccountAsync("mira", "Mira");
        var tom = await server.CreateAccountAsync("tom", "Tomasz");
        await server.CreateAccountAsync("t_m", "Ana");

        // If % were a wildcard, the %25 query would find everyone. If _ were one, t_ would match
        // Tom as well as the login t_m; Ana's account is found through its login, since her name
        // does not start that way.
        Assert.Equal([tom.Id], await PeopleAsync(server, "search?q=tom", mira.Token));
        Assert.Empty(await PeopleAsync(server, "search?q=%25", mira.Token));
        Assert.Single(await PeopleAsync(server, "search?q=t_", mira.Token));
    }

    private static async Task<List<string>> PeopleAsync(SocialTestServer server, string path, string token)
    {
        // A reply without a data list makes GetProperty throw, so a refused request cannot pass
        // for an empty list.
        using var reply = await server.GetAsync(path, token);
        return (await SocialTestServer.JsonAsync(reply)).GetProperty("data").EnumerateArray().Select(row => row.GetProperty("id").GetString()!).ToList();
    }
}
