namespace Quorvel.Model;

/// <summary>
/// The generator behind every keyed shuffle: from the same seed it gives the same numbers on every device and build,
/// so that a puzzle reveals its hints in the same order after a restart. A subtractive generator over a table of 55
/// numbers, in 32-bit arithmetic.
/// </summary>
public sealed class KeyedRandom : Random
{
    private const int Modulus = int.MaxValue;
    private const int SeedBase = 161803398;
    private const int TableSize = 56;
    private const int Lag = 21;
    private const int MixingRounds = 4;
    private const int MixingOffset = 30;
    private const double Reciprocal = 1.0 / Modulus;

    private readonly int[] table = new int[TableSize];
    private int next;
    private int nextLagged = Lag;

    public KeyedRandom(int seed)
    {
        int s = seed == int.MinValue ? int.MaxValue : Math.Abs(seed);
        int x = SeedBase - s;
        table[TableSize - 1] = x;
        int y = 1;
        for (int i = 1; i < TableSize - 1; i++)
        {
            int k = Lag * i % (TableSize - 1);
            table[k] = y;
            y = x - y;
            if (y < 0)
            {
                y += Modulus;
            }
            x = table[k];
        }
        for (int round = 0; round < MixingRounds; round++)
        {
            for (int i = 1; i < TableSize; i++)
            {
                table[i] = unchecked(table[i] - table[1 + (i + MixingOffset) % (TableSize - 1)]);
                if (table[i] < 0)
                {
                    table[i] += Modulus;
                }
            }
        }
    }

    /// <summary>The next raw value, from 0 up to but not including <see cref="int.MaxValue"/>.</summary>
    public override int Next()
    {
        if (++next >= TableSize)
        {
            next = 1;
        }
        if (++nextLagged >= TableSize)
        {
            nextLagged = 1;
        }
        int r = unchecked(table[next] - table[nextLagged]);
        if (r == Modulus)
        {
            r--;
        }
        if (r < 0)
        {
            r += Modulus;
        }
        table[next] = r;
        return r;
    }

    /// <summary>A value from 0 up to but not including <paramref name="maxValue"/>.</summary>
    public override int Next(int maxValue)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(maxValue);
        return (int)(Sample() * maxValue);
    }

    public override int Next(int minValue, int maxValue)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(minValue, maxValue);
        return minValue + (int)(Sample() * ((long)maxValue - minValue));
    }

    public override double NextDouble() => Sample();

    protected override double Sample() => Next() * Reciprocal;
}
