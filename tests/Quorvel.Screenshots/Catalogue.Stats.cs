using Quorvel.Model;

namespace Quorvel.Screenshots;

internal static partial class Catalogue
{
    private static void Stats()
    {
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
                                    examples = ["The children ran to the store"],
                                },
                            ],
                        },
                    ],
                };
                view.ShowList(UIGamePage.DefinitionLines(info));
                shot.App.Seconds(0.5f);
                return Task.CompletedTask;
            }
        );
    }
}
