/*
 * Checks how the server reads the system's limit on open files and derives from it how many
 * connections it may accept.
 */
using Zelvorine.ScoreServer.Limits;

namespace Zelvorine.ScoreServer.Tests.Server;

public sealed class OpenFileLimitTests
{
    /// <summary>
    /// The first number, the soft limit, is taken and not the larger hard one. Unlimited, a table
    /// without the row and an empty line all give null.
    /// </summary>
    [Theory]
    [InlineData("Max open files            1024                 524288               files     ", 1024L)]
    [InlineData("Max open files            unlimited            unlimited            files     ", null)]
    [InlineData("Max processes             63455                63455                processes ", null)]
    [InlineData("", null)]
    public void The_soft_limit_is_read_from_the_systems_table(string line, long? expected) =>
        Assert.Equal(expected, OpenFileLimit.Parse(["Limit                     Soft Limit           Hard Limit           Units     ", line]));

    /// <summary>
    /// A configured 0 takes the figure derived from the limit, a lower setting is kept, and an
    /// unknown limit leaves the setting alone. With 190 files open out of 100 the result is still
    /// 1.
    /// </summary>
    [Theory]
    // The shipped 1000 on a common limit of 1024 with the runtime's ~190 files open: kept well under what is left.
    [InlineData(1000, 1024L, 190, 493)]
    [InlineData(100, 1024L, 190, 100)]
    [InlineData(0, 4096L, 200, 2531)]
    [InlineData(1000, null, null, 1000)]
    [InlineData(1000, 100L, 190, 1)]
    public void Connections_stay_within_the_files_left(int configured, long? openFiles, int? openNow, int expected) =>
        Assert.Equal(expected, OpenFileLimit.ConnectionsWithin(configured, openFiles, openNow));
}
