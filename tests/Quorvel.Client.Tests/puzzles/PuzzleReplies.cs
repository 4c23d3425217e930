/*
 * Supplies puzzle tests with ready data and a scripted server. Puzzle lists are built and sealed
 * here, Transport turns each request into a call of the test's script, and App starts a client on
 * that transport with its session filled in by hand, so no login request is needed. Afterwards
 * ProgressFile reads back what the client stored on disk.
 */
using System.Net;

namespace Quorvel.Client.Tests;

/// <summary>Puzzles as a server would send them, and a transport that answers each puzzle action from a script.</summary>
internal static class PuzzleReplies
{
    public const string PayloadKey = "0123456789abcdef";
    public const int Player = 512;
    public const int English = DictionaryCatalogue.English;

    /// <summary>Today on the app's clock.</summary>
    public const int Today = 20261228;

    public static PuzzleData Puzzle(
        int puzzleNr,
        int publishDate = Today,
        string setup = "112A112#RSTLNEA",
        string solutions = "7+1+H+ANTLERS,7+7+V+ASTERNL"
    ) =>
        new()
        {
            dictionary_nr = English,
            puzzle_nr = puzzleNr,
            publish_date = publishDate,
            puzzle_type = PuzzleType.Bingo,
            puzzle_setup = setup,
            puzzle_solutions_string = solutions,
        };

    public static string Sealed(params PuzzleData[] puzzles) =>
        EncryptedPayload.Seal(JsonHelper.ToJson(puzzles.ToList()), PayloadKey);

    /// <summary>Answers by the request's action; the script may change its answers between requests.</summary>
    public static ScriptedTransport Transport(Func<string, string?> answer) =>
        new(request =>
        {
            // Only the query is searched. The range [7..] cuts off the seven characters of
            // "action=", and a request without that field reaches the script as an empty string.
            string query = request.RequestUri?.Query ?? "";
            string action =
                query.Split('&', '?').FirstOrDefault(f => f.StartsWith("action=", StringComparison.Ordinal))?[7..]
                ?? "";
            // A null from the script is handed on as a null response, not as an empty body.
            return answer(action) is { } body
                ? new HttpResponseMessage(HttpStatusCode.OK) { Content = new StringContent(body) }
                : null;
        });

    /// <summary>An app logged in as <see cref="Player"/> with English puzzles.</summary>
    public static TestApp App(ScriptedTransport transport)
    {
        TestApp app = new TestApp(transport: transport).Start();
        SessionDataManager.Instance.sessionData.session_id = "a-session";
        SessionDataManager.Instance.sessionData.player_nr = Player;
        PuzzleDataManager.Instance.PuzzleDictionary = English;
        return app;
    }

    /// <summary>
    /// A failed task counts as completed too, so a caller who needs its exception must await the
    /// task afterwards.
    /// </summary>
    public static async Task Run(this TestApp app, Task task, string what) =>
        await app.Until(() => task.IsCompleted, what);

    /// <summary>
    /// The path holds player and dictionary number, so this finds progress only for the player that
    /// App logs in.
    /// </summary>
    public static List<PuzzleProgress> ProgressFile(int dictionaryNr = English)
    {
        string text = AppServices.LocalFiles.ReadText($"/{Player}_{dictionaryNr}_puzzle_progress.dat")!;
        return JsonHelper.getJsonArray<PuzzleProgress>(PuzzleDataManager.DecodeString(text));
    }
}
