using Zelvorine.Engine.Core;

namespace Zelvorine.Game.Track;

/// <summary>
/// The segment pool: every scene's segments, built once while the game loads — one copy per code of the
/// scene's list, one copy per physics step so the loading screen stays smooth — and reused for the life
/// of the game. Nothing is created once a run is under way.
/// </summary>
public sealed class CreatePoolTerrains : Component
{
    /// <summary>Every segment template; each carries a <see cref="TerrainInformation"/> with its code.</summary>
    public List<GameObject> listTypeTerrain = new();

    /// <summary>One entry per scene: its ordered segment codes.</summary>
    public List<ListCodeTerrain> listSceneTerrain = new();

    /// <summary>One entry per scene, built here: its segments in code order.</summary>
    public List<ListUseTerrain> listUseTerrain = new();

    public int totalObject;
    public int runTime;
    public bool mesStart;
    public int indexI;
    public int indexJ;
    public List<GameObject> listTerrainNow = new();

    /// <summary>True once every segment of every scene exists.</summary>
    public bool IsBuilt => mesStart && runTime >= totalObject;

    protected override void Awake() => World.DontDestroyOnLoad(GameObject);

    /// <summary>Starts building; called once by the loader.</summary>
    public void CallStart()
    {
        indexI = indexJ = runTime = totalObject = 0;
        listTerrainNow = new List<GameObject>();
        listUseTerrain.Clear();
        DropUnknownCodes();
        foreach (var scene in listSceneTerrain)
        {
            totalObject += scene.listTerrain.Count;
        }

        SkipEmptyScenes();
        mesStart = true;
    }

    /// <summary>The share of segments built so far, for the loading bar.</summary>
    public float GetPercent()
    {
        if (!mesStart)
        {
            return 0f;
        }

        return totalObject <= 0 ? 1f : runTime / (float)totalObject;
    }

    protected override void FixedUpdate() => BuildOne();

    /// <summary>
    /// Builds every segment still to build at once: for a scene that opens straight onto the street, with no
    /// loading screen to spread the work behind.
    /// </summary>
    public void BuildNow()
    {
        if (!mesStart)
        {
            CallStart();
        }

        while (runTime < totalObject)
        {
            BuildOne();
        }
    }

    /// <summary>Builds the next segment instance of the scene being built.</summary>
    private void BuildOne()
    {
        if (!mesStart || runTime >= totalObject)
        {
            return;
        }

        var code = listSceneTerrain[indexI].listTerrain[indexJ];
        var template = FindTemplate(code)!;
        var copy = World.Instantiate(template, Transform);
        copy.GetComponent<TerrainInformation>()!.GetStart();
        copy.SetActive(false);
        listTerrainNow.Add(copy);
        runTime++;
        indexJ++;
        if (indexJ >= listSceneTerrain[indexI].listTerrain.Count)
        {
            listUseTerrain.Add(new ListUseTerrain(listTerrainNow));
            indexJ = 0;
            indexI++;
            listTerrainNow = new List<GameObject>();
            SkipEmptyScenes();
        }
    }

    /// <summary>The first template with that code, or null.</summary>
    public GameObject? FindTemplate(string code)
    {
        foreach (var template in listTypeTerrain)
        {
            if (template != null && template.GetComponent<TerrainInformation>()?.codeTerrain == code)
            {
                return template;
            }
        }

        return null;
    }

    /// <summary>A code with no template would break the pairing of codes and segments: it is left out, loudly.</summary>
    private void DropUnknownCodes()
    {
        for (var s = 0; s < listSceneTerrain.Count; s++)
        {
            var codes = listSceneTerrain[s].listTerrain;
            for (var k = codes.Count - 1; k >= 0; k--)
            {
                if (FindTemplate(codes[k]) == null)
                {
                    World.Log.Error($"Segment pool: scene {s} names segment '{codes[k]}', which has no template; it is left out.");
                    codes.RemoveAt(k);
                }
            }

            if (codes.Count == 0)
            {
                World.Log.Error($"Segment pool: scene {s} has no segments; the track cannot run it.");
            }
        }
    }

    /// <summary>An empty scene still gets its (empty) entry, so scene numbers keep matching.</summary>
    private void SkipEmptyScenes()
    {
        while (indexI < listSceneTerrain.Count && listSceneTerrain[indexI].listTerrain.Count == 0)
        {
            listUseTerrain.Add(new ListUseTerrain(new List<GameObject>()));
            indexI++;
        }
    }
}
