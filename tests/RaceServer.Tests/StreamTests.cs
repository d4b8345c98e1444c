/*
 * Sends pictures from a host object to a guest through stream handlers, and checks pace, order,
 * dropping of stale pictures and the size cap. StartPictures builds the shared setup: a paired
 * room, a PictureCamera writing on the host's object and a PictureScreen reading on the guest's
 * copy. Pictures move only while clients are serviced, which lets a test stall the guest by
 * servicing the host alone.
 */
using System.Diagnostics;
using Zelvorine.Game.Race;
using Zelvorine.RaceServer.Tests.Support;

namespace Zelvorine.RaceServer.Tests;

public sealed class StreamTests
{
    public static IEnumerable<object[]> Transports => TestNetwork.Transports;

    [Theory]
    [MemberData(nameof(Transports))]
    public void Pictures_taken_ten_times_a_second_arrive_whole_and_in_order(string transport)
    {
        using var net = TestNetwork.Start(transport);
        (TestPlayer host, TestPlayer guest, PictureCamera camera, PictureScreen screen) = StartPictures(net);

        var clock = Stopwatch.StartNew();
        net.Pump(() => screen.Shown.Count >= 15, "fifteen pictures reach the guest");

        // Fifteen pictures taken a tenth of a second apart cannot all arrive in much under 1.4 s.
        Assert.True(clock.Elapsed >= TimeSpan.FromSeconds(1.2), $"15 pictures in {clock.Elapsed}");
        // Sorting must change nothing, and the next check rules out a picture shown twice.
        Assert.Equal(screen.Shown.Order(), screen.Shown);
        Assert.Equal(screen.Shown.Distinct().Count(), screen.Shown.Count);
        Assert.Equal(0, screen.Corrupted);
        // Up to three pictures may be taken but not yet shown, which covers those still on their
        // way.
        Assert.True(screen.Shown.Count >= camera.Taken - 3, $"{camera.Taken} taken, {screen.Shown.Count} shown");
        Assert.Equal(0, host.ForeignThreadEvents + guest.ForeignThreadEvents);
    }

    [Theory]
    [MemberData(nameof(Transports))]
    public void A_receiver_that_falls_behind_gets_only_the_newest_picture(string transport)
    {
        using var net = TestNetwork.Start(transport);
        (TestPlayer host, TestPlayer guest, PictureCamera camera, PictureScreen screen) = StartPictures(net);
        net.Pump(() => screen.Shown.Count >= 2, "pictures flow");

        // The guest's game stalls while the host keeps taking pictures.
        int before = screen.Shown[^1];
        int takenBefore = camera.Taken;
        var stall = Stopwatch.StartNew();
        // Only the host is serviced, so what it sends piles up unread for the guest.
        while (camera.Taken < takenBefore + 6)
        {
            Assert.True(stall.Elapsed < TimeSpan.FromSeconds(15), "the host kept taking pictures");
            host.Client.Service();
            Thread.Sleep(2);
        }

        // One service hands over everything that piled up: only the newest picture is shown.
        guest.Client.Service();
        int[] shown = [.. screen.Shown.Where(seq => seq > before)];
        int picture = Assert.Single(shown);
        // At least six pictures were taken during the stall. Asking for a step of four allows for
        // the newest still being in transit.
        Assert.True(picture >= before + 4, $"after {before} the guest showed {picture}: older pictures were not dropped");

        net.Pump(() => screen.Shown[^1] > picture, "pictures flow on");
    }

    [Fact]
    public void The_client_refuses_to_send_a_frame_over_the_relay_cap()
    {
        using var net = TestNetwork.Start(TestNetwork.Udp, o => o with { MaxFrameBytes = 4000 });
        (TestPlayer host, TestPlayer guest) = net.Pair();
        RaceNetworkObject picture = host.Client.Instantiate("PreSyncServer")!;
        // Null means the writer has not been asked yet, which the pump relies on to tell waiting
        // from a refusal.
        bool? accepted = null;
        // The payload alone equals the 4000-byte cap, so anything the frame adds around it goes
        // over.
        picture.StreamHandler = new OneShotWriter(new byte[4000], ok => accepted = ok);
        net.Pump(() => accepted is not null, "the host's stream is asked for a frame");

        Assert.False(accepted);
        // The refusal costs only that frame: the object still reaches the guest and the connection
        // stays up.
        net.Pump(() => guest.Saw("object:PreSyncServer"), "the guest sees the object");
        Assert.True(host.Client.IsConnected);
        Assert.DoesNotContain(net.RelayLog, line => line.Contains("cut off", StringComparison.Ordinal));
    }

    private static (TestPlayer, TestPlayer, PictureCamera, PictureScreen) StartPictures(TestNetwork net)
    {
        (TestPlayer host, TestPlayer guest) = net.Pair();
        var camera = new PictureCamera();
        var screen = new PictureScreen();
        RaceNetworkObject own = host.Client.Instantiate("PreSyncServer")!;
        own.StreamHandler = camera;
        // The guest's handler can be set only once its copy of the object exists, so this wait
        // must come first.
        net.Pump(() => guest.Client.FindObject("PreSyncServer") is not null, "the guest sees the picture object");
        guest.Client.FindObject("PreSyncServer")!.StreamHandler = screen;
        return (host, guest, camera, screen);
    }
}
