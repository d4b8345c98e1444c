namespace Zelvorine.Game.Online.Social;

/// <summary>Why a sign-in did not go through, as the dialog tells the player.</summary>
public enum SignInFailure
{
    wrongPassword = 0,
    nameTaken = 1,
    invalid = 2,
    busy = 3,
    unreachable = 4,
}
