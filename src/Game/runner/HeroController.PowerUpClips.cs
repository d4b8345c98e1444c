using Zelvorine.Game.State;

namespace Zelvorine.Game.Runner;

/// <summary>
/// Keeps the running family in step with the power-ups: a magnet, a board, a flight, the balloon or the
/// bonus road each change it, and ending them changes it back. A flight ends whatever other flight ran.
/// </summary>
public sealed partial class HeroController
{
    public void SetAniAddMagnet()
    {
        var next = typeAniRun switch
        {
            TypeAniRun.runNormal => TypeAniRun.runMagnet,
            TypeAniRun.runSkis => TypeAniRun.runSkisMagnet,
            TypeAniRun.runRocket => TypeAniRun.runRocketMagnet,
            TypeAniRun.runCable => TypeAniRun.runCableMagnet,
            _ => typeAniRun,
        };
        ChangeFamily(next);
        ResetDown(false, false);
    }

    public void SetAniRemoveMagnet()
    {
        var next = typeAniRun switch
        {
            TypeAniRun.runMagnet => TypeAniRun.runNormal,
            TypeAniRun.runSkisMagnet => TypeAniRun.runSkis,
            TypeAniRun.runRocketMagnet => TypeAniRun.runRocket,
            TypeAniRun.runCableMagnet => TypeAniRun.runCable,
            _ => typeAniRun,
        };
        ChangeFamily(next);
        ResetDown(false, false);
    }

    public void SetAniRemoveSkis()
    {
        var next = typeAniRun switch
        {
            TypeAniRun.runSkis => TypeAniRun.runNormal,
            TypeAniRun.runSkisMagnet => TypeAniRun.runMagnet,
            _ => typeAniRun,
        };
        ChangeFamily(next);
        ResetDown(false, false);
    }

    public void SetAniAddRocket()
    {
        RemoveProgress(TypeItems.hoverbike);
        HideBoardForFlight();
        if (Modules.useCable)
        {
            Modules.useCable = false;
            RemoveModel(ModelCable);
        }

        Modules.useJumper = false;
        typeAniRun = Modules.useMagnet ? TypeAniRun.runRocketMagnet : TypeAniRun.runRocket;
        PlayRunClip(typeAniRun);
    }

    public void SetAniAddCable()
    {
        RemoveProgress(TypeItems.jetpack);
        HideBoardForFlight();
        if (Modules.useRocket)
        {
            Modules.useRocket = false;
            RemoveModel(ModelRocket);
        }

        Modules.useJumper = false;
        typeAniRun = Modules.useMagnet ? TypeAniRun.runCableMagnet : TypeAniRun.runCable;
        PlayRunClip(typeAniRun);
    }

    /// <summary>
    /// A trampoline ends a running jetpack or hoverbike flight, and with it the flight effect it has just
    /// set: its own flight then runs at the track's normal speed and width.
    /// </summary>
    public void SetAniAddJumper()
    {
        RemoveProgress(TypeItems.jetpack);
        RemoveProgress(TypeItems.hoverbike);
        HideBoardForFlight();
        if (Modules.useCable)
        {
            RemoveCableItem(false);
        }

        if (Modules.useRocket)
        {
            RemoveRocketItem(false);
        }

        typeAniRun = TypeAniRun.runJumper;
        PlayOnce(aniRunJumper, TypeAniRun.runJumper);
        ResetDown(false, false);
    }

    public void SetAniAddBalloon()
    {
        RemoveProgress(TypeItems.jetpack);
        RemoveProgress(TypeItems.hoverbike);
        HideBoardForFlight();
        if (Modules.useCable)
        {
            Modules.useCable = false;
            RemoveModel(ModelCable);
        }

        if (Modules.useRocket)
        {
            Modules.useRocket = false;
            RemoveModel(ModelRocket);
        }

        Modules.useJumper = false;
        SetAniAfterFall();
        PlayOnce(aniMoveUp, TypeAniRun.balloonUp);
    }

    /// <summary>The bonus road takes every power-up away at once.</summary>
    public void SetAniAddBonus()
    {
        RemoveProgress(TypeItems.hoverboard);
        RemoveProgress(TypeItems.sneaker);
        RemoveProgress(TypeItems.magnet);
        RemoveProgress(TypeItems.xpoint);
        RemoveProgress(TypeItems.jetpack);
        RemoveProgress(TypeItems.hoverbike);
        if (Modules.useSkis)
        {
            RemoveSkisItem(false);
        }

        if (Modules.usePower)
        {
            RemovePowerItem();
        }

        if (Modules.useMagnet)
        {
            RemoveMagnetItem(false);
        }

        RemoveXPointItem();
        if (Modules.useCable)
        {
            RemoveCableItem(false);
        }

        if (Modules.useRocket)
        {
            RemoveRocketItem(false);
        }

        typeAniRun = TypeAniRun.runNormal;
        PlayOnce(aniRunBonus, TypeAniRun.runBonus);
    }

    /// <summary>The flight's fall clip once, when the character has it; then the family after the fall.</summary>
    public void SetAniRemoveJumperRocketCable()
    {
        if ((typeAniRun is TypeAniRun.runRocket or TypeAniRun.runRocketMagnet) && HasClip(aniFallRocket))
        {
            PlayOnce(aniFallRocket, TypeAniRun.fallRocket);
        }
        else if (typeAniRun == TypeAniRun.runJumper && HasClip(aniFallJumper))
        {
            PlayOnce(aniFallJumper, TypeAniRun.fallJumper);
        }
        else if ((typeAniRun is TypeAniRun.runCable or TypeAniRun.runCableMagnet) && HasClip(aniFallCable))
        {
            PlayOnce(aniFallCable, TypeAniRun.fallCable);
        }

        SetAniAfterFall();
    }

    /// <summary>The family the hero lands in: by the board and the magnet; no clip is started.</summary>
    public void SetAniAfterFall()
    {
        typeAniRun = Modules.useSkis
            ? Modules.useMagnet ? TypeAniRun.runSkisMagnet : TypeAniRun.runSkis
            : Modules.useMagnet ? TypeAniRun.runMagnet : TypeAniRun.runNormal;
    }

    /// <summary>A new family whose running clip loops at once; an unchanged family keeps its clip playing.</summary>
    private void ChangeFamily(TypeAniRun next)
    {
        if (next == typeAniRun)
        {
            return;
        }

        typeAniRun = next;
        PlayRunClip(next);
    }

    private bool HasClip(string? clip) => FindClipState(clip) != null;
}
