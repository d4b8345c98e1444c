using Zelvorine.Game.Online;
using Zelvorine.Game.Platform;
using Zelvorine.Game.State;
using Zelvorine.Game.Tests.TestSupport;
using Zelvorine.Engine.Storage;

namespace Zelvorine.Game.Tests.Online;

/// <summary>A headless world with a device, a memory save and the country component started in it.</summary>
internal sealed class CountryWorld
{
    public CountryWorld(string language, ILocationService? location = null, bool useLocation = false, string? stored = null, string? geocoder = null)
    {
        Game = new GameWorld();
        Store = new MemoryPreferenceStore();
        SaveLoadData.store = Store;
        Modules.device = new FixedDevice { UniqueIdentifier = "country1dev", SystemLanguage = language };
        SaveLoadData.SetKeyFromDevice(Modules.device.UniqueIdentifier);
        Modules.location = location ?? new NoLocationService();
        Modules.useLocation = useLocation ? 1 : 0;
        Modules.SetGeocoderHost(geocoder);
        if (stored != null)
        {
            SaveLoadData.SaveData("CodeCountry", stored, true);
        }
    }

    public GameWorld Game { get; }

    public MemoryPreferenceStore Store { get; }

    public string Stored => SaveLoadData.LoadData("CodeCountry", true);

    public void Start()
    {
        Game.World.RegisterScene("country", static scene => scene.World.CreateObject("GetCountryPlayer").AddComponent<GetCountryPlayer>());
        Game.Load("country");
        Game.Frames(1);
    }

    /// <summary>Steps the game's seconds, then on until no web request is pending (real replies take real time).</summary>
    public void Settle(float seconds)
    {
        Game.Seconds(seconds);
        Game.UntilWebIdle();
    }
}
