using Zelvorine.Engine.Mathematics;
using Zelvorine.Engine.UI.Geometry;
using Zelvorine.Engine.UI.Mesh;
using Zelvorine.Engine.UI.Widgets;
using Zelvorine.Engine.Core;

namespace Zelvorine.Engine.Tests.UI;

public sealed class GradientTests
{
    [Theory]
    [InlineData(0f, 0, 255)]
    // An offset of 0.5 pulls the blend towards the end colour: the middle is at the end, the top halfway.
    [InlineData(0.5f, 0, 127)]
    public void A_vertical_gradient_runs_from_the_end_colour_at_the_bottom_to_the_start_colour_at_the_top(float offset, byte bottomGreen, byte topGreen)
    {
        var gradient = new UiFixture().Canvas.GameObject.AddComponent<Gradient>();
        gradient.Offset = offset;
        gradient.StartColor = new Color32(255, 255, 255);
        gradient.EndColor = new Color32(255, 0, 0);
        var mesh = new UIMesh();
        mesh.AddRect(new Rect(0f, 0f, 10f, 20f), new Rect(0f, 0f, 1f, 1f), Color.Black);
        mesh.AddRect(new Rect(20f, 10f, 10f, 10f), new Rect(0f, 0f, 1f, 1f), Color.Black);

        gradient.ModifyMesh(mesh);

        Assert.Equal(bottomGreen, Color32.From(mesh.Vertices[0].Color).G);
        Assert.Equal(topGreen, Color32.From(mesh.Vertices[1].Color).G);
        // The second glyph starts halfway up: with no offset it starts halfway between the colours, cut to a byte.
        Assert.Equal(offset == 0f ? (byte)127 : (byte)0, Color32.From(mesh.Vertices[4].Color).G);
    }

    [Fact]
    public void An_empty_mesh_is_left_alone()
    {
        var gradient = new UiFixture().Canvas.GameObject.AddComponent<Gradient>();
        var mesh = new UIMesh();

        gradient.ModifyMesh(mesh);

        Assert.Empty(mesh.Vertices);
    }
}
