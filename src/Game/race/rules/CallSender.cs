/*
 * Names who may send a call or create an object; Anyone sets no limit.
 */
namespace Zelvorine.Game.Race.Rules;

internal enum CallSender : byte
{
    Anyone,
    Host,
    Guest,
}
