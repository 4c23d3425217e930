namespace Quorvel.Server;

/// <summary>What the puzzle actions answer besides puzzles.</summary>
internal static class PuzzleReplies
{
    public const string UnknownDictionary = "ERROR: UNKNOWN DICTIONARY";
    public const string UnknownPuzzle = "ERROR: UNKNOWN PUZZLE";
    public const string WrongPlayer = "ERROR: WRONG PLAYER";

    /// <summary>The first field of a registration that did not count.</summary>
    public const int NotCounted = -1;

    /// <summary>A list of puzzles, sealed so that nobody reads the solutions along; no puzzles are a sealed "[]".</summary>
    public static string Sealed(IEnumerable<PuzzleData> puzzles, ServerSettings settings) =>
        EncryptedPayload.Seal(JsonHelper.ToJson(puzzles.ToList()), settings.PayloadKey);

    /// <summary>"times solved#first solver".</summary>
    public static string Figures(int timesSolved, string firstSolver) => Wire.Text(timesSolved) + "#" + firstSolver;

    public static int Dictionary(ActionContext ctx, string field) =>
        ctx.Int(field) is var nr && PuzzleDictionaries.Offers(nr) ? nr : throw new ActionRefused(UnknownDictionary);
}
