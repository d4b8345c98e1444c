using Zelvorine.Game.State;

namespace Zelvorine.Game.Track;

/// <summary>Changing scene: another normal scene, the bonus scene approached in reverse, and the way back.</summary>
public sealed partial class TerrainController
{
    /// <summary>
    /// Replaces the chain by a fresh one in another scene, at the same run index: back to the scene left for
    /// the bonus road when there is one, else <paramref name="index"/>, else (negative) a normal scene other
    /// than the current one — or the current one again when the track has no other.
    /// </summary>
    public void SetNewScene(int index)
    {
        Modules.panelFakeCity?.SetActive(true);
        maxShowTerrainFront = originMaxShowFront;
        maxShowTerrainBack = originMaxShowBack;
        runFront = 1;
        HideAll();
        if (oldIndexScenesNow != -1)
        {
            index = oldIndexScenesNow;
            oldIndexScenesNow = -1;
        }

        if (index < 0)
        {
            index = DrawOtherNormalScene(indexScenesNow);
        }

        if (SceneSegments(index) == null)
        {
            World.Log.Warn($"Track: scene {index} does not exist; running scene {FirstPlayableNormalScene()} instead.");
            index = FirstPlayableNormalScene();
        }

        indexScenesNow = index;
        pointCodeTerrain = 0f;
        listCodeTerrain = string.Empty;
        for (var i = 0; i < maxShowTerrainFront; i++)
        {
            AddNewTerrain(true);
        }
    }

    /// <summary>Replaces the chain by a bonus scene that comes from behind, slowly at first, then fast, and then turns round.</summary>
    public void SetBonusScene()
    {
        if (listIndexScenesBonus.Count == 0)
        {
            World.Log.Warn("Track: there is no bonus scene; the track stays as it is.");
            return;
        }

        Modules.panelFakeCity?.SetActive(false);
        maxShowTerrainFront = originMaxShowFront + 1;
        maxShowTerrainBack = originMaxShowBack + 1;
        oldSpeedGame = Modules.speedGame;
        Modules.speedGame = 0f;
        runFront = -1;
        HideAll();
        oldIndexScenesNow = indexScenesNow;
        indexScenesNow = listIndexScenesBonus[World.Random.Range(0, listIndexScenesBonus.Count)];
        var segments = SceneSegments(indexScenesNow);
        runCodeTerrain = (segments?.Count ?? 0) - 1;
        pointCodeTerrain = 0f;
        listCodeTerrain = string.Empty;
        for (var i = 0; i < maxShowTerrainBack; i++)
        {
            AddNewTerrain(true);
        }

        Invoke(nameof(UpdateSpeedBack), Modules.timeShowChest);
    }

    /// <summary>The reverse approach speeds up in steps until it is very fast.</summary>
    public void UpdateSpeedBack()
    {
        Modules.speedGame += 0.75f;
        if (Modules.speedGame < 10f)
        {
            Invoke(nameof(UpdateSpeedBack), 0.25f);
        }
    }

    /// <summary>
    /// The ramp counts from the run's start, not from the moment the menu laid the street: however long the
    /// player stays in the menu, the first step comes <see cref="timeChangeSpeed"/> seconds into the run.
    /// </summary>
    public void RestartSpeedRamp()
    {
        CancelInvoke(nameof(UpdateSpeedMap));
        Invoke(nameof(UpdateSpeedMap), timeChangeSpeed);
    }

    /// <summary>One step of the run's speed ramp, up to the top speed, where the ramp stops until the next reset.</summary>
    public void UpdateSpeedMap()
    {
        if (Modules.statusGame == StatusGame.play)
        {
            if (Modules.speedGame > Modules.maxSpeedGame)
            {
                Modules.speedGame = Modules.maxSpeedGame;
                return;
            }

            Modules.speedGame += stepSpeedMove;
        }

        Invoke(nameof(UpdateSpeedMap), timeChangeSpeed);
    }

    /// <summary>A normal scene other than <paramref name="current"/>, each entry of the list equally likely; the current one when there is no other.</summary>
    private int DrawOtherNormalScene(int current)
    {
        var others = 0;
        foreach (var scene in listIndexScenesNormal)
        {
            if (scene != current)
            {
                others++;
            }
        }

        if (others == 0)
        {
            return listIndexScenesNormal.Count > 0 ? listIndexScenesNormal[0] : current;
        }

        var pick = World.Random.Range(0, others);
        foreach (var scene in listIndexScenesNormal)
        {
            if (scene != current && pick-- == 0)
            {
                return scene;
            }
        }

        return current;
    }
}
