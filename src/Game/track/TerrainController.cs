using Zelvorine.Engine.Core;
using Zelvorine.Game.State;

namespace Zelvorine.Game.Track;

/// <summary>
/// The moving track, on the main camera's object. The hero stays put: every frame this moves the chain of
/// laid segments toward the hero, drops the one that fell behind and lays the next at the far end, taken
/// from the pool of the current scene. It also drives the speed ramp, counts the distance score, swaps in
/// the bonus scene (approached in reverse), slides the track back after a crash, and tells the registry
/// where the track stands so the next menu shows the same place. Its frame work comes after everything
/// else's, so the hero and the obstacles have moved for this frame before the track does.
/// </summary>
[ExecutionOrder(1000)]
public sealed partial class TerrainController : Component
{
    public int indexScenesNow;
    public List<int> listIndexScenesNormal = new();
    public List<int> listIndexScenesBonus = new();

    /// <summary>Segments laid when a scene starts forward; also the window the substitute search leaves alone and the tutorial's loop.</summary>
    public int maxShowTerrainFront = 4;

    /// <summary>Segments laid when the bonus scene starts.</summary>
    public int maxShowTerrainBack = 4;
    public int originMaxShowFront = 4;
    public int originMaxShowBack = 4;

    /// <summary>+1 in normal running, −1 while the bonus scene is approached.</summary>
    public int runFront = 1;

    /// <summary>The laid segments in the order they were laid.</summary>
    public List<GameObject> listShowTerrain = new();

    /// <summary>Position in the scene's lists of the next segment to lay.</summary>
    public int runCodeTerrain;

    /// <summary>Where a segment is laid when none is laid yet.</summary>
    public float pointCodeTerrain;

    /// <summary>Codes still to be replayed, joined with ";".</summary>
    public string listCodeTerrain = string.Empty;

    /// <summary>Track speed in units per second at game speed 1.</summary>
    public float numEditSpeed = 0.75f;

    /// <summary>Score per unit of distance.</summary>
    public float pointBySpeed = 1f;

    /// <summary>Seconds between steps of the speed ramp.</summary>
    public float timeChangeSpeed = 3f;

    /// <summary>Game speed added per ramp step.</summary>
    public float stepSpeedMove = 0.001f;

    /// <summary>How far behind the hero a segment's far end must be before it is dropped.</summary>
    public float destanShowMore = 15f;

    public GameObject? effectAvatar;
    public GameObject? containEffectAvatar;
    public CreatePoolTerrains? poolTerrains;
    public float oldSpeedGame = 1f;
    public int oldIndexScenesNow = -1;
    public float pointFirst;

    /// <summary>Length of the slide back after a crash.</summary>
    public float distanEffect = 3f;

    /// <summary>Slide step per frame.</summary>
    public float speedEffect = 0.25f;
    public float oldTimeEffect;
    public float oldTimeLoad;

    /// <summary>The segment information of each laid segment, kept beside <see cref="listShowTerrain"/>.</summary>
    private readonly List<TerrainInformation> listShowInfo = new();

    protected override void Start()
    {
        EnsurePool();
        originMaxShowFront = maxShowTerrainFront;
        originMaxShowBack = maxShowTerrainBack;
    }

    /// <summary>Rebuilds the chain at the saved track position, for the menu and the next run.</summary>
    public void ResetTerrain()
    {
        CancelInvoke(nameof(UpdateSpeedBack));
        CancelInvoke(nameof(UpdateSpeedMap));
        Modules.runRecorder?.LayingStreet();
        oldIndexScenesNow = -1;
        Modules.panelFakeCity?.SetActive(true);
        maxShowTerrainFront = originMaxShowFront;
        maxShowTerrainBack = originMaxShowBack;
        indexScenesNow = Modules.indexTypeTerrain;
        runCodeTerrain = Modules.indexRunTerrain;
        pointCodeTerrain = Modules.pointRunTerrain;
        listCodeTerrain = Modules.listCodeTerrain ?? string.Empty;
        runFront = 1;
        CheckSavedPosition();
        HideAll();
        for (var i = 0; i < maxShowTerrainFront; i++)
        {
            AddNewTerrain(i != 0);
        }

        Invoke(nameof(UpdateSpeedMap), timeChangeSpeed);
    }

    protected override void Update()
    {
        if (Modules.statusGame == StatusGame.over && !Modules.runGameOverEffect)
        {
            SlideBackAfterCrash();
        }

        if (Modules.statusGame is not (StatusGame.play or StatusGame.bonusEffect)
            || (Modules.panelBGEffectBonus is { ActiveSelf: true } && !Modules.runAffterDownBonus)
            || listShowTerrain.Count == 0)
        {
            return;
        }

        var d = numEditSpeed * Modules.speedGame * Modules.speedAddMoreUse * Time.DeltaTime;
        MoveAll(-runFront * d);
        RecycleOne();
        if (Modules.gameGuide != "YES" && runFront >= 0)
        {
            AddScore(d);
        }
    }

    /// <summary>The segments shown now, nearest first in normal running.</summary>
    public int ShownCount => listShowTerrain.Count;

    /// <summary>Where the laid segment at that position in the chain lies along the track.</summary>
    public float ShownPoint(int index) => listShowTerrain[index].Transform.LocalPosition.Z;

    /// <summary>The information of the laid segment at that position in the chain.</summary>
    public TerrainInformation ShownInfo(int index) => listShowInfo[index];

    /// <summary>After a crash the street slides a few units back toward the hero, a fixed step a frame.</summary>
    private void SlideBackAfterCrash()
    {
        if (listShowTerrain.Count == 0)
        {
            return;
        }

        if (!Modules.getPointFirst)
        {
            Modules.getPointFirst = true;
            pointFirst = ShownPoint(0);
        }

        MoveAll(speedEffect);
        if (ShownPoint(0) > pointFirst + distanEffect)
        {
            Modules.runGameOverEffect = true;
        }
    }

    private void MoveAll(float dz)
    {
        for (var i = 0; i < listShowTerrain.Count; i++)
        {
            var t = listShowTerrain[i].Transform;
            var p = t.LocalPosition;
            p.Z += dz;
            t.LocalPosition = p;
        }
    }

    /// <summary>Drops at most one segment a frame: the one fully behind the hero, and lays the next.</summary>
    private void RecycleOne()
    {
        if (runFront >= 0)
        {
            var first = listShowInfo[0];
            if (ShownPoint(0) <= (-0.5f * first.lengthTerrain) - destanShowMore)
            {
                DropAt(0);
                AddNewTerrain(true);
            }

            return;
        }

        if (ShownPoint(listShowTerrain.Count - 1) >= -destanShowMore)
        {
            DropAt(0);
            AddNewTerrain(true);
        }
    }

    private void DropAt(int index)
    {
        listShowTerrain[index].SetActive(false);
        listShowTerrain.RemoveAt(index);
        listShowInfo.RemoveAt(index);
    }

    private void HideAll()
    {
        for (var i = 0; i < listShowTerrain.Count; i++)
        {
            var segment = listShowTerrain[i];
            if (segment != null && !segment.IsDestroyed)
            {
                segment.SetActive(false);
            }
        }

        listShowTerrain.Clear();
        listShowInfo.Clear();
    }

    private CreatePoolTerrains? EnsurePool()
    {
        if (poolTerrains == null || poolTerrains.IsDestroyed)
        {
            poolTerrains = Modules.poolTerrains != null && !Modules.poolTerrains.IsDestroyed
                ? Modules.poolTerrains.GetComponent<CreatePoolTerrains>()
                : null;
        }

        return poolTerrains;
    }

    /// <summary>The built segments of a scene, or null when the scene does not exist (yet).</summary>
    private List<GameObject>? SceneSegments(int scene)
    {
        var pool = EnsurePool();
        if (pool == null || scene < 0 || scene >= pool.listUseTerrain.Count)
        {
            return null;
        }

        var segments = pool.listUseTerrain[scene].listTerrain;
        return segments.Count == 0 ? null : segments;
    }

    /// <summary>
    /// A saved position from an older track or a damaged save must not break the track: an unknown scene
    /// starts the first normal scene from its beginning, a negative index starts the scene, an absurd point lays
    /// the first segment under the hero.
    /// </summary>
    private void CheckSavedPosition()
    {
        if (!listIndexScenesNormal.Contains(indexScenesNow) || SceneSegments(indexScenesNow) == null)
        {
            var fallback = FirstPlayableNormalScene();
            World.Log.Warn($"Track: saved scene {indexScenesNow} is not a normal scene of this track; starting scene {fallback} from its start.");
            indexScenesNow = fallback;
            runCodeTerrain = 0;
            pointCodeTerrain = 0f;
            listCodeTerrain = string.Empty;
        }

        if (runCodeTerrain < 0)
        {
            World.Log.Warn($"Track: saved segment index {runCodeTerrain} is negative; starting the scene from its start.");
            runCodeTerrain = 0;
        }

        if (!float.IsFinite(pointCodeTerrain) || MathF.Abs(pointCodeTerrain) > MaxSavedPoint)
        {
            World.Log.Warn($"Track: saved point {pointCodeTerrain} is out of reach; laying the first segment under the hero.");
            pointCodeTerrain = 0f;
        }
    }

    /// <summary>The furthest a saved first segment can sensibly lie from the hero.</summary>
    private const float MaxSavedPoint = 1000f;

    private int FirstPlayableNormalScene()
    {
        foreach (var scene in listIndexScenesNormal)
        {
            if (SceneSegments(scene) != null)
            {
                return scene;
            }
        }

        return listIndexScenesNormal.Count > 0 ? listIndexScenesNormal[0] : 0;
    }
}
