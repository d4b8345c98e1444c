/*
 * Runs a signal light in an otherwise empty scene and compares the sequence of material names its
 * mesh shows with the expected cycle, once with a yellow material and once without.
 */
using System.Numerics;
using Zelvorine.Engine.Mathematics;
using Zelvorine.Engine.Rendering;
using Zelvorine.Game.Tests.TestSupport;
using Zelvorine.Game.Track;

namespace Zelvorine.Game.Tests.Track;

/// <summary>A signal light over the track cycles its colours at its own pace.</summary>
public sealed class SignalLightTests
{
    private readonly GameWorld game = new();
    private readonly Material red = new("Red", Color.Red);
    private readonly Material green = new("Green", Color.Green);
    private readonly Material yellow = new("Yellow", Color.Yellow);

    public SignalLightTests()
    {
        // The run state is static and outlives a test, so it is cleared before the scene loads.
        TrackFixture.ClearRunState();
        game.World.RegisterScene("empty", static _ => { });
        game.Load("empty");
    }

    [Theory]
    [InlineData(true, "Green Yellow Red Green Yellow")]
    [InlineData(false, "Green Red Green Red Green")]
    public void TheLightGoesRoundItsColoursOneChangeAtATime(bool withYellow, string expected)
    {
        var obj = game.World.CreateObject("Signal");
        var mesh = obj.AddComponent<MeshRenderer>();
        mesh.Material = red;
        var light = obj.AddComponent<ChangeLightFence>();
        light.lightRed = red;
        light.lightGreen = green;
        // With no yellow the expected cycle has two colours, green going straight back to red.
        light.lightYellow = withYellow ? yellow : null;
        light.timeChange = new Vector2(1f, 1f);

        // Sampled halfway between changes, which come a second apart from the light's start.
        var seen = new List<string>();
        // This offset puts the samples at 1.5, 2.5 up to 5.5 seconds, so the first already shows
        // green, one change after the starting red.
        game.Seconds(0.5f);
        for (var change = 0; change < 5; change++)
        {
            game.Seconds(1f);
            seen.Add(mesh.Material!.Name);
        }

        Assert.Equal(expected, string.Join(" ", seen));
    }
}
