namespace Zelvorine.RaceServer.Bench;

/// <summary>Latencies in 10 µs buckets up to 200 ms; one per receiving peer, merged at the end.</summary>
internal sealed class LatencyHistogram
{
    private const double BucketMicroseconds = 10;
    private readonly long[] _buckets = new long[20_000];

    public long Count { get; private set; }

    public double MaxMicroseconds { get; private set; }

    public void Add(double microseconds)
    {
        int bucket = (int)Math.Clamp(microseconds / BucketMicroseconds, 0, _buckets.Length - 1);
        _buckets[bucket]++;
        Count++;
        MaxMicroseconds = Math.Max(MaxMicroseconds, microseconds);
    }

    public void Merge(LatencyHistogram other)
    {
        for (int i = 0; i < _buckets.Length; i++)
        {
            _buckets[i] += other._buckets[i];
        }

        Count += other.Count;
        MaxMicroseconds = Math.Max(MaxMicroseconds, other.MaxMicroseconds);
    }

    /// <summary>The upper edge of the bucket holding the given fraction, in milliseconds.</summary>
    public double PercentileMs(double fraction)
    {
        long target = (long)Math.Ceiling(Count * fraction);
        long seen = 0;
        for (int i = 0; i < _buckets.Length; i++)
        {
            seen += _buckets[i];
            if (seen >= target && seen > 0)
            {
                return (i + 1) * BucketMicroseconds / 1000;
            }
        }

        return double.NaN;
    }
}
