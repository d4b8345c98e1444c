namespace Zelvorine.Engine.Storage;

/// <summary>The desktop systems whose user data folders differ.</summary>
internal enum HostPlatform
{
    Linux,
    Windows,
    MacOS,
}
