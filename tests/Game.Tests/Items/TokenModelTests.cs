/*
 * Lays a challenge token and a mission token on a PickupStreet and checks which model each one
 * wears. The tests fill the static lists in Modules before calling street.Lay, because the token
 * has its model as soon as it is laid.
 */
using Zelvorine.Game.Missions;
using Zelvorine.Game.State;

namespace Zelvorine.Game.Tests.Items;

/// <summary>Mission and letter tokens wear the model of what the mission or the challenge word wants next.</summary>
public sealed class TokenModelTests
{
    private readonly PickupStreet street = new();

    [Fact]
    public void ALetterTokenShowsTheModelOfTheNextWantedLetter()
    {
        var holder = street.Game.World.CreateObject("Letters");
        // The source models stay hidden under an inactive holder, while the laid token has to be
        // active.
        holder.SetActive(false);
        var z = street.Game.World.CreateObject("LetterZ", holder.Transform);
        var e = street.Game.World.CreateObject("LetterE", holder.Transform);
        Modules.listChallenge = new List<ListChallengeClass> { new("Z", z), new("E", e) };
        Modules.dataChallengeUse = "1;ZEL;...";
        Modules.listTextRequire = new List<string> { "Z", "E", "L" };
        // Z is already collected, so the next wanted letter of Z, E, L is E at index 1.
        Modules.listTextColect = new List<string> { "Z" };

        var token = street.Lay(TypeItems.challenge, 0, 20f);

        Assert.True(token.GameObject.ActiveSelf);
        Assert.Equal("E", token.valueText);
        Assert.Equal(1, token.indexText);
        Assert.NotNull(token.meshShow);
        Assert.StartsWith("LetterE", token.meshShow!.Name);
        // The model hangs under the token, so it moves along with it.
        Assert.Same(token.Transform, token.meshShow.Transform.Parent);
    }

    [Fact]
    public void AMissionTokenShowsTheModelOfTheMissionItem()
    {
        var holder = street.Game.World.CreateObject("MissionItems");
        holder.SetActive(false);
        var bell = street.Game.World.CreateObject("Bell", holder.Transform);
        var cup = street.Game.World.CreateObject("Cup", holder.Transform);
        Modules.listMissions = new List<ListMissionsClass> { new(null, bell), new(null, cup) };
        Modules.dataMissionsUse = "1;2;3";
        // The index counts from zero, so 1 picks the second entry, the cup.
        Modules.indexItemMissions = 1;

        var token = street.Lay(TypeItems.missions, 0, 20f);

        Assert.True(token.GameObject.ActiveSelf);
        Assert.StartsWith("Cup", token.meshShow!.Name);
    }
}
