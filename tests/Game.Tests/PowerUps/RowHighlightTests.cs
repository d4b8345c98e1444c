/*
 * Plays one list row through being chosen and being left, in a bare scene with a hand-made
 * picture, preview and turntable. The row finds these among its own object and children, and a
 * recorder on MainCamera collects the code it sends.
 */
using System.Numerics;
using Zelvorine.Engine.Core;
using Zelvorine.Engine.Mathematics;
using Zelvorine.Engine.Rendering;
using Zelvorine.Engine.UI.Widgets;
using Zelvorine.Game.Content.Showcase;
using Zelvorine.Game.Frontend;
using Zelvorine.Game.Tests.TestSupport;

namespace Zelvorine.Game.Tests.PowerUps;

/// <summary>A row of the character list: chosen, it tells the camera's page its code, lights up and turns its model.</summary>
public sealed class RowHighlightTests
{
    [Fact]
    public void AChosenRowTellsItsCodeLightsUpAndTurnsThenDimsAndRestsWhenLeft()
    {
        var game = new GameWorld();
        game.Load(PlainTrackScene.Name);
        var recorder = game.World.Find("MainCamera")!.AddComponent<ChosenCodeRecorder>();
        // Two separate sprites, so that Assert.Same can tell which one the row put on the picture.
        var lit = new Sprite(new Texture2D(1, 1));
        var dim = new Sprite(new Texture2D(2, 2));
        var rowObject = game.World.CreateObject("Row");
        var picture = rowObject.AddComponent<Picture>();
        var preview = game.World.CreateObject("Preview", rowObject.Transform);
        var part = game.World.CreateObject("PreviewPart", preview.Transform);
        var turntable = game.World.CreateObject("Turntable", rowObject.Transform).AddComponent<RotateZModels>();
        turntable.originAngle = new Vector3(0f, 180f, 0f);
        var row = rowObject.AddComponent<ChangeImageClick>();
        row.codeObject = "004";
        row.spriteFrontButton = lit;
        row.spriteOriginButton = dim;
        row.colorFontButton = Color.FromBytes(255, 220, 90);
        row.colorOriginButton = Color.White;

        // The row is given a method's name and the recorder receives its code through it; nameof
        // keeps the two together when the method is renamed.
        row.ButtonClick(nameof(ChosenCodeRecorder.SelectHero));
        game.Seconds(0.5f);

        Assert.Equal(["004"], recorder.Codes);
        Assert.Same(lit, picture.Sprite);
        Assert.Equal(row.colorFontButton, picture.Color);
        // The part lies one level below Preview, so the layer change has to reach deeper than the
        // preview object.
        Assert.Equal(Layers.Default, part.Layer);
        Assert.True(turntable.startStatus);
        // A rest angle can read as 0 or just under 360, so both ends are left out.
        Assert.InRange(MathF.Abs(turntable.Transform.LocalEulerAngles.Z), 1f, 359f);

        row.CloseImageFront();
        game.Seconds(0.2f);

        Assert.Same(dim, picture.Sprite);
        Assert.Equal(Layers.Night, part.Layer);
        Assert.False(turntable.startStatus);
        // Compares orientations, because different Euler angles can describe the same one.
        Assert.Equal(0f, Rotation.Angle(turntable.Transform.Rotation, Rotation.Euler(turntable.originAngle)), 2);
    }
}
