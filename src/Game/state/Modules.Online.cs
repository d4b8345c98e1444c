using Zelvorine.Engine.Mathematics;
using Zelvorine.Game.Online.Client;
using Zelvorine.Game.Online.ScoreProtocol;
using Zelvorine.Game.Online;

namespace Zelvorine.Game.State;

/// <summary>The score server's client side: the shared post outbox, the rivals feed and the values a post carries.</summary>
public static partial class Modules
{
    /// <summary>Background of every second leaderboard row.</summary>
    public static Zelvorine.Engine.Mathematics.Color colorListLine = new(235f / 255f, 235f / 255f, 235f / 255f, 1f);

    /// <summary>Registered by the outbox itself; every score post of the game goes through it.</summary>
    public static ScorePostOutbox? scorePostOutbox;

    /// <summary>Registered by the rivals feed itself.</summary>
    public static LoadListEnemy? loadListEnemy;

    /// <summary>The player's country as the country detection saved it; "Null" when none is known or the saved one fails its check.</summary>
    public static string CodeCountry() => GetCountryPlayer.StoredCountry();

    /// <summary>What a post sends now: the player's identity, best score, country and the races not yet confirmed.</summary>
    public static ScorePostValues ScorePostSnapshot(string requestId) => new(
        device.UniqueIdentifier,
        string.IsNullOrEmpty(fbName) ? "Null" : fbName,
        fbLinkAvatar,
        totalScore,
        CodeCountry(),
        winNow,
        loseNow,
        failNow,
        requestId,
        BestRecordToPost());

    /// <summary>
    /// A post was confirmed: the races it carried have been counted by the server. Only those are taken off, so
    /// a race that finished while the post was on its way waits for the next post.
    /// </summary>
    public static void ConfirmRacesPosted(ScorePostValues posted)
    {
        ArgumentNullException.ThrowIfNull(posted);
        winNow = Math.Max(0, winNow - posted.WinNow);
        loseNow = Math.Max(0, loseNow - posted.LoseNow);
        failNow = Math.Max(0, failNow - posted.FailNow);
        if (posted.RunRecord.Length > 0)
        {
            recordPostedScore = MathUtil.RoundToInt(posted.TotalScore);
        }
    }

    /// <summary>The rivals feed starts again for the coming run.</summary>
    static partial void ReloadRivals()
    {
        if (loadListEnemy is { IsDestroyed: false } feed)
        {
            feed.CallStart();
        }
    }
}
