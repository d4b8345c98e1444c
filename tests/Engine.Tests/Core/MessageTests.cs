/*
 * Checks that SendMessage picks the method that fits its argument and that repeated sends cost no
 * memory. A Mailbox on the target writes down which overload ran, or merely counts when
 * allocations are measured.
 */
using Zelvorine.Engine.Tests.TestSupport;
using Zelvorine.Engine.Audio;
using Zelvorine.Engine.Core;

namespace Zelvorine.Engine.Tests.Core;

public sealed class MessageTests
{
    [Theory]
    [InlineData("Deliver", "post", "text post")]
    [InlineData("Deliver", null, "nothing")]
    // An argument the operation cannot take falls back to the operation without one.
    [InlineData("Deliver", 5, "nothing")]
    [InlineData("Count", 3, "count 3")]
    [InlineData("Count", "three", "count")]
    [InlineData("Note", 7, "note 7")]
    public void MessageReachesTheOperationThatTakesItsArgument(string name, object? argument, string expected)
    {
        var world = TestWorld.Create();
        var box = world.CreateObject("Box").AddComponent<Mailbox>();

        // Twice: the second goes through the operation bound by the first.
        box.GameObject.SendMessage(name, argument);
        box.GameObject.SendMessage(name, argument);

        Assert.Equal([expected, expected], box.Received);
    }

    [Fact]
    public void RepeatedMessageWithAnArgumentAllocatesNothing()
    {
        var world = TestWorld.Create();
        var target = world.CreateObject("Box");
        // A component without a Tally method, so the message also has to pass over one that cannot
        // answer.
        target.AddComponent<Marker>();
        var box = target.AddComponent<Mailbox>();
        object text = "post";
        // Sent once before measuring, so the one-time cost of finding and binding the method is
        // not counted.
        target.SendMessage("Tally", text);

        // The counter is kept per thread, so work on other threads does not disturb the result.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 100; i++)
        {
            target.SendMessage("Tally", text);
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // The first send plus the 100 measured ones; without this, sends that did nothing would
        // pass as free.
        Assert.Equal(101, box.Tallied);
    }
}
