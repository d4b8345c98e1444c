/*
 * Checks that a picture saved under a key is read back unchanged, and that a file altered on disk
 * counts as missing, is logged and is deleted. Each test works in its own temporary folder, which
 * Dispose removes with all it holds.
 */
using Zelvorine.Engine;
using Zelvorine.Engine.Logging;
using Zelvorine.Engine.Storage;

namespace Zelvorine.Engine.Tests.Storage;

public sealed class FilePictureStoreTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("zelvorine-pictures-");
    private readonly MemoryLog log = new();

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void AKeptPictureComesBackByteForByteUnderItsKeyOnly()
    {
        var store = new FilePictureStore(Path.Combine(folder.FullName, "made-on-first-save"), log);
        // The cast wraps above 255 (37 x 7 = 259 becomes 3), yet all 64 values differ, so a
        // shifted or swapped byte would show.
        var picture = Enumerable.Range(0, 64).Select(i => (byte)(i * 7)).ToArray();
        store.Save("flag-3:4x4:build", picture);

        var back = new byte[64];
        Assert.True(store.TryLoad("flag-3:4x4:build", back));
        Assert.Equal(picture, back);
        Assert.False(store.TryLoad("flag-3:4x4:other build", new byte[64]));
        // A key that was never saved is an ordinary miss and must not be logged as damage.
        Assert.Empty(log.Lines);
    }

    [Theory]
    [InlineData("flipped")]
    [InlineData("cut short")]
    [InlineData("empty")]
    public void ADamagedPictureFileIsReportedMissingLoggedAndRemoved(string damage)
    {
        var store = new FilePictureStore(folder.FullName, log);
        store.Save("icon", new byte[32]);
        // Finds the file without knowing how the store names it, and checks that one picture makes
        // exactly one file.
        var file = Assert.Single(folder.GetFiles());
        var bytes = File.ReadAllBytes(file.FullName);
        switch (damage)
        {
            case "flipped":
                // Flips a single bit and keeps the length, so only a check of the content can
                // notice it.
                bytes[5] ^= 0x40;
                break;
            case "cut short":
                // Twenty bytes are fewer than the 32 of the picture alone.
                bytes = bytes[..20];
                break;
            default:
                bytes = [];
                break;
        }

        File.WriteAllBytes(file.FullName, bytes);

        Assert.False(store.TryLoad("icon", new byte[32]));
        Assert.True(log.Contains("damaged"), string.Join("; ", log.Lines));
        Assert.Empty(folder.GetFiles());
    }
}
