/*
 * Receives messages by method name for the messaging tests. Deliver and Count come in pairs, with
 * and without a parameter, so the journal line tells which overload was picked.
 */
using Zelvorine.Engine.Core;
using Zelvorine.Engine.Audio;

namespace Zelvorine.Engine.Tests.Core;

/// <summary>Takes messages by name, with and without an argument, and writes down what came.</summary>
internal sealed class Mailbox : Component
{
    public List<string> Received { get; } = new();

    public int Tallied { get; private set; }

    /// <summary>
    /// Counts strings and adds to no list, so the call itself allocates nothing and can be used
    /// when measuring memory.
    /// </summary>
    public void Tally(object anything) => Tallied += anything is string ? 1 : 0;

    public void Deliver() => Received.Add("nothing");

    public void Deliver(string text) => Received.Add("text " + text);

    public void Count() => Received.Add("count");

    public void Count(int amount) => Received.Add("count " + amount.ToString(System.Globalization.CultureInfo.InvariantCulture));

    /// <summary>
    /// Accepts any argument, so a number arrives here boxed.
    /// </summary>
    public void Note(object anything) => Received.Add("note " + anything);
}
