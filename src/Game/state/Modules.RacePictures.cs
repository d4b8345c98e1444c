using Zelvorine.Game.Platform;

namespace Zelvorine.Game.State;

/// <summary>The race's pictures: the desktop program reads its race camera back; headless, none are taken.</summary>
public static partial class Modules
{
    public static IRacePictures racePictures = new NoRacePictures();
}
