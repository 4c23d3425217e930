/*
 * Registers pictures of the statistics page, milestones, song list and word popups. Each function
 * starts the app, puts made-up records straight into the shared manager instances, opens the page
 * or popup and lets app time pass so that it can settle. The pictures of another player's page
 * share OpenOtherPlayer, which fills the stores and opens the page in a given mode. The order
 * matters in these functions: data goes in before the view that reads it is opened, and a view's
 * own controls are touched only once it exists.
 */
using Quorvel.Model;

namespace Quorvel.Screenshots;

internal static partial class Catalogue
{
    private static void Stats()
    {
        // The loop variables are new on each pass, so each stored function keeps its own mode even
        // though it runs after the loop has ended.
        foreach ((string name, int mode) in new[] { ("profile", 0), ("statistics", 1), ("milestones", 2) })
            Add(
                "stats-page-" + name,
                shot =>
                {
                    OpenOtherPlayer(shot, mode);
                    // Only the statistics mode gets a dictionary choice here; the other two are
                    // shown as they open.
                    if (mode == StatisticsOverlay.STATISTICS)
                        StatisticsOverlay.Instance.SetDictionaryChoice(1);
                    shot.App.Seconds(0.5f);
                    return Task.CompletedTask;
                }
            );
        Add(
            "stats-page-statistics-groups",
            async shot =>
            {
                OpenOtherPlayer(shot, StatisticsOverlay.STATISTICS);
                StatisticsOverlay page = StatisticsOverlay.Instance;
                // The page has no figures to choose from until it has found at least one
                // dictionary, so the choice of dictionary 1 waits for that.
                await shot.App.Until(() => page.validDictionaryNrs.Count > 0, "the figures");
                page.SetDictionaryChoice(1);
                // The general items make way for the specific ones, and group 1 is then opened
                // among these.
                page.SetGeneralStatsItemsVisibility(false);
                page.SetSpecificStatsVisibility(true);
                page.SetSpecificStatsGroupVisibility(true, 1);
                shot.App.Seconds(0.3f);
                // The pause before this lets the opened group take up its height; without laid-out
                // content there is nothing to scroll through. The pause after it lets the new
                // position be drawn.
                page.View!.ListArea.Offset = new Avalonia.Vector(0, 420);
                shot.App.Seconds(0.3f);
            }
        );
        Add(
            "stats-page-dictionary-choice",
            shot =>
            {
                OpenOtherPlayer(shot, StatisticsOverlay.STATISTICS);
                StatisticsOverlay.Instance.ToggleDictionaryOverlay(true);
                shot.App.Seconds(0.5f);
                return Task.CompletedTask;
            }
        );
        Add(
            "stats-milestone-words",
            async shot =>
            {
                OpenOtherPlayer(shot, StatisticsOverlay.MILESTONES);
                StatisticsOverlay page = StatisticsOverlay.Instance;
                // The pattern also fails while View is null, so the wait covers both a missing
                // view and one that has no rows yet.
                await shot.App.Until(() => page.View is { Rows.Children.Count: > 0 }, "the milestones");
                // Builds entries of the form word[flag@date]. For "zephyr", at is 1, which gives
                // flag 0, month 04 and day 11; even positions get flag 1. The month has a fixed
                // leading zero, so the pattern holds for at most seven words: an eighth would give
                // month 010.
                string[] words =
                [
                    .. new[] { "quixotic", "zephyr", "jukebox", "fjord", "syzygy" }.Select(
                        (word, at) => $"{word}[{(at % 2 == 0 ? 1 : 0)}@2024-0{at + 3}-1{at}]"
                    ),
                ];
                // The info panel is opened directly with these words, so its content does not
                // depend on the milestones in the store.
                page.View!.ShowMilestoneInfo(
                    QuorvelApp.Current.lm.MilestoneInfoOverlayWordDebutsTitle("Marguerite van der Berg"),
                    StatisticsOverlay.WordList(words, 0)
                );
                shot.App.Seconds(0.5f);
            }
        );
        Add(
            "stats-page-name-history",
            shot =>
            {
                // The history shown here comes from the name_history text in the record that
                // OpenOtherPlayer passes to the page.
                OpenOtherPlayer(shot, StatisticsOverlay.HEADTOHEAD);
                StatisticsOverlay.Instance.ShowPlayerNameHistory();
                shot.App.Seconds(0.5f);
                return Task.CompletedTask;
            }
        );
        AddOpening("stats-song-list-information", shot => Top2000InfoPopupManager.Instance.ShowGeneralInfoOverlay(), 1);
        Add(
            "stats-song-entries",
            shot =>
            {
                shot.App.Start();
                // The chart must be in place before the popup looks up its words, and the game
                // must use the song dictionary, or the words would be looked up as ordinary ones.
                FillChart();
                GamePlayManager.Instance.gd = new GameData { dictionary_nr = DictionaryCatalogue.ThemeSongs };
                UIGamePage page = UIScreenController.Instance.gamePage;
                // RAIN occurs in all three songs of the chart and NOVEMBER in just one, so the
                // first word has several entries to show.
                page.wordsCurrentlyInDefinitionPopup = ["RAIN", "NOVEMBER"];
                // The popup's routine is started on the scene's task runner and not awaited; the
                // half second that follows is what carries it forward.
                shot.App.Scene.Tasks.Start(page.ShowWordDefinitionPopup(0));
                shot.App.Seconds(0.5f);
                return Task.CompletedTask;
            }
        );
        Add(
            "stats-song-matrix",
            async shot =>
            {
                shot.App.Start();
                // The chart has a song for each position from 1 to 2000, the same range that is
                // drawn in the matrix below.
                DictionaryDataManager.Instance.myTop2000Data = new Top2000Data
                {
                    songs =
                    [
                        .. Enumerable
                            .Range(1, 2000)
                            .Select(position => new Top2000Song
                            {
                                position = position,
                                artistName = "Artist " + position,
                                songName = "Song " + position,
                                spotifyURL = "https://example.com/" + position,
                            }),
                    ],
                };
                // Player 5 needs a record with a name, since the matrix is opened for that number.
                PlayerDataManager.Instance.otherPlayerData.Add(
                    new PublicPlayerData { player_nr = 5, player_name = "Bram" }
                );
                Task opening = Top2000InfoPopupManager.Instance.ShowMatrixOverlay(5, false);
                // The opening must be finished before the songs below are set, because a routine
                // still running could overwrite them with its own.
                await shot.App.Until(() => opening.IsCompleted, "the matrix");
                // Takes the first 59 positions and each multiple of 7: 59 + 285 - 8 that are in
                // both makes 336 songs.
                List<int> played = [.. Enumerable.Range(1, 2000).Where(p => p % 7 == 0 || p < 60)];
                // The manager and the matrix get the same list, so that song details asked of the
                // manager agree with the cells drawn.
                Top2000InfoPopupManager.Instance.playedSongs = played;
                SongMatrixView matrix = Top2000InfoPopupManager.Instance.View!;
                // Of the two positions in the last list, 3 is among the played songs and 1500 is
                // not.
                matrix.Matrix.Show(2000, played, [3, 1500]);
                // The footers count the same songs as the lit cells, with the thresholds known.
                PlayerDataManager.Instance.playedTop2000SongsLoaded = true;
                LanguageManager lm = shot.App.App.lm;
                // Both footers are written by hand from the same count, 336, because the list was
                // replaced after the overlay had filled itself in.
                matrix.FooterTextTop.Markup = lm.Top2000MatrixPopupFooterTop(played.Count);
                matrix.FooterTextBottom.Markup = lm.Top2000MatrixPopupFooterBottom(
                    MilestoneManager.Instance.GetNextTop2000SongsPlayedMilestoneCount(played.Count)
                );
                Top2000InfoPopupManager.Instance.SetSongInfo(14);
                shot.App.Seconds(0.3f);
            }
        );
        Add(
            "stats-milestone-popup",
            async shot =>
            {
                shot.App.Start();
                var popups = MilestoneNotificationManager.Instance;
                LanguageManager lm = shot.App.App.lm;
                // Both milestones are queued before any time passes. The wait below needs an empty
                // queue as well as the close button, so it cannot end while one of them is still
                // to be taken up.
                popups.AddToQueue(lm.MilestonePlayABingo());
                popups.AddToQueue(lm.MilestoneWinInSummer(false));
                // Every row has landed once the panel offers its close button again.
                await shot.App.Until(
                    () => popups.milestoneQueue.Count == 0 && popups.View?.CloseButton.IsVisible == true,
                    "the milestones"
                );
            }
        );
        AddOpening("stats-song-rules", shot => Top2000InfoPopupManager.Instance.ShowGameRulesInfoOverlay(), 1.2f);
        Add(
            "stats-page-contact-added",
            shot =>
            {
                OpenOtherPlayer(shot, StatisticsOverlay.HEADTOHEAD);
                // The page settles first, so that View exists and the opening does not run through
                // the animation.
                shot.App.Seconds(0.5f);
                StatisticsOverlay page = StatisticsOverlay.Instance;
                // The state after adding a contact is set by hand, with no request made: the flag
                // is turned on, the button is hidden, and only the animation is then run.
                page.isAFriend = true;
                page.View!.AddFriendButton.IsVisible = false;
                shot.App.Scene.Tasks.Start(page.FriendAddedAnimation(page.View));
                shot.App.Seconds(1.2f);
                return Task.CompletedTask;
            }
        );
        Add(
            "stats-word-suggestion-thanks",
            shot =>
            {
                shot.App.Start();
                WordSuggestionOverlayManager popup = WordSuggestionOverlayManager.Instance;
                shot.App.Scene.Tasks.Start(popup.ShowOverlay(1, "QWERTY", WordSuggestionOverlayManager.ADD));
                // The view is read right after this, so the overlay needs the time to create it.
                shot.App.Seconds(1);
                WordSuggestionView view = popup.View!;
                // No word is submitted. The success message is played directly on the open view,
                // which makes the picture independent of any reply.
                shot.App.Scene.Tasks.Start(
                    popup.ShowSuccessAndFailAnimator(view, shot.App.App.lm.WordSuggestionSubmitSuccessMessage(), 5)
                );
                shot.App.Seconds(1);
                return Task.CompletedTask;
            }
        );
        AddOpening(
            "stats-word-suggestion",
            shot => WordSuggestionOverlayManager.Instance.ShowOverlay(1, "QWERTY", WordSuggestionOverlayManager.ADD),
            1
        );
        // The official Dutch list takes no suggestions: the dialog says why, in paragraphs.
        AddOpening(
            "stats-word-suggestion-fixed-list",
            shot =>
                WordSuggestionOverlayManager.Instance.ShowOverlay(
                    DictionaryCatalogue.DutchOfficial,
                    "QWERTY",
                    WordSuggestionOverlayManager.ADD
                ),
            1
        );
        Add(
            "stats-word-definitions",
            shot =>
            {
                shot.App.Start();
                // The game's dictionary number must match the number given to the
                // WordInfoContainer below, as the popup finds its definitions through it.
                GamePlayManager.Instance.gd = new GameData { dictionary_nr = 1 };
                // Wraps one meaning and one example sentence; examples is a list, so the single
                // sentence becomes a list of one.
                WordDefinition Sense(string text, string example) => new() { definition = text, examples = [example] };
                WordInfoManager.Instance.wordInfoContainers =
                [
                    new WordInfoContainer(1)
                    {
                        word_info_list =
                        [
                            new WordInfo
                            {
                                word = "DOGS",
                                frequency = 3,
                                in_SWL = true,
                                pos_forms =
                                [
                                    new PoSForm
                                    {
                                        pos_name = "noun",
                                        definitions =
                                        [
                                            Sense("a member of the genus Canis", "the dogs barked all night"),
                                            Sense("a dull unattractive girl", "she is no dog"),
                                        ],
                                    },
                                ],
                            },
                            new WordInfo { word = "SIT", frequency = 40 },
                        ],
                    },
                ];
                // The two words are different cases: DOGS has a frequency and two meanings, while
                // SIT has a frequency and no forms at all.
                UIGamePage page = UIScreenController.Instance.gamePage;
                page.wordsCurrentlyInDefinitionPopup = ["DOGS", "SIT"];
                shot.App.Scene.Tasks.Start(page.ShowWordDefinitionPopup(0));
                shot.App.Seconds(0.5f);
                return Task.CompletedTask;
            }
        );
        Add(
            "stats-word-checker",
            shot =>
            {
                shot.App.Start();
                // Dictionary 1 is used three times in this picture, for the game, the container
                // and the lookup, and the three must agree.
                GamePlayManager.Instance.gd = new GameData { dictionary_nr = 1 };
                UIGamePage page = UIScreenController.Instance.gamePage;
                // The overlay is opened first, because wordCheckerOverlay is read on the next line
                // and must not be null there.
                page.ToggleWordCheckerOverlay(true, "", false);
                WordCheckerView view = page.wordCheckerOverlay!;
                view.InputField.Text = "RUNNING";
                // The verdict is written into the view by hand, as if the word had been checked
                // and accepted; nothing here asks for a judgement.
                view.ResultText.Markup =
                    "<color=#00A757>" + shot.App.App.lm.WordCheckerOkayText("RUNNING") + "</color>";
                view.SuggestionButtonRemove.IsVisible = true;
                // The typed word's change clears the list; the list arrives after it.
                shot.App.Seconds(0.2f);
                // Only built here; it is stored after the pause above, so the clearing that
                // follows the typed text cannot remove it.
                var info = new WordInfo
                {
                    word = "RUNNING",
                    frequency = 14,
                    pos_forms =
                    [
                        new PoSForm
                        {
                            pos_name = "verb",
                            definitions =
                            [
                                new WordDefinition
                                {
                                    definition = "move fast by using one's feet",
                                    examples = ["The children were running to the store"],
                                },
                            ],
                        },
                    ],
                };
                WordInfoManager.Instance.wordInfoContainers = [new WordInfoContainer(1) { word_info_list = [info] }];
                // Names the word whose verdict is on screen. It has to equal the word looked up
                // below, so that the definitions belong to the word last judged.
                page.lastJudgedWord = "RUNNING";
                // The animation and the lookup are started together and both run during the half
                // second that follows.
                shot.App.Scene.Tasks.Start(view.SuccessAnimator.ShowAnimation("", 5, true, true, false));
                shot.App.Scene.Tasks.Start(page.LookupDefinitionsInWordChecker("RUNNING", 1));
                shot.App.Seconds(0.5f);
                return Task.CompletedTask;
            }
        );
    }

    /// <summary>Another player's page, with figures in two kinds of game, as a reply would leave them.</summary>
    private static void OpenOtherPlayer(Shot shot, int mode)
    {
        // Starting the app comes first, since the manager instances filled below belong to the
        // running app. Statistics, milestones and head-to-head records are appended, not replaced,
        // so this is meant to run once per picture. The method returns without waiting for the
        // page; callers let time pass or wait for a condition.
        shot.App.Start();
        // The viewer is player 5 and the page shows player 7. The two numbers must differ for the
        // page to count as another player's.
        SessionDataManager.Instance.sessionData.player_nr = 5;
        const int Shown = 7;
        // Only Dutch and English get a written-out name; for the others the name repeats the
        // abbreviation, so number 4 is called "DE". The numbers are the ones that the viewer's
        // dictionaries and the ratings below refer to.
        DictionaryDataManager.Instance.dictionaryDataArray =
        [
            .. new[] { (0, "NL"), (1, "EN"), (2, "SV"), (4, "DE"), (5, "FR"), (12, "T2K") }.Select(
                d => new DictionaryData
                {
                    nr = d.Item1,
                    abbreviation = d.Item2,
                    name = d.Item2 switch
                    {
                        "NL" => "Dutch",
                        "EN" => "English",
                        _ => d.Item2,
                    },
                    visibility = DictionaryData.Offered,
                }
            ),
        ];
        // The rating text holds a dictionary number in brackets followed by its figures, here for
        // dictionaries 1 and 4, both of which are in the list above.
        var record = new PublicPlayerData
        {
            player_nr = Shown,
            player_name = "Marguerite van der Berg",
            player_join_ts = 1_700_000_000,
            membership_level = 3,
            player_location = "Leeuwarden",
            gen_rating_string = "[1],1412,1530,[4],1187,1260",
            name_history = "was Margo. until 2024 Marguerite.",
        };
        var store = StatisticsDataManager.Instance;
        // These totals agree with the records per kind of game below: 212 finished games are 180 +
        // 32, the 131 wins are 117 + 14, and the best score of 512 is that of the first record.
        // Change them together.
        store.achievementDataList.Add(
            new MilestoneData
            {
                player_nr = Shown,
                n_games_finished = 212,
                n_games_won = 131,
                n_bingos = 48,
                max_game_score = 512,
                n_puzzles_solved = 37,
                current_streak_length = 3,
                max_streak_length = 9,
                win_two_player_game = true,
                win_in_summer = true,
                n_first_timers_played = 27,
                n_rare_words_played = 6,
            }
        );
        // The word milestones shown follow the viewer's own dictionaries.
        PlayerDataManager.Instance.myPlayerData.all_dictionaries = [1, 0];
        PlayerDataManager.Instance.myPlayerData.player_name = "Bram";
        // Three records for one player, one per game_type. The third has 4 games and a total score
        // but no score for finished games, and its games are left out of the 212 in the
        // milestones. The last sync is the largest int, so no time of that type lies after it and
        // the records cannot look outdated.
        store.thePlayerStatisticsListList.Add([
            new PlayerStatistics
            {
                player_nr = Shown,
                game_type = "D1-N2-GS1-BS1",
                nr_games = 180,
                nr_wins = 117,
                nr_draws = 2,
                nr_play_moves = [240, 330, 280, 190, 95, 40, 41],
                nr_swap_moves = 30,
                nr_pass_moves = 12,
                total_score = 61_200,
                total_score_finished_games = 63_000,
                total_turn_time = 3_400_000,
                max_gscore = 512,
                max_mscore = 140,
                max_bingo_points = 140,
                max_bingo_word = "quartzes",
                longest_word = "reconnaissance",
                number_of_tournaments_played = 6,
                number_of_tournaments_won = 2,
                nr_timeouts = 1,
                nr_resigns = 3,
                last_sync_ts = int.MaxValue,
            },
            new PlayerStatistics
            {
                player_nr = Shown,
                game_type = "D1-N3-GS2-BS2-LW",
                nr_games = 32,
                nr_wins = 14,
                nr_play_moves = [30, 40, 35, 20, 10, 4, 7],
                total_score = 6_100,
                total_score_finished_games = 6_500,
                max_gscore = 402,
                max_mscore = 98,
                max_bingo_points = 98,
                max_bingo_word = "jukebox",
                longest_word = "jukeboxes",
                last_sync_ts = int.MaxValue,
            },
            new PlayerStatistics
            {
                player_nr = Shown,
                game_type = "D4-N2-GS1-BS1",
                nr_games = 4,
                total_score = 900,
                last_sync_ts = int.MaxValue,
            },
        ]);
        // The lists follow the order of player_nrs and mirror each other: the 7 first places of
        // player 5 are the 7 second places of player 7, and the other way round, which makes 12
        // games.
        StatisticsOverlay.Instance.hthDataList.Add(
            new HeadToHeadData
            {
                player_nrs = [5, Shown],
                n_first = [7, 5],
                n_second = [5, 7],
                creation_ts = 1_710_000_000,
            }
        );
        // Comes last, when the stores that the page draws on are filled; opened earlier, it could
        // find no figures.
        StatisticsOverlay.Instance.ShowOverlayWrapper(Shown, record, mode, "", false);
    }

    /// <summary>
    /// Replaces the whole chart with three songs. They share the word RAIN, so looking it up finds
    /// more than one song. allWords is written out by hand in capitals and without punctuation, so
    /// "(live)" is listed as LIVE; a new song needs its words listed in the same way to be found.
    /// The last position, 2104, lies beyond the 2000 that the matrix picture covers.
    /// </summary>
    private static void FillChart() =>
        DictionaryDataManager.Instance.myTop2000Data = new Top2000Data
        {
            songs =
            [
                new Top2000Song
                {
                    position = 4,
                    artistName = "Guns N' Roses",
                    songName = "November Rain",
                    spotifyURL = "https://example.com/4",
                    allWords = ["GUNS", "N", "ROSES", "NOVEMBER", "RAIN"],
                },
                new Top2000Song
                {
                    position = 311,
                    artistName = "Eurythmics",
                    songName = "Here Comes The Rain Again",
                    spotifyURL = "https://example.com/311",
                    allWords = ["EURYTHMICS", "HERE", "COMES", "THE", "RAIN", "AGAIN"],
                },
                new Top2000Song
                {
                    position = 2104,
                    artistName = "Prince",
                    songName = "Purple Rain (live)",
                    spotifyURL = "",
                    allWords = ["PRINCE", "PURPLE", "RAIN", "LIVE"],
                },
            ],
        };
}
