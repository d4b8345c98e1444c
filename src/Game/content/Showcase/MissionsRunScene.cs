using Zelvorine.Engine.Core;
using Zelvorine.Engine.Storage;
using Zelvorine.Game.Content;
using Zelvorine.Game.Content.Main;
using Zelvorine.Game.Missions;
using Zelvorine.Game.State;

namespace Zelvorine.Game.Content.Showcase;

/// <summary>
/// The game with a mission (three bells for 250 coins) and the challenge TAXI already taken, a run started at
/// once, and tokens brought into the runner's lane one after another: the in-run panels count up and the
/// mission pays out on the reward panel. It plays on a scratch save, so the player's own is never touched.
/// </summary>
public static class MissionsRunScene
{
    public const string Name = "missions-run";

    public const string DemoMission = "DEMO;2027-01-01;1;3;0;250";
    public const string DemoChallenge = "DEMO;2027-01-01;TAXI;1;5,10";

    public static void Build(Scene scene)
    {
        ArgumentNullException.ThrowIfNull(scene);
        // The scene's start-up loads the saved game again: the scratch one already holds the demo's offers.
        SaveLoadData.store = new MemoryPreferenceStore();
        SaveLoadData.SetKeyFromDevice(Modules.device.UniqueIdentifier);
        SaveLoadData.SaveData("SaveDataMissions", DemoMission, true);
        SaveLoadData.SaveData("SaveDataChallenge", DemoChallenge, true);
        SaveLoadData.SaveData("SaveGameGuide", "NO", true);
        Modules.autoTapPlay = true;
        MainScene.Build(scene);
        Parts.Empty(scene, "MissionsDirector", System.Numerics.Vector3.Zero).AddComponent<MissionsRunDirector>();
    }
}
