namespace Zelvorine.Game.Runner;

/// <summary>The clips of the run's special moments: crashes, the look back after a bounce, wall rides and the stopped race.</summary>
public sealed partial class HeroController
{
    /// <summary>The crash clip of the kind, once at the template's own speed.</summary>
    partial void PlayCrashClip(TypeFalling typeDie)
    {
        switch (typeDie)
        {
            case TypeFalling.front:
                PlayOnce(aniDieFront, TypeAniRun.dieFront);
                break;
            case TypeFalling.back:
                PlayOnce(aniDieBack, TypeAniRun.dieBack);
                break;
            case TypeFalling.backScene:
                PlayOnce(aniDieBackScene, TypeAniRun.dieBackScene);
                break;
            case TypeFalling.policeCatch:
                PlayOnce(aniDieCatch, TypeAniRun.dieCatch);
                break;
        }
    }

    /// <summary>A decided race: the menu idle loops, no faster than its own pace.</summary>
    partial void PlayStopIdleClip() => CallAniNew(aniIdleMenu, TypeAniRun.idleMenu, true, 1f, 0f, 1f);

    /// <summary>After a bounce-back on foot the hero glances back over one shoulder.</summary>
    partial void PlayLookBackClip(bool lookLeft)
    {
        if (typeAniRun != TypeAniRun.runNormal)
        {
            return;
        }

        if (lookLeft)
        {
            PlayOnce(aniSideLeft, TypeAniRun.seeSideLeft);
        }
        else
        {
            PlayOnce(aniSideRight, TypeAniRun.seeSideRight);
        }
    }

    /// <summary>The wall-ride clip of the side, the magnet's variant while the magnet is on.</summary>
    partial void PlayWallRideClip(bool left, bool withMagnet)
    {
        if (left)
        {
            PlayOnce(withMagnet ? aniLeftSkisWallMagnet : aniLeftSkisWall, withMagnet ? TypeAniRun.wallLeftSkisMagnet : TypeAniRun.wallLeftSkis);
        }
        else
        {
            PlayOnce(withMagnet ? aniRightSkisWallMagnet : aniRightSkisWall, withMagnet ? TypeAniRun.wallRightSkisMagnet : TypeAniRun.wallRightSkis);
        }
    }
}
