/*
 * Saves, reloads, damages and clears a token in a temporary folder, checking the file's
 * permissions and the log along the way.
 */
using Zelvorine.Desktop.Services;
using Zelvorine.Engine;
using Zelvorine.Engine.Logging;

namespace Zelvorine.Desktop.Tests.Services;

public sealed class FileCredentialStoreTests
{
    [Fact]
    public void The_token_is_kept_for_the_user_alone_and_never_logged()
    {
        var folder = Directory.CreateTempSubdirectory("zelvorine-credentials-");
        try
        {
            var log = new MemoryLog();
            var store = new FileCredentialStore(folder.FullName, log);
            store.Save("Tok3n_-value");

            // A second store reads the token back, so it must come from disk and not from the
            // first store's memory.
            Assert.Equal("Tok3n_-value", new FileCredentialStore(folder.FullName, log).Load());
            var file = Assert.Single(folder.GetFiles());
            if (!OperatingSystem.IsWindows())
            {
                Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(file.FullName));
            }

            // Content with spaces and a line break does not pass as a token: Load gives null, and
            // Clear must still delete the file.
            File.WriteAllText(file.FullName, "not a token\nat all");
            Assert.Null(store.Load());
            store.Clear();
            Assert.Empty(folder.GetFiles());
            // Checked last, so the log covers saving, loading, the damaged read and clearing.
            Assert.DoesNotContain(log.Lines, line => line.Contains("Tok3n", StringComparison.Ordinal));
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
