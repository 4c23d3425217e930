using Quorvel.Model;

namespace Quorvel.Screenshots;

internal static partial class Catalogue
{
    private static void Stats()
    {
        foreach ((string name, int mode) in new[] { ("profile", 0), ("statistics", 1), ("milestones", 2) })
            Add(
                "stats-page-" + name,
                shot =>
                {
                    shot.App.Start();
                    // The player's own page: no head-to-head to fetch.
                    SessionDataManager.Instance.sessionData.player_nr = 5;
                    var store = StatisticsDataManager.Instance;
                    store.achievementDataList.Add(
                        new MilestoneData
                        {
                            player_nr = 5,
                            n_games_finished = 12,
                            n_games_won = 11,
                            n_bingos = 3,
                            max_game_score = 412,
                            win_two_player_game = true,
                            win_in_summer = true,
                        }
                    );
                    store.thePlayerStatisticsListList.Add([
                        new PlayerStatistics
                        {
                            player_nr = 5,
                            game_type = "D1-N2-GS1-BS1",
                            nr_games = 12,
                            nr_wins = 11,
                            nr_play_moves = [40, 30, 20, 10, 5, 2, 3],
                            max_gscore = 412,
                            max_mscore = 98,
                            max_bingo_points = 98,
                            max_bingo_word = "QUARTZES",
                            longest_word = "QUARTZES",
                            last_sync_ts = int.MaxValue,
                        },
                    ]);
                    StatisticsOverlay.Instance.ShowOverlayWrapper(5, null, mode, "", false);
                    shot.App.Seconds(0.5f);
                    return Task.CompletedTask;
                }
            );
        Add(
            "stats-song-matrix",
            async shot =>
            {
                shot.App.Start();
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
                Task opening = Top2000InfoPopupManager.Instance.ShowMatrixOverlay(5, false);
                await shot.App.Until(() => opening.IsCompleted, "the matrix");
                Top2000InfoPopupManager.Instance.View!.Matrix.Show(
                    2000,
                    Enumerable.Range(1, 2000).Where(p => p % 7 == 0 || p < 60),
                    []
                );
                Top2000InfoPopupManager.Instance.SetSongInfo(14);
                shot.App.Seconds(0.3f);
            }
        );
        Add(
            "stats-milestone-popup",
            shot =>
            {
                shot.App.Start();
                MilestoneNotificationManager.Instance.AddToQueue("Play a bingo");
                MilestoneNotificationManager.Instance.AddToQueue("Win a game in summer");
                shot.App.Seconds(3);
                return Task.CompletedTask;
            }
        );
        Add(
            "stats-word-suggestion",
            shot =>
            {
                shot.App.Start();
                shot.App.Scene.Tasks.Start(
                    WordSuggestionOverlayManager.Instance.ShowOverlay(1, "QWERTY", WordSuggestionOverlayManager.ADD)
                );
                shot.App.Seconds(1);
                return Task.CompletedTask;
            }
        );
        Add(
            "stats-word-definitions",
            shot =>
            {
                shot.App.Start();
                GamePlayManager.Instance.gd = new GameData { dictionary_nr = 1 };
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
                GamePlayManager.Instance.gd = new GameData { dictionary_nr = 1 };
                UIGamePage page = UIScreenController.Instance.gamePage;
                page.ToggleWordCheckerOverlay(true, "", false);
                WordCheckerView view = page.wordCheckerOverlay!;
                view.InputField.Text = "RUNNING";
                view.ResultText.Markup =
                    "<color=#00A757>" + shot.App.App.lm.WordCheckerOkayText("RUNNING") + "</color>";
                view.SuggestionButtonRemove.IsVisible = true;
                // The typed word's change clears the list; the list arrives after it.
                shot.App.Seconds(0.2f);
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
                page.lastJudgedWord = "RUNNING";
                shot.App.Scene.Tasks.Start(page.LookupDefinitionsInWordChecker("RUNNING", 1));
                shot.App.Seconds(0.5f);
                return Task.CompletedTask;
            }
        );
    }
}
