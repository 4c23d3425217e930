using Quorvel.Client;
using Quorvel.Model;
using Quorvel.TestKit;

namespace Quorvel.Screenshots;

internal static partial class Catalogue
{
    private static void NewGame()
    {
        Add("newgame-dictionary-selector", shot => Wizard(shot, firstTime: true, step: NewGameWizard.DictionaryStep));
        Add(
            "newgame-dictionary-selector-returning",
            shot => Wizard(shot, firstTime: false, step: NewGameWizard.DictionaryStep)
        );
        Add("newgame-players", shot => Wizard(shot, firstTime: true, step: NewGameWizard.PlayersStep));
        Add("newgame-time", shot => Wizard(shot, firstTime: true, step: NewGameWizard.TimeStep, speed: 1));
        Add("newgame-board", shot => Wizard(shot, firstTime: false, step: NewGameWizard.BoardStep));
        Add("newgame-longword", shot => Wizard(shot, firstTime: false, step: NewGameWizard.LongWordStep));
        Add("newgame-summary", shot => Wizard(shot, firstTime: false, step: NewGameWizard.SummaryStep));
        Add(
            "newgame-challenge",
            shot => Wizard(shot, firstTime: false, step: NewGameWizard.SummaryStep, challenge: true)
        );
        Add(
            "newgame-designer",
            shot =>
            {
                LoggedIn(shot);
                BoardMakerOverlayManager.Instance.ShowOverlay(
                    BoardLayoutString.Standard,
                    BoardMakerOverlayManager.NewGameCaller
                );
                return Task.CompletedTask;
            }
        );
        Add(
            "newgame-designer-one-by-one",
            shot =>
            {
                LoggedIn(shot);
                BoardMakerOverlayManager designer = BoardMakerOverlayManager.Instance;
                designer.ShowOverlay("16,20AA3A", BoardMakerOverlayManager.NewGameCaller);
                designer.OnSymmetrySwitchChange();
                designer.View!.SymmetrySwitch.SetSwitch(designer.symmetrySwitchStatus);
                return Task.CompletedTask;
            }
        );
        Add(
            "newgame-previewer",
            shot =>
            {
                LoggedIn(shot);
                BoardPreviewerOverlayManager.Instance.ShowOverlay(BoardLayoutString.MakeRandom(new Random(5)));
                return Task.CompletedTask;
            }
        );
    }

    private static void LoggedIn(Shot shot)
    {
        shot.App.Start();
        SessionDataManager.Instance.sessionData.player_nr = Ann;
        SessionDataManager.Instance.loggedIn = true;
        PlayerDataManager.Instance.myPlayerData.player_name = "Annelies van der Berg-Oosterhout";
        DictionaryDataManager.Instance.dictionaryDataArray =
        [
            .. DictionaryCatalogue.Names.Select(name => new DictionaryData
            {
                nr = name.Nr,
                name = name.Name,
                abbreviation = name.Abbreviation,
                visibility = name.Nr is 7 or 13 ? DictionaryData.Hidden : DictionaryData.Offered,
                n_games_finished = name.Nr switch
                {
                    1 => 14,
                    15 => 3,
                    _ => 0,
                },
            }),
        ];
    }

    private static Task Wizard(Shot shot, bool firstTime, int step, int speed = 3, bool challenge = false)
    {
        LoggedIn(shot);
        LastNewGameConfiguration remembered = NewGameMemory.Configuration;
        remembered.first_time = firstTime;
        remembered.dictionary_nr = firstTime ? -1 : 15;
        remembered.gamespeed_idx = speed;
        remembered.boardtype_idx = NewGameChoices.RandomBoard;
        NewGameMemory.CustomBoard = "16,28A48,56AA3,11";
        UIActiveGamesList list = UIScreenController.Instance.myGamesPage;
        if (challenge)
        {
            list.challengedFriendPlayerNr = Bram;
            list.challengedFriendPlayerName = "Bram";
        }
        list.ToggleNewGameOverlay(true);
        // Opened from the games list, the wizard has its name in the status bar above it.
        QuorvelStatusBar.Instance.SetHeaderText(shot.App.App.lm.GameListNewGame());
        if (firstTime && step > NewGameWizard.DictionaryStep)
            DictionarySelectorManager.Instance.OnDoneButtonPress();
        if (step != list.Wizard.newGameSetupStepNr)
            list.SetupNewGameOverlay(step);
        if (step == NewGameWizard.TimeStep)
            list.NewGameSetupSetTimePerMoveChoice(speed);
        return Task.CompletedTask;
    }
}
