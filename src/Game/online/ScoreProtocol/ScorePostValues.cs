namespace Zelvorine.Game.Online.ScoreProtocol;

/// <summary>What a score post reports: the player's identity, best score, country and the races since the last confirmed post.</summary>
/// <param name="DeviceId">The device's unique identifier.</param>
/// <param name="FbName">The display name, "Null" when the player never logged in.</param>
/// <param name="FbLinkAvatar">The picture address; empty or "Null" when there is none.</param>
/// <param name="TotalScore">The best score; posted rounded to the nearest integer.</param>
/// <param name="CodeCountry">The saved country code; empty when none is stored.</param>
/// <param name="WinNow">Races won since the last confirmed post.</param>
/// <param name="LoseNow">Races lost since the last confirmed post.</param>
/// <param name="FailNow">Races abandoned since the last confirmed post.</param>
/// <param name="RequestId">Names this post so a repeat of it is counted once; empty sends no name.</param>
/// <param name="RunRecord">The record of the run that set the best score, as form text; empty sends none.</param>
public sealed record ScorePostValues(
    string DeviceId,
    string FbName,
    string FbLinkAvatar,
    float TotalScore,
    string CodeCountry,
    int WinNow,
    int LoseNow,
    int FailNow,
    string RequestId = "",
    string RunRecord = "");
