using System.Numerics;
using Zelvorine.Engine.Core;
using Zelvorine.Game.State;

namespace Zelvorine.Game.Runner;

/// <summary>
/// The power-ups on the hero: sneakers, magnet, multiplier and the three flights start here with their model
/// and timer panel; a second one of a kind only restarts its panel. The balloon, the bonus road and the
/// tokens hand over to their own sequences.
/// </summary>
public sealed partial class HeroController
{
    public const string ModelShoeLeft = "ShoeLeft";
    public const string ModelShoeRight = "ShoeRight";
    public const string ModelMagnet = "Magnet";
    public const string ModelRocket = "Rocket";
    public const string ModelCable = "Cable";
    public const string ModelSkis = "Skis";
    public const string ModelParasol = "Parasol";

    /// <summary>The challenge word's panel shows this long after a letter is collected.</summary>
    public const float ChallengePanelSeconds = 2f;

    /// <summary>The multiplier label changes this long after its "+N" pops up.</summary>
    public const float XPointLabelDelay = 0.3f;

    /// <summary>Timer panel icons, by their place in the resource list's item icons (0 is the hoverboard's, whose panel the board keeps itself).</summary>
    private const int IconPower = 1;
    private const int IconMagnet = 2;
    private const int IconRocket = 3;
    private const int IconXPoint = 4;
    private const int IconCable = 5;

    partial void RunPowerUp(TypeItems codeItem, float pointXItems, bool useBuy)
    {
        switch (codeItem)
        {
            case TypeItems.sneaker:
                if (!Modules.usePower)
                {
                    AttachModel(Modules.itemShoeLeft, ModelShoeLeft);
                    AttachModel(Modules.itemShoeRight, ModelShoeRight);
                }

                Modules.usePower = true;
                ShowTimerPanel(TypeItems.sneaker, IconPower);
                break;
            case TypeItems.magnet:
                if (!Modules.useMagnet)
                {
                    AttachModel(Modules.itemMagnet, ModelMagnet);
                }

                Modules.useMagnet = true;
                ShowTimerPanel(TypeItems.magnet, IconMagnet);
                SetAniAddMagnet();
                break;
            case TypeItems.jetpack:
                if (!Modules.useRocket)
                {
                    AttachModel(Modules.itemRocket, ModelRocket);
                }

                SetLaneFollowItem(pointXItems);
                Modules.distanceEnemy = 2;
                Modules.useRocket = true;
                ShowTimerPanel(TypeItems.jetpack, IconRocket);
                CreateEffectItemFly(1f);
                SetAniAddRocket();
                JumpHero();
                break;
            case TypeItems.trampoline:
                SetLaneFollowItem(pointXItems);
                Modules.distanceEnemy = 2;
                Modules.useJumper = true;
                CreateEffectItemFly(0.75f);
                SetAniAddJumper();
                JumpHero();
                break;
            case TypeItems.hoverbike:
                if (!Modules.useCable)
                {
                    AttachModel(Modules.itemCable, ModelCable);
                }

                SetLaneFollowItem(pointXItems);
                Modules.distanceEnemy = 2;
                Modules.useCable = true;
                ShowTimerPanel(TypeItems.hoverbike, IconCable);
                CreateEffectItemFly(1f);
                SetAniAddCable();
                JumpHero();
                break;
            case TypeItems.xpoint:
                if (!Modules.useXPoint)
                {
                    // The multiplier doubles for the panel's time; its end takes the same step off again.
                    Modules.numberXpoint = Modules.xPointPlayer;
                    Modules.xPointPlayer += Modules.numberXpoint;
                    ShowAddPoint(Modules.numberXpoint);
                }

                Modules.useXPoint = true;
                ShowTimerPanel(TypeItems.xpoint, IconXPoint);
                break;
            case TypeItems.scoreBooster:
                // Only a booster used from its button reaches here; one picked up goes to the stock.
                Modules.xPointPlayer += 1;
                ShowAddPoint(1);
                break;
            case TypeItems.balloon:
                StartBalloonRide(pointXItems);
                break;
            case TypeItems.roadBonus:
                StartBonusRoad(pointXItems);
                break;
            case TypeItems.boxBonus:
                TakeBonusBox();
                break;
            case TypeItems.missions:
                Modules.CollectMissionToken();
                break;
            case TypeItems.challenge:
                CollectChallengeLetter();
                break;
        }
    }

    partial void EndTimedPowerUp(TypeItems codeItem)
    {
        switch (codeItem)
        {
            case TypeItems.sneaker:
                RemovePowerItem();
                break;
            case TypeItems.magnet:
                RemoveMagnetItem(true);
                break;
            case TypeItems.xpoint:
                RemoveXPointItem();
                break;
            case TypeItems.hoverboard:
                RemoveSkisItem(true);
                break;
        }
    }

    public void RemovePowerItem()
    {
        Modules.usePower = false;
        RemoveModel(ModelShoeLeft);
        RemoveModel(ModelShoeRight);
    }

    public void RemoveMagnetItem(bool setAni)
    {
        Modules.useMagnet = false;
        RemoveModel(ModelMagnet);
        if (setAni)
        {
            SetAniRemoveMagnet();
        }
    }

    public void RemoveSkisItem(bool setAni)
    {
        Modules.useSkis = false;
        RemoveModel(ModelSkis);
        skisNow = null;
        skisHide = null;
        if (setAni)
        {
            SetAniRemoveSkis();
        }
    }

    public void RemoveXPointItem()
    {
        if (!Modules.useXPoint)
        {
            return;
        }

        Modules.xPointPlayer -= Modules.numberXpoint;
        UpdateXPoint();
        Modules.useXPoint = false;
    }

    public void RemoveRocketItem(bool setAni)
    {
        Modules.useRocket = false;
        RemoveModel(ModelRocket);
        if (setAni)
        {
            SetAniRemoveJumperRocketCable();
        }

        RemoveEffectItemFly();
    }

    public void RemoveCableItem(bool setAni)
    {
        Modules.useCable = false;
        RemoveModel(ModelCable);
        if (setAni)
        {
            SetAniRemoveJumperRocketCable();
        }

        RemoveEffectItemFly();
    }

    public void RemoveJumperItem(bool setAni)
    {
        Modules.useJumper = false;
        if (setAni)
        {
            SetAniRemoveJumperRocketCable();
        }

        RemoveEffectItemFly();
    }

    /// <summary>
    /// Before a revive: every power-up model comes off the hero and the multiplier loses its doubling; the
    /// flags themselves are cleared by the registry's revive. A balloon still carried goes too.
    /// </summary>
    public void ResetItemUse()
    {
        var root = ModelRoot;
        Modules.RemoveModelUseItem(root, ModelSkis);
        Modules.RemoveModelUseItem(root, ModelShoeLeft);
        Modules.RemoveModelUseItem(root, ModelShoeRight);
        Modules.RemoveModelUseItem(root, ModelMagnet);
        Modules.RemoveModelUseItem(root, ModelRocket);
        Modules.RemoveModelUseItem(root, ModelParasol);
        Modules.RemoveModelUseItem(root, ModelCable);
        skisNow = null;
        skisHide = null;
        if (Modules.useXPoint)
        {
            Modules.xPointPlayer -= Modules.numberXpoint;
            UpdateXPoint();
        }

        DropCarriedBalloon();
        RemoveEffectItemFly();
    }

    /// <summary>The multiplier label shows "x" and the multiplier.</summary>
    public void UpdateXPoint()
    {
        if (Modules.textXPointPlay != null)
        {
            Modules.textXPointPlay.Text = "x" + Modules.xPointPlayer.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
    }

    private void ShowAddPoint(int value)
    {
        Modules.ShowPanelEffectAddPoint(value, Vector3.Zero, Modules.containEffectAddPoint, XPointLabelDelay);
        CancelInvoke(nameof(UpdateXPoint));
        Invoke(nameof(UpdateXPoint), XPointLabelDelay);
    }

    private GameObject? AttachModel(GameObject? template, string name) => Modules.SetModelUseItem(Transform, idHero, template, name, true);

    private void RemoveModel(string name) => Modules.RemoveModelUseItem(ModelRoot, name);

    /// <summary>The character the models hang on: the registered one, or this hero when none is registered.</summary>
    private Transform ModelRoot => Modules.mainCharacter != null && !Modules.mainCharacter.IsDestroyed ? Modules.mainCharacter.Transform : Transform;

    private static void ShowTimerPanel(TypeItems kind, int icon)
    {
        var icons = Modules.listIconItem;
        Modules.SetPanelShowItem(kind, icon < icons.Count ? icons[icon] : null);
    }

    /// <summary>A challenge letter, with the letter and its place in the word the contact stored; the word's panel shows for a moment.</summary>
    private void CollectChallengeLetter()
    {
        if (Modules.CollectChallengeLetter(valueChallenge, indexChallenge))
        {
            CancelInvoke(nameof(AudoHideChallenge));
            Invoke(nameof(AudoHideChallenge), ChallengePanelSeconds);
        }
    }
}
