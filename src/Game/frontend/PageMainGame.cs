using Zelvorine.Engine;
using Zelvorine.Game.Runner;
using Zelvorine.Game.State;

namespace Zelvorine.Game.Frontend;

/// <summary>
/// The main page of the game: the menu, the start of a run and the in-run screen. This part holds the
/// run's touch handling: one swipe per touch in four directions, a double tap for the hoverboard, the
/// back key, and the keyboard of the desktop as swipes.
/// </summary>
public sealed partial class PageMainGame : Component
{
    protected override void Awake()
    {
        originSwipeDistX = minSwipeDistX;
        originSwipeDistY = minSwipeDistY;
        UpdateValueSensitivity();
    }

    protected override void Update()
    {
        if (Time.TimeScale == 0f)
        {
            // Paused: a touch in progress is dropped and must be lifted before it can swipe again.
            InputButtonUp();
            return;
        }

        if (World.Input.BackPressed && HandleBackKey())
        {
            return;
        }

        HandleKeys();
    }

    private HeroController? Hero => Modules.mainCharacter != null && !Modules.mainCharacter.IsDestroyed
        ? Modules.mainCharacter.GetComponent<HeroController>()
        : null;
}
