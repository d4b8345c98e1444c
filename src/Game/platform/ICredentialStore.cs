namespace Zelvorine.Game.Platform;

/// <summary>
/// Where the social network's sign-in token is kept between starts. It is a credential: kept apart from the
/// saved game, readable by the player alone, never logged and never sent anywhere but the social service.
/// </summary>
public interface ICredentialStore
{
    string? Load();

    void Save(string token);

    void Clear();
}
