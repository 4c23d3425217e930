using Quorvel.Model;
using Quorvel.Server;
using Quorvel.TestKit;

namespace Quorvel.Screenshots;

internal static partial class Catalogue
{
    private static readonly DateOnly PuzzleDay = new(2026, 12, 28);

    private static void Puzzles()
    {
        Add("puzzles-list", shot => PuzzleList(shot, picker: false));
        Add("puzzles-dictionary-picker", shot => PuzzleList(shot, picker: true));
        Add("puzzle-bingo", shot => OpenPuzzleScreen(shot, PuzzleType.Bingo, found: 1, hints: 2));
        Add("puzzle-fifteen", shot => OpenPuzzleScreen(shot, PuzzleType.FifteenLetterWord, found: 0, hints: 4));
        Add(
            "puzzle-wide-bingo",
            async shot =>
            {
                Wide(shot);
                await OpenPuzzleScreen(shot, PuzzleType.Bingo, found: 2, hints: 1);
            }
        );
        Add(
            "puzzle-introduction",
            async shot =>
            {
                UIGamePage page = await OpenPuzzleScreen(shot, PuzzleType.Bingo, found: 0, hints: 0);
                page.ShowBingoLetterPuzzleInfo();
                shot.App.Seconds(1.5f);
            }
        );
        Add(
            "puzzle-too-few-tiles",
            async shot =>
            {
                UIGamePage page = await OpenPuzzleScreen(shot, PuzzleType.Bingo, found: 0, hints: 1);
                page.ShowTooFewTilesOnBoardForBingoMessage();
                shot.App.Frames(10);
            }
        );
        Add("puzzle-solved", shot => OpenPuzzleScreen(shot, PuzzleType.Bingo, found: 3, hints: 0));
        Add(
            "puzzle-solved-with-help",
            shot => OpenPuzzleScreen(shot, PuzzleType.FifteenLetterWord, found: 0, hints: 99)
        );
        Add(
            "puzzle-not-yet-published",
            shot => OpenPuzzleScreen(shot, PuzzleType.Bingo, found: 0, hints: 0, day: PuzzleDay.AddDays(1))
        );
    }

    /// <summary>A puzzle made by the server's own maker from the test words, as a download brings it.</summary>
    private static PuzzleData MadePuzzle(int type, DateOnly day, int now)
    {
        MadePuzzle made =
            PuzzleMaker.ForDay(PuzzleWordsFixture.Lexicon(), day, type)
            ?? throw new InvalidOperationException("No puzzle could be made.");
        return new PuzzleData
        {
            dictionary_nr = DictionaryCatalogue.English,
            puzzle_nr = PuzzleCalendar.PuzzleNr(day, type),
            publish_date = PuzzleCalendar.DateNumber(day),
            puzzle_type = type,
            puzzle_setup = made.Setup.ToString(),
            puzzle_solutions_string = made.SolutionsText,
            all_words_in_puzzle = [.. made.AllWords],
            times_solved = 1284,
            fs_player_name = "Sanne",
            deadline_ts_local =
                now + (day.DayNumber - PuzzleDay.DayNumber + 1) * PuzzleData.VisibilitySeconds - 7 * 3600,
            last_sync_ts = now,
        };
    }

    private static async Task<UIGamePage> OpenPuzzleScreen(
        Shot shot,
        int type,
        int found,
        int hints,
        DateOnly? day = null
    )
    {
        TestApp app = shot.App;
        app.Start(frames: 10);
        SessionDataManager.Instance.sessionData.player_nr = Ann;
        PuzzleDataManager.Instance.PuzzleDictionary = DictionaryCatalogue.English;
        int now = app.Scene.Clock.UnixNow;
        PuzzleData puzzle = MadePuzzle(type, day ?? PuzzleDay, now);
        PuzzleProgress progress = PuzzleProgress.For(puzzle, now)!;
        for (int i = 0; i < found && i < progress.solution_words.Count; i++)
        {
            progress.solved[i] = true;
            progress.revealed_letters[i].Clear();
            progress.letters_yet_to_reveal[i].Clear();
        }
        for (int i = 0; i < hints && !progress.AllHintsConsumed(); i++)
            progress.ConsumeNextHint(now - 60);
        PuzzleDataManager.Instance.currentPuzzleList = [puzzle];
        PuzzleDataManager.Instance.puzzleProgressList = [progress];
        UIGamePage page = UIScreenController.Instance.gamePage;
        // The introductions are taken separately.
        page.last15LetterPuzzleInfoPopupTS = page.lastBingoPuzzleInfoPopupTS = now;
        Task opening = GamePlayManager.Instance.OpenPuzzle(puzzle);
        await app.Until(() => opening.IsCompleted, "the puzzle");
        app.Seconds(1);
        return page;
    }

    private static async Task PuzzleList(Shot shot, bool picker)
    {
        int now = (int)shot.App.Clock.GetUtcNow().ToUnixTimeSeconds();
        PuzzleData bingo = MadePuzzle(PuzzleType.Bingo, PuzzleDay, now);
        PuzzleData fifteen = MadePuzzle(PuzzleType.FifteenLetterWord, PuzzleDay, now);
        PuzzleData past = MadePuzzle(PuzzleType.Bingo, PuzzleDay.AddDays(-9), now);
        PuzzleData theme = MadePuzzle(PuzzleType.FifteenLetterWord, PuzzleDay.AddDays(-20), now);
        past.is_random_puzzle = theme.is_random_puzzle = true;
        theme.is_theme_puzzle = true;
        theme.theme_str = "Winter";
        await GamesList(
            shot,
            FullList(),
            page =>
            {
                DictionaryDataManager.Instance.dictionaryDataArray =
                [
                    .. DictionaryCatalogue.Names.Select(name => new DictionaryData
                    {
                        nr = name.Nr,
                        name = name.Name,
                        abbreviation = name.Abbreviation,
                        visibility = DictionaryData.Offered,
                    }),
                ];
                PuzzleDataManager store = PuzzleDataManager.Instance;
                store.PuzzleDictionary = DictionaryCatalogue.English;
                store.currentPuzzleList = [bingo, fifteen];
                store.randomPuzzleList = [past, theme];
                store.puzzleProgressList =
                [
                    .. new[] { bingo, fifteen, past, theme }.Select(p => PuzzleProgress.For(p, now)!),
                ];
                PuzzleProgress solved = store.GetPuzzleProgressObject(fifteen.dictionary_nr, fifteen.puzzle_nr)!;
                for (int i = 0; i < solved.solved.Count; i++)
                    solved.solved[i] = true;
                page.hide_puzzles = false;
                foreach (GameListCategory section in new[] { GameListCategory.MyTurn, GameListCategory.TheirTurn })
                    page.switches.Set((int)section, true);
                page.BuildFromSnapshot();
                if (picker)
                    page.TogglePuzzleDictionarySelectionPanel(true);
            }
        );
        if (!picker)
        {
            // The puzzles lie under the games: the list is scrolled to them.
            UIActiveGamesList list = UIScreenController.Instance.myGamesPage;
            shot.App.Frames(10);
            int header = list.entries.FindIndex(entry => entry is PuzzleHeaderEntry);
            list.ListView.Rows.ScrollIntoView(Math.Min(header + 6, list.entries.Count - 1));
            shot.App.Frames(10);
        }
    }
}
