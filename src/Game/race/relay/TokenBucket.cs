/*
 * Refills by elapsed time whenever a token is asked for, so it needs no timer.
 */
namespace Zelvorine.Game.Race.Relay;

/// <summary>A rate cap that allows bursts of twice the rate.</summary>
internal sealed class TokenBucket
{
    private readonly double _ratePerTick;
    private readonly double _capacity;
    private double _tokens;
    private long _last;

    public TokenBucket(double perSecond, long ticksPerSecond, long now)
    {
        _ratePerTick = perSecond / ticksPerSecond;
        // The floor of 1 lets slow rates work: at 0.2 a second, twice the rate is 0.4, which could
        // never pay for one token.
        _capacity = Math.Max(1, perSecond * 2);
        _tokens = _capacity;
        _last = now;
    }

    public bool TryTake(long now, int count = 1)
    {
        if (now > _last)
        {
            // At 10 a second, half a second adds 5 tokens, up to 20.
            _tokens = Math.Min(_capacity, _tokens + ((now - _last) * _ratePerTick));
            _last = now;
        }

        if (_tokens < count)
        {
            return false;
        }

        _tokens -= count;
        return true;
    }
}
