using System.Numerics;
using Zelvorine.Engine.Animation;
using Zelvorine.Engine.Core;
using Zelvorine.Game.State;

namespace Zelvorine.Game.Runner;

/// <summary>
/// The bonus road: the hero is launched into the air behind a full-screen backdrop, the track turns into the
/// golden road above the clouds, and the hero drops onto it. Taking the box, falling off or crashing covers
/// the screen again and drops the hero back into a new city scene.
/// </summary>
public sealed partial class HeroController
{
    public const string BackdropShownState = "BGEffectBonusRoadShow";

    /// <summary>The camera's view of the bonus road and its box while the road comes in.</summary>
    public static readonly Vector3 ChestViewPoint = new(0f, 19.5f, -5.5f);
    public static readonly Vector3 ChestViewAngle = new(25f, 0f, 0f);

    /// <summary>What the bonus box gives, by the draw 1 to 4: keys, boards, head starts, score boosters.</summary>
    private static readonly int[] BonusBoxAmounts = { 0, 15, 15, 10, 7 };

    private void StartBonusRoad(float pointXItems)
    {
        SetLaneFollowItem(pointXItems);
        Modules.distanceEnemy = 2;
        Modules.useBonus = true;
        Modules.SetAllowHoverbike(false);
        Modules.statusGame = StatusGame.bonusEffect;
        Modules.runAffterDownBonus = false;
        overBonusRoad = false;
        SetAniAddBonus();
        JumpHero();
    }

    /// <summary>
    /// One frame at the top of the bonus take-off; true while the hero hangs there. Once the backdrop covers
    /// the screen the hero is hidden and the road laid; once the road is ready the hero is shown and falls.
    /// </summary>
    private bool HoldBonusApex()
    {
        if (overBonusRoad)
        {
            return true;
        }

        if (Modules.startBonusRoad)
        {
            Modules.statusGame = StatusGame.play;
            Modules.startBonusRoad = false;
            mesStartMove = false;
            mesStartBack = false;
            doneMoveLeftRight = true;
            doneBackHero = true;
            HideMeshBonus = false;
            GetComponent<ShadowFixed>()?.SetActiveShadow(true);
            SetChildrenActive(true);
            SetAniFalling();
            cameraController?.ResetTimeFollow();
            return false;
        }

        if (!HideMeshBonus && BackdropCovers())
        {
            HideMeshBonus = true;
            GetComponent<ShadowFixed>()?.SetActiveShadow(false);
            SetChildrenActive(false);
            numberLaneOld = numberLaneNew = 0;
            var p = Transform.Position;
            Transform.Position = new Vector3(0f, p.Y, 0f);
            oldPointBefore = Transform.Position;
            EnemyController.FindIn(World)?.HideMesh();
            Modules.FindMainTerrain()?.SetBonusScene();
            if (cameraController != null)
            {
                cameraController.SetPointAngle(ChestViewPoint, ChestViewAngle, Modules.timeShowChest, 1f);
                Modules.PlayAudioClipLoop(Modules.audioRoadBonus, cameraController.Transform);
            }

            Modules.panelBGEffectBonus?.GetComponent<Animator>()?.SetTrigger("TriClose");
        }

        var at = Transform.Position;
        Transform.Position = new Vector3(at.X, jumpBonusHeight, 0f);
        return true;
    }

    /// <summary>The bonus box: a prize drawn from four, then the way back to the city.</summary>
    private void TakeBonusBox()
    {
        if (!Modules.useBonus)
        {
            return;
        }

        Modules.PlayAudioClipFree(Modules.audioEatBonusBox, false);
        var draw = World.Random.Range(1, 5);
        Modules.BonusMissionsChallenge(draw, string.Empty, BonusBoxAmounts[draw], Vector3.Zero);
        SetDownBonusRoad(2);
    }

    /// <summary>Leaves the bonus road: 0 after a fall, 1 after a crash, 2 after the box.</summary>
    partial void SetDownBonusRoad(int step)
    {
        if (Modules.statusGame == StatusGame.bonusEffect)
        {
            return;
        }

        overBonusRoad = true;
        Modules.statusGame = StatusGame.bonusEffect;
        switch (step)
        {
            case 0:
                SetAniFalling();
                break;
            case 1:
                PlayOnce(aniDieBack, TypeAniRun.dieBack);
                break;
            default:
                CallAniNew(aniIdleMenu, TypeAniRun.idleMenu, true, 1f, 0f, 1f);
                break;
        }

        OpenBonusBackdrop();
        Invoke(nameof(CheckEffectBonusDone), 0.1f);
    }

    /// <summary>Waits for the backdrop to cover the screen, then drops the hero into a new city scene.</summary>
    public void CheckEffectBonusDone()
    {
        if (!BackdropCovers())
        {
            Invoke(nameof(CheckEffectBonusDone), 0.1f);
            return;
        }

        RemoveSpeedSlow();
        Modules.useBonus = false;
        Modules.SetAllowHoverbike(true);
        numberLaneOld = numberLaneNew = 0;
        Transform.Position = new Vector3(0f, jumpCableHeight, 0f);
        oldPointBefore = Transform.Position;
        mesStartMove = false;
        mesStartJump = false;
        mesStartBack = false;
        doneMoveLeftRight = true;
        doneBackHero = true;
        doneJumpHero = false;
        checkFalling = true;
        SetAniFalling();
        SetRigibodyNormal();
        AddForceHero(7f);
        if (Modules.distanceEnemy <= 1)
        {
            EnemyController.FindIn(World)?.ShowMesh();
            CancelInvoke(nameof(UpdateFarEnemy));
            Invoke(nameof(UpdateFarEnemy), Modules.timeFarEnemy);
        }

        cameraController?.ResetTimeFollow();
        Modules.FindMainTerrain()?.SetNewScene(-1);
        Modules.runAffterDownBonus = true;
        if (cameraController != null)
        {
            Modules.PlayAudioClipLoop(Modules.audioBackgrond, cameraController.Transform);
        }

        Modules.panelBGEffectBonus?.GetComponent<Animator>()?.SetTrigger("TriClose");
        Modules.statusGame = StatusGame.play;
        overBonusRoad = false;
    }

    /// <summary>
    /// Whether the bonus backdrop covers the screen now. A scene without the backdrop (or without its
    /// animation) counts as covered, so the bonus road never hangs waiting for a picture that is not there.
    /// </summary>
    private static bool BackdropCovers()
    {
        var backdrop = Modules.panelBGEffectBonus;
        if (backdrop == null || backdrop.IsDestroyed)
        {
            return true;
        }

        var animator = backdrop.GetComponent<Animator>();
        return animator == null || !animator.HasState(BackdropShownState) || animator.IsInState(BackdropShownState);
    }

    private void SetChildrenActive(bool value)
    {
        var t = Transform;
        for (var i = 0; i < t.ChildCount; i++)
        {
            t.GetChild(i).GameObject.SetActive(value);
        }
    }
}
