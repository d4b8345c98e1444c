/*
 * Holds one row of the table that CallRules.Check tests calls against.
 */
using Zelvorine.Game.Race.Wire;

namespace Zelvorine.Game.Race.Rules;

internal sealed record CallRule(string Name, CallSender Sender, WireTarget Target, CallEffect Effect, IReadOnlyList<CallArgument> Arguments);
