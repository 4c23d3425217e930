namespace Quorvel.Client;

/// <summary>Turns the replies of the puzzle downloads into records.</summary>
public static class PuzzleReplyReader
{
    /// <summary>What a download's reply comes to.</summary>
    public enum Outcome
    {
        /// <summary>A readable list of puzzles, perhaps empty.</summary>
        Puzzles,

        /// <summary>An empty reply or an error text: the server has nothing to give now.</summary>
        Refused,

        /// <summary>Cut off, or sealed with another key: nothing can be learned from it.</summary>
        Unreadable,
    }

    /// <param name="skipped">How many puzzles were left out because their texts do not read.</param>
    public static Outcome Read(string reply, string payloadKey, out List<PuzzleData> puzzles, out int skipped)
    {
        puzzles = [];
        skipped = 0;
        reply = reply.Trim();
        if (reply.Length == 0 || ServerReplyText.IsError(reply))
            return Outcome.Refused;
        if (EncryptedPayload.Body(reply) is not { } body || EncryptedPayload.Decrypt(body, payloadKey) is not { } json)
            return Outcome.Unreadable;
        List<PuzzleData> all;
        try
        {
            all = JsonHelper.getJsonArray<PuzzleData>(json);
        }
        catch (System.Text.Json.JsonException)
        {
            return Outcome.Unreadable;
        }
        // A puzzle that cannot be shown or solved is left out, so that the others still come.
        puzzles = [.. all.Where(Readable)];
        skipped = all.Count - puzzles.Count;
        return Outcome.Puzzles;
    }

    /// <summary>A puzzle can be shown and solved: its board, its day and at least one solution read.</summary>
    public static bool Readable(PuzzleData puzzle) =>
        PuzzleSetup.Parse(puzzle.puzzle_setup) is not null
        && PuzzleSolution.ParseAll(puzzle.puzzle_solutions_string) is { Count: > 0 }
        && PuzzleDeadline.PublicationDay(puzzle.publish_date) is not null;

    /// <summary>The numbers of a solved list; parts that are no number are passed by.</summary>
    public static List<int> SolvedNumbers(string reply) =>
        [.. reply.Split(',').Select(part => Wire.TryInt(part.Trim(), out int nr) ? nr : (int?)null).OfType<int>()];
}
