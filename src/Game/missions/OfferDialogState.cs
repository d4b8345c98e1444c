namespace Zelvorine.Game.Missions;

/// <summary>What a missions or challenge dialog shows.</summary>
public enum OfferDialogState
{
    /// <summary>The score server has not answered yet.</summary>
    Waiting,

    /// <summary>Nothing to take: no answer, no offer, a bad offer or today's completed one.</summary>
    NoOffer,

    /// <summary>An offer waits for Apply.</summary>
    Offered,

    /// <summary>The player has one active; the button cancels it.</summary>
    Active,
}
