/*
 * Starts the game three times on one save file in a temporary folder: once to write coins, once
 * after the file was damaged, and once more to see that the notice stays away. Each start opens
 * its own FilePreferenceStore on the same path.
 */
using Zelvorine.Game.Frontend;
using Zelvorine.Game.State;
using Zelvorine.Engine.Logging;
using Zelvorine.Engine.Storage;

namespace Zelvorine.Game.Tests.MainPage;

/// <summary>The player is told once, over the menu, that the saved game found at start-up was damaged.</summary>
public sealed class SaveNoticeTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("zelvorine-notice-");
    private readonly MemoryLog log = new();

    private string StorePath => Path.Combine(folder.FullName, "preferences.json");

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void ADamagedSaveIsToldOnceOverTheMenuAndItsButtonClosesTheNotice()
    {
        using (new MainGameDriver(new FilePreferenceStore(StorePath, log)))
        {
            Modules.totalCoin = 900;
            Modules.SaveCoin();
        }

        // The extra characters go behind the saved text, so the file counts as damaged while the
        // 900 coins can still be read from it.
        File.AppendAllText(StorePath, "\0\0\0\0");

        using (var main = new MainGameDriver(new FilePreferenceStore(StorePath, log)))
        {
            var notice = main.Page.saveNoticeBox!;
            Assert.True(notice.IsShown);
            Assert.Equal(AllLanguages.Current(AllLanguages.saveNoticeDamaged), notice.textContent!.Text);
            Assert.Equal(900, Modules.totalCoin);

            main.TapOn("ButtonClose");
            main.Game.Seconds(0.5f);

            Assert.False(notice.IsShown);
        }

        using (var main = new MainGameDriver(new FilePreferenceStore(StorePath, log)))
        {
            Assert.False(main.Page.saveNoticeBox!.IsShown);
            Assert.Equal(900, Modules.totalCoin);
        }
    }
}
