/*
 * Compares pictures painted without a store against those written to and read from a
 * FilePictureStore in a temporary folder. PaintedPictures.Store is static, so each test paints its
 * reference first, while no store is set, and Dispose clears it afterwards.
 */
using System.Numerics;
using Zelvorine.Engine;
using Zelvorine.Game.Content;
using Zelvorine.Game.Frontend;
using Zelvorine.Engine.Logging;
using Zelvorine.Engine.Mathematics;
using Zelvorine.Game.Content.Main;
using Zelvorine.Engine.Storage;

namespace Zelvorine.Game.Tests.Frontend;

/// <summary>Pictures painted in code are painted once and read back on the next start, the same to the byte.</summary>
public sealed class PaintedPicturesTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("zelvorine-painted-");
    private readonly MemoryLog log = new();

    public void Dispose()
    {
        // Cleared before the folder goes, so later painting does not use a store whose folder is
        // deleted.
        PaintedPictures.Store = null;
        folder.Delete(recursive: true);
    }

    [Fact]
    public void AnIconIsPaintedOnceThenReadBackAsPainted()
    {
        // Counts calls to the shader, which shows whether a picture was really painted.
        var shaded = 0;
        Color Shade(Vector2 p)
        {
            shaded++;
            return p.X < 48f ? new Color(1f, 0.5f, 0f) : Color.Clear;
        }

        var painted = IconPainter.Draw("IconTestHalf", Shade);
        PaintedPictures.Store = new FilePictureStore(folder.FullName, log);
        var first = IconPainter.Draw("IconTestHalf", Shade);
        // Taken after two paintings; if the third Draw reads the file, the count stays the same.
        var calls = shaded;
        // A new start: a fresh store over the same folder.
        PaintedPictures.Store = new FilePictureStore(folder.FullName, log);
        var second = IconPainter.Draw("IconTestHalf", Shade);

        Assert.Equal(calls, shaded);
        Assert.Equal(painted.Pixels, first.Pixels);
        Assert.Equal(painted.Pixels, second.Pixels);
        Assert.Equal(("IconTestHalf", 1), (second.Name, second.Version));
        Assert.Empty(log.Lines);
    }

    [Fact]
    public void FlagsReadBackFromADamagedStoreArePaintedAgain()
    {
        var painted = FlagPictures.Draw(9);
        PaintedPictures.Store = new FilePictureStore(folder.FullName, log);
        FlagPictures.Draw(9);
        var file = Assert.Single(folder.GetFiles());
        // Ten zero bytes replace the stored picture, so it can no longer be read back.
        File.WriteAllBytes(file.FullName, new byte[10]);

        var again = FlagPictures.Draw(9);

        Assert.Equal(painted.Pixels, again.Pixels);
        Assert.True(log.Contains("damaged"), string.Join("; ", log.Lines));
        Assert.Single(folder.GetFiles()); // written afresh
    }
}
