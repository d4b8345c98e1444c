using Zelvorine.Game.State;

namespace Zelvorine.Game.Runner;

/// <summary>Which clip a jump, a lane change and a roll play, by the running family and the sneakers.</summary>
public sealed partial class HeroController
{
    /// <summary>
    /// The jump clip of the family: on foot the sneaker jumps loop until the landing; on the board every
    /// jump plays once. The flights and the trampoline have no jump clip.
    /// </summary>
    private void PlayJumpClip()
    {
        var power = Modules.usePower;
        switch (typeAniRun)
        {
            case TypeAniRun.runNormal:
                if (power)
                {
                    CallAniNew(PickVariant(aniJumpPower), TypeAniRun.jumpPower, true, 2f, 0f, NoSpeedCap);
                }
                else
                {
                    PlayJumpOnce(aniJumpNormal, TypeAniRun.jumpNormal);
                }

                break;
            case TypeAniRun.runMagnet:
                if (power)
                {
                    CallAniNew(PickVariant(aniJumpMagnetPower), TypeAniRun.jumpMagnetPower, true, 2f, 0f, NoSpeedCap);
                }
                else
                {
                    PlayJumpOnce(aniJumpMagnet, TypeAniRun.jumpMagnet);
                }

                break;
            case TypeAniRun.runSkis:
                PlayJumpOnce(power ? aniJumpSkisPower : aniJumpSkis, power ? TypeAniRun.jumpSkisPower : TypeAniRun.jumpSkis);
                break;
            case TypeAniRun.runSkisMagnet:
                PlayJumpOnce(power ? aniJumpSkisMagnetPower : aniJumpSkisMagnet, power ? TypeAniRun.jumpSkisMagnetPower : TypeAniRun.jumpSkisMagnet);
                break;
        }
    }

    /// <summary>The sideways clip of the family (on foot, board, jetpack or hoverbike, each with or without the magnet).</summary>
    private void PlayLaneChangeClip(bool moveLeft)
    {
        var index = (int)typeAniRun - (int)TypeAniRun.runNormal;
        if (index < 0 || index > (int)TypeAniRun.runCableMagnet - (int)TypeAniRun.runNormal)
        {
            // The trampoline and the other roles have no sideways clip.
            return;
        }

        var first = moveLeft ? TypeAniRun.moveNormalLeft : TypeAniRun.moveNormalRight;
        CallAniNew(GetLaneClip(typeAniRun, moveLeft), (TypeAniRun)((int)first + index), false, 0.75f, 0f, NoSpeedCap);
    }

    /// <summary>A roll clip of the family, on foot or on the board; the other families do not roll.</summary>
    private void PlayRollClip()
    {
        var variants = typeAniRun switch
        {
            TypeAniRun.runNormal => aniDownNormal,
            TypeAniRun.runMagnet => aniDownMagnet,
            TypeAniRun.runSkis => aniDownSkis,
            TypeAniRun.runSkisMagnet => aniDownSkisMagnet,
            _ => null,
        };
        if (variants == null)
        {
            return;
        }

        var role = (TypeAniRun)((int)TypeAniRun.downNormal + ((int)typeAniRun - (int)TypeAniRun.runNormal));
        PlayOnce(PickVariant(variants), role);
    }

    private string? GetLaneClip(TypeAniRun family, bool moveLeft) => family switch
    {
        TypeAniRun.runNormal => moveLeft ? aniLeftNormal : aniRightNormal,
        TypeAniRun.runMagnet => moveLeft ? aniLeftMagnet : aniRightMagnet,
        TypeAniRun.runSkis => moveLeft ? aniLeftSkis : aniRightSkis,
        TypeAniRun.runSkisMagnet => moveLeft ? aniLeftSkisMagnet : aniRightSkisMagnet,
        TypeAniRun.runRocket => moveLeft ? aniLeftRocket : aniRightRocket,
        TypeAniRun.runRocketMagnet => moveLeft ? aniLeftRocketMagnet : aniRightRocketMagnet,
        TypeAniRun.runCable => PickVariant(moveLeft ? aniLeftCable : aniRightCable),
        TypeAniRun.runCableMagnet => PickVariant(moveLeft ? aniLeftCableMagnet : aniRightCableMagnet),
        _ => null,
    };

    private void PlayJumpOnce(List<string> variants, TypeAniRun role) => CallAniNew(PickVariant(variants), role, false, 1.75f, 0f, NoSpeedCap);
}
