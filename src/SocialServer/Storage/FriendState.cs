namespace Zelvorine.SocialServer.Storage;

/// <summary>A friendship row: asked by the first account of the other, or accepted by both.</summary>
internal enum FriendState
{
    asked = 0,
    friends = 1,
}
