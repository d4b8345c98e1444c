/*
 * Starts the built program on a virtual display and judges the screenshots it writes, or its exit
 * code and error text when it should fail. Shoot runs a scene for a few frames and loads the
 * picture; tests then measure areas of colour or use Project to find the pixel where a known point
 * of the axes scene must appear. The class fixture shares one display server among the tests, and
 * reading its Display starts it on first use.
 */
using Zelvorine.Desktop.Tests.Support;

namespace Zelvorine.Desktop.Tests;

/// <summary>The real program in a real window on a virtual display, judged by its screenshots.</summary>
public sealed class WindowSmokeTests : IClassFixture<XvfbServer>
{
    /// <summary>
    /// Shoot passes no size, so these must match the program's default window; Project relies on
    /// them too.
    /// </summary>
    private const int Width = 540;
    private const int Height = 960;
    private static readonly float TanHalfFov = MathF.Tan(MathF.PI / 6f); // the axes scene's camera: 60° vertical

    private readonly XvfbServer xvfb;

    public WindowSmokeTests(XvfbServer xvfb) => this.xvfb = xvfb;

    [XvfbFact]
    public void TheDemoDrawsASkyOverARoadAndExitsCleanly()
    {
        var picture = Shoot("demo", 30);

        Assert.Equal((Width, Height), (picture.Width, picture.Height));
        Assert.True(picture.DistinctColours() > 150, $"only {picture.DistinctColours()} colours: the frame looks blank or flat");
        // Compares the top 40 rows with the bottom 40, adding up the differences of the three
        // channels, so sky and road must differ clearly and not just by shading.
        var sky = picture.MeanOfRows(0, 40);
        var road = picture.MeanOfRows(Height - 40, Height);
        var difference = Math.Abs(sky.R - road.R) + Math.Abs(sky.G - road.G) + Math.Abs(sky.B - road.B);
        Assert.True(difference > 90, $"sky {sky} and road {road} look alike");
        Assert.True(sky.B > sky.R, $"the top of the picture should be blue sky, not {sky}");
    }

    [XvfbFact]
    public void PlusXIsOnTheRightPlusYIsUpAndNearerThingsHideFartherOnes()
    {
        var picture = Shoot("axes", 3);

        // The narrow colour limits pick out one box each, and the centre of its pixels shows which
        // way its axis points on screen.
        var red = picture.CentreOf(p => p.R > 200 && p.G < 60 && p.B < 60);
        var green = picture.CentreOf(p => p.G > 200 && p.R < 60 && p.B < 60);
        Assert.NotNull(red);
        Assert.NotNull(green);
        Assert.InRange(red.Value.X, Width * 0.7, Width);
        Assert.InRange(red.Value.Y, Height * 0.4, Height * 0.6);
        Assert.InRange(green.Value.X, Width * 0.4, Width * 0.6);
        Assert.InRange(green.Value.Y, 0, Height * 0.35);

        // The point (-2, 0) is at ndc x = -2 / (10 · 0.577 · 0.5625) ≈ -0.62, which is pixel (103,
        // 480).
        var (nx, ny) = Project(-2f, 0f);
        var near = picture.At(nx, ny);
        Assert.True(near.R > 200 && near.G < 60 && near.B > 200, $"the magenta box in front should cover the yellow one, found {near}");
        // Yellow must still show somewhere; otherwise a missing box would pass as a hidden one.
        Assert.NotNull(picture.CentreOf(p => p.R > 200 && p.G > 200 && p.B < 60));
    }

    [XvfbFact]
    public void EveryShapeShowsItsLitFrontFaceMirroredOrNot()
    {
        var picture = Shoot("axes", 3);

        // Lit white shapes facing a light that shines away from the camera: a drawn back face would be nearly black.
        foreach (var (name, x, y) in new[] { ("sphere", -2f, 3f), ("cylinder", 2f, 3f), ("cone", 0f, 0f), ("capsule", -2f, -3f), ("box", 0f, -3f), ("mirrored box", 2f, -3f), ("plane", 0f, -5f) })
        {
            var (px, py) = Project(x, y);
            var p = picture.At(px, py);
            Assert.True((p.R + p.G + p.B) / 3 > 150, $"the {name} at ({x}, {y}) shows {p} at pixel ({px}, {py}): its front face is missing");
        }
    }

    [XvfbFact]
    public void PicturesAreUprightAndUnmirrored()
    {
        var picture = Shoot("axes", 3);

        // The checker box at (2, −5) shows its picture on the face toward the camera, at z = −0.5;
        // the picture's first pixel is blue and must land in the face's top-left corner.
        var (lx, ly) = Project(2f - 0.5f + 0.125f, -5f + 0.5f - 0.125f, 9.5f);
        var (rx, ry) = Project(2f + 0.5f - 0.125f, -5f - 0.5f + 0.125f, 9.5f);
        var topLeft = picture.At(lx, ly);
        var bottomRight = picture.At(rx, ry);
        Assert.True(topLeft.B > 150 && topLeft.R < 120, $"the top-left corner should be blue, found {topLeft}");
        // Checking the opposite corner as well shows that the picture varies across the face,
        // since a plain blue face would pass the first check.
        Assert.True(bottomRight.R > 200 && bottomRight.G > 200, $"the bottom-right corner should be white, found {bottomRight}");
    }

    [XvfbFact]
    public void AnUnknownSceneIsAClearFailure()
    {
        var outcome = DesktopProgram.Run(Environment(), "--scene", "no-such-scene", "--frames", "1");
        Assert.Equal(ExitCodes.Failure, outcome.ExitCode);
        Assert.Contains("no-such-scene", outcome.Errors, StringComparison.Ordinal);
    }

    [XvfbFact]
    public void AScreenshotThatCannotBeWrittenIsAClearFailure()
    {
        // The folder name is freshly made up and the folder is not created, so the write has
        // nowhere to go.
        var path = Path.Combine(Path.GetTempPath(), "zelvorine-missing-" + Guid.NewGuid().ToString("N"), "shot.png");
        var outcome = DesktopProgram.Run(Environment(), "--scene", "axes", "--frames", "1", "--screenshot", path);
        Assert.Equal(ExitCodes.Failure, outcome.ExitCode);
        Assert.Contains("does not exist", outcome.Errors, StringComparison.Ordinal);
    }

    /// <summary>Where a point of the axes scene lands, <paramref name="distance"/> ahead of the camera at (0, 0, −10).</summary>
    private static (int X, int Y) Project(float x, float y, float distance = 10f)
    {
        // The cast matters: integer division of 540 by 960 would give 0.
        var aspect = Width / (float)Height;
        var ndcX = x / (distance * TanHalfFov * aspect);
        var ndcY = y / (distance * TanHalfFov);
        // Ndc y points up while rows count down, hence 1 - ndcY: the view centre lands on (270,
        // 480) and ndc y = 1 on row 0.
        return ((int)((ndcX + 1f) / 2f * Width), (int)((1f - ndcY) / 2f * Height));
    }

    /// <summary>
    /// A null removes the variable, so a Wayland session on the developer's machine cannot draw the
    /// window away from the virtual display.
    /// </summary>
    private Dictionary<string, string?> Environment() => new() { ["DISPLAY"] = xvfb.Display, ["WAYLAND_DISPLAY"] = null };

    private Picture Shoot(string scene, int frames)
    {
        var path = Path.Combine(Path.GetTempPath(), $"zelvorine-{scene}-{Guid.NewGuid():N}.png");
        try
        {
            var outcome = DesktopProgram.Run(Environment(), "--scene", scene, "--frames", frames.ToString(System.Globalization.CultureInfo.InvariantCulture), "--screenshot", path);
            Assert.True(outcome.ExitCode == ExitCodes.Ok, $"exit code {outcome.ExitCode}; the program said: {outcome.Errors}");
            // The picture is decoded into memory here, before the finally block deletes its file.
            // That delete also runs after a failed run, where File.Delete accepts a file that was
            // not written.
            return Picture.Load(path);
        }
        finally
        {
            File.Delete(path);
        }
    }
}
