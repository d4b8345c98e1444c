using System.Numerics;
using Zelvorine.Engine.Core;
using Zelvorine.Game.Items;
using Zelvorine.Game.Items.Models;
using Zelvorine.Game.Missions;
using Zelvorine.Game.Runner;
using Zelvorine.Game.State;
using Zelvorine.Game.Track;

namespace Zelvorine.Game.Content.Showcase;

/// <summary>
/// Lays mission and letter tokens in the runner's lane, on the segment ahead so they come down the street with
/// it, one of each kind at a time: two letters of the word and then the three bells.
/// </summary>
public sealed class MissionsRunDirector : Component
{
    /// <summary>How far ahead of the runner a token is laid.</summary>
    public float layAhead = 7f;

    /// <summary>Letters of the word collected before the demo stops laying them.</summary>
    public int lettersWanted = 2;

    private readonly List<ItemInformation?> missionTokens = new();
    private ItemInformation? letterToken;
    private float playTime;
    private bool boardTaken;

    protected override void Update()
    {
        if (Modules.statusGame != StatusGame.play)
        {
            return;
        }

        playTime += Time.DeltaTime;
        if (!boardTaken)
        {
            // On a hoverboard a crash costs the board, not the run, so the demo runs on past the first barrier.
            boardTaken = true;
            Modules.mainCharacter?.GetComponent<HeroController>()?.UseSkis();
        }

        if (playTime < 0.3f)
        {
            return;
        }

        if (Modules.listTextColect.Count < lettersWanted && !InFlight(letterToken))
        {
            letterToken = Lay(TypeItems.challenge, layAhead);
        }

        // The bells come after the letters, all three in a row.
        if (Modules.listTextColect.Count >= lettersWanted && missionTokens.Count == 0)
        {
            for (var i = 0; i < 3; i++)
            {
                missionTokens.Add(Lay(TypeItems.missions, layAhead + 2.5f * i));
            }
        }
    }

    private static bool InFlight(ItemInformation? token) => token != null && !token.IsDestroyed && token.GameObject.ActiveSelf;

    private ItemInformation? Lay(TypeItems kind, float ahead)
    {
        var hero = Modules.mainCharacter?.GetComponent<HeroController>();
        var terrain = World.ActiveScene.Find("MainCamera")?.GetComponent<TerrainController>();
        if (hero == null || terrain == null)
        {
            return null;
        }

        var at = hero.Transform.Position + new Vector3(0f, PickupModels.CentreHeight, ahead);
        var root = PickupModels.Build(World.ActiveScene, kind, at);
        var token = root.GetComponent<ItemInformation>()!;
        token.CallStart();
        var segment = SegmentUnder(terrain, at.Z);
        if (segment != null)
        {
            root.Transform.SetParent(segment, true);
        }

        return token;
    }

    /// <summary>The laid segment that starts last before <paramref name="z"/>: the one the token lies on.</summary>
    private static Transform? SegmentUnder(TerrainController terrain, float z)
    {
        Transform? best = null;
        foreach (var segment in terrain.listShowTerrain)
        {
            if (segment is { IsDestroyed: false, ActiveInHierarchy: true } && segment.Transform.Position.Z <= z
                && (best == null || segment.Transform.Position.Z > best.Position.Z))
            {
                best = segment.Transform;
            }
        }

        return best;
    }
}
