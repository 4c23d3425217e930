namespace Quorvel.Client;

/// <summary>
/// Brings the shown items to a new build with the fewest changes: items kept by the build stay where they are, in
/// their own views; only items that went are taken out and only new ones put in, an item that changed in place taking
/// its predecessor's spot. A game that leaves the top section so moves one row, not every row below it.
/// </summary>
public static class ListDiff
{
    public static void Apply<T>(IList<T> shown, IReadOnlyList<T> next)
        where T : class
    {
        // Most builds change a row or two: the same items lead and trail.
        int start = 0;
        while (start < shown.Count && start < next.Count && ReferenceEquals(shown[start], next[start]))
            start++;
        int endShown = shown.Count;
        int endNext = next.Count;
        while (endShown > start && endNext > start && ReferenceEquals(shown[endShown - 1], next[endNext - 1]))
        {
            endShown--;
            endNext--;
        }
        (HashSet<T> keptOld, HashSet<T> keptNew) = Common(shown, start, endShown, next, start, endNext);

        int at = start;
        int limit = endShown;
        for (int j = start; j < endNext; j++)
        {
            T wanted = next[j];
            if (keptNew.Contains(wanted))
            {
                // Kept items come in the same order on both sides: what lies before this one went.
                while (!ReferenceEquals(shown[at], wanted))
                {
                    shown.RemoveAt(at);
                    limit--;
                }
            }
            else if (at < limit && !keptOld.Contains(shown[at]))
                shown[at] = wanted;
            else
            {
                shown.Insert(at, wanted);
                limit++;
            }
            at++;
        }
        while (limit > at)
        {
            shown.RemoveAt(at);
            limit--;
        }
    }

    /// <summary>The items of the longest run that both stretches share in order, from each side.</summary>
    private static (HashSet<T> old, HashSet<T> @new) Common<T>(
        IList<T> a,
        int aFrom,
        int aTo,
        IReadOnlyList<T> b,
        int bFrom,
        int bTo
    )
        where T : class
    {
        int n = aTo - aFrom;
        int m = bTo - bFrom;
        var length = new int[n + 1, m + 1];
        for (int i = n - 1; i >= 0; i--)
        {
            for (int j = m - 1; j >= 0; j--)
            {
                length[i, j] = ReferenceEquals(a[aFrom + i], b[bFrom + j])
                    ? length[i + 1, j + 1] + 1
                    : Math.Max(length[i + 1, j], length[i, j + 1]);
            }
        }
        var old = new HashSet<T>(ReferenceEqualityComparer.Instance);
        var @new = new HashSet<T>(ReferenceEqualityComparer.Instance);
        for (int i = 0, j = 0; i < n && j < m; )
        {
            if (ReferenceEquals(a[aFrom + i], b[bFrom + j]))
            {
                old.Add(a[aFrom + i]);
                @new.Add(b[bFrom + j]);
                i++;
                j++;
            }
            else if (length[i + 1, j] >= length[i, j + 1])
                i++;
            else
                j++;
        }
        return (old, @new);
    }
}
