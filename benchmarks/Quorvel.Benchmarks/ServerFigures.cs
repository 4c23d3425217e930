using Quorvel.Model;
using Quorvel.Server;

namespace Quorvel.Benchmarks;

/// <summary>The server as its operator feels it: how soon it answers, which lists it holds, and its memory in play.</summary>
internal sealed record ServerFigures(
    double StartSeconds,
    double MemoryAtStartMb,
    int ListsLoadedAtStart,
    int ListsLoadedAfterEnglish,
    double MemoryInPlayMb,
    int Played,
    int Sent
);

internal static class ServerMeasure
{
    private const int TablesPerLanguage = 3;
    private const int MovesPerTable = 12;
    private static readonly int[] InPlay = [DictionaryCatalogue.English, DictionaryCatalogue.DutchExtended];

    public static async Task<ServerFigures> Measure(string serverDll, WordsFolder installed, string work)
    {
        await using ServerProcess server = await ServerProcess.Start(serverDll, installed.Words, work);
        double atStart = server.ResidentMb;
        (int loadedAtStart, int loadedAfterEnglish) = Laziness(new WordsFolder(server.Home));

        int played = 0;
        int sent = 0;
        foreach (int dictionary in InPlay)
        {
            WordList list = WordList.Read(installed.ListOf(dictionary));
            for (int t = 0; t < TablesPerLanguage; t++)
            {
                ScriptedTable table = await ScriptedTable.Seat(server, dictionary, $"D{dictionary}T{t}P");
                await table.Play(MovesPerTable, list);
                played += table.Played;
                sent += table.Sent;
            }
        }
        return new(server.StartSeconds, atStart, loadedAtStart, loadedAfterEnglish, server.ResidentMb, played, sent);
    }

    /// <summary>
    /// The lists the server's own word store holds after describing every dictionary, as the server does before any
    /// game, and after one English word: a list is read only once a game of its dictionary needs it.
    /// </summary>
    private static (int AtStart, int AfterEnglish) Laziness(WordsFolder home)
    {
        var lists = new WordLists(home);
        new Dictionaries(lists).DictionaryDataReply();
        int atStart = Loaded(lists);
        lists.IsWord(DictionaryCatalogue.English, DictionaryCatalogue.GameWord);
        return (atStart, Loaded(lists));
    }

    private static int Loaded(WordLists lists) => Enumerable.Range(0, DictionaryCatalogue.Count).Count(lists.IsLoaded);
}
