namespace Quorvel.Server;

/// <summary>The plain fields of a move's or swap's proof <c>pcode</c>, joined by "#".</summary>
public static class MoveProof
{
    public const int PlayFields = 7;
    public const int SwapFields = 4;

    /// <returns>The fields, or null when the proof was not made with the pass phrase or has another shape.</returns>
    public static string[]? Read(string pcode, string passPhrase, int fieldCount)
    {
        string[]? fields = RequestProof.Decrypt(pcode, passPhrase)?.Split('#');
        return fields?.Length == fieldCount ? fields : null;
    }

    /// <summary>Whether two texts hold the same tiles, in any order.</summary>
    public static bool SameTiles(string a, string b) => a.Length == b.Length && a.Order().SequenceEqual(b.Order());

    /// <summary>Whether every tile of <paramref name="tiles"/> is in <paramref name="rack"/>, each as often.</summary>
    public static bool Holds(string rack, string tiles) => TileBag.CanGive(rack, tiles);
}
