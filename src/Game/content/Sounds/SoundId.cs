namespace Zelvorine.Game.Content.Sounds;

/// <summary>Every clip of the game's sound library; the songs come first as they take the longest to make.</summary>
internal enum SoundId
{
    Background,
    RoadBonus,
    Button,
    TapPlay,
    OpenBox,
    SwipeMove,
    SwipeUp,
    SwipeDown,
    UpSkis,
    Collider,
    ColliderDie,
    Surprise,
    ShowMessage,
    Rocket,
    Cable,
    Trampoline,
    BrokenGlass,
    Reborn,
    BoardBreak,
    BonusText,
    BonusBox,
    PoliceStart,
    PoliceNear,
    PoliceFar,
    Coin,
    Item,
    TrainHorn,
    TrainHornDouble,
}
