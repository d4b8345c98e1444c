namespace Zelvorine.Game.Platform;

/// <summary>The device's web browser.</summary>
public interface IBrowser
{
    /// <summary>Hands an address (http, https or file) to the browser without waiting for it; false when it could not.</summary>
    bool Open(string address);
}
