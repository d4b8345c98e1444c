/*
 * Checks the change from one scene to another by name. Scenes are registered with a function that
 * fills them; LoadSceneNow runs one at once, while LoadScene waits for the end of the frame. The
 * journal shows the order of teardown and building, and the world's scenes show which objects
 * survived.
 */
using Zelvorine.Engine.Tests.TestSupport;
using Zelvorine.Engine.Audio;
using Zelvorine.Engine.Core;

namespace Zelvorine.Engine.Tests.Core;

public sealed class SceneLoadTests
{
    [Fact]
    public void LoadingASceneAtTheEndOfTheFrameKeepsOnlyObjectsMarkedToStay()
    {
        var world = TestWorld.Create();
        world.RegisterScene("Loading", scene => scene.World.CreateObject("Bar").AddComponent<Recorder>());
        world.RegisterScene("MainGame", scene => scene.World.CreateObject("Track").AddComponent<Recorder>());
        world.LoadSceneNow("Loading");
        var music = world.CreateObject("Music");
        music.AddComponent<Recorder>();
        var note = world.CreateObject("Note", music.Transform);
        // Marks a child, yet the whole tree must stay: the checks below look at its root, which
        // moves to the persistent scene.
        world.DontDestroyOnLoad(note);
        var bar = world.Find("Bar")!;
        world.Step(0.02f);
        CallJournal.Of(world).Clear();

        world.LoadScene("MainGame");
        // The request alone changes nothing; the old scene is still active until the step ends.
        Assert.Equal("Loading", world.ActiveScene.Name);
        world.Step(0.02f);

        Assert.Equal("MainGame", world.ActiveScene.Name);
        Assert.True(bar.IsDestroyed);
        Assert.False(music.IsDestroyed);
        Assert.Same(music, world.Find("Music"));
        Assert.Contains(music, world.PersistentScene.RootObjects);
        var journal = CallJournal.Of(world);
        // The old scene gets its full last frame, is then torn down, and only after that are the
        // new scene's objects made.
        Assert.True(journal.IndexOf("Bar.LateUpdate") < journal.IndexOf("Bar.OnDestroy"));
        Assert.True(journal.IndexOf("Bar.OnDestroy") < journal.IndexOf("Track.Awake"));
        Assert.Contains("Track.Start", journal);

        world.Step(0.02f);
        // Looks past Track.Start, so an update from before the change cannot satisfy the check:
        // the surviving object must still get frame work.
        Assert.Contains("Music.Update", journal.Skip(journal.IndexOf("Track.Start")));
    }

    [Fact]
    public void AnUnknownSceneIsLoggedAndNothingChanges()
    {
        var world = TestWorld.Create(out var log);
        var stays = world.CreateObject("Stays");

        world.LoadScene("Nowhere");
        world.Step(0.02f);

        Assert.False(stays.IsDestroyed);
        // The missing name appears in the log, and the step runs through without an exception.
        Assert.True(log.Contains("Nowhere"));
    }
}
