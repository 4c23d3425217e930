using Avalonia.Headless;
using Avalonia.Input;

namespace Quorvel.Client.Tests;

/// <summary>The information boxes in a real game on the real server, against scripted opponents.</summary>
public sealed class InformationJourneyTests
{
    [AvaloniaFact]
    public async Task The_first_games_hints_follow_its_turns_and_a_move_puts_the_hint_away()
    {
        await using Journey journey = await Journey.StartAsync(2);
        UIGamePage page = journey.Page;
        Assert.True(page.firstGameInfoVisible);
        Assert.Equal(page.lm.GameInfoHeaderWelcomeFirstGame(), page.firstGameInfoHeader);
        Assert.Equal(page.lm.GameInfoFirstTurnSelf(), page.firstGameInfoText);

        // The box lets the board be played through it, and the move itself puts the box away.
        GameData game = GamePlayManager.Instance.gd!;
        // A blank would open its letter picker, which puts the box away for its own room.
        await Plays.Lay(journey, game, ScriptedGame.FindPlay(game, journey.Seat, withBlanks: false)!);
        Assert.True(page.firstGameInfoVisible);
        journey.PastTheOpening();
        journey.Click("PlayButton_play");
        journey.Click("OkButton");
        await journey.App.Until(
            () => GamePlayManager.Instance.gd!.GetNumberOfMoves() == 1 && !page.myTurn && page.pageVisible,
            "my move to be played"
        );
        // The move earns its popups first: the notice of a word debut (every word is one on a fresh server) and the
        // question about notifications. They come one at a time, the back key puts each away, and the next hint
        // follows once they are gone.
        bool HintShown() => page.firstGameInfoVisible && page.firstGameInfoHeader == page.lm.GameInfoHeaderWhatsNext();
        var closed = new List<string>();
        while (closed.Count < 3 && !HintShown())
        {
            await journey.App.Until(() => PopupTurns.AnyOpen || HintShown(), "a popup or the hint");
            if (HintShown())
                break;
            Assert.Equal(
                1,
                new[] { PopupTurns.RareWordOpen, PopupTurns.QuestionOpen, PopupTurns.MilestonesOpen }.Count(open =>
                    open
                )
            );
            Assert.False(page.firstGameInfoVisible);
            closed.Add(
                PopupTurns.RareWordOpen ? "rare word"
                : PopupTurns.QuestionOpen ? "question"
                : "milestones"
            );
            PressEsc(journey);
        }
        // Which comes first is the network's say, and the question only comes when the screen's set-up follows the
        // move closely enough; each of them comes once.
        Assert.Contains("rare word", closed);
        Assert.Equal(closed.Distinct(), closed);
        await journey.App.Until(HintShown, "the hint on what comes next");
    }

    private static void PressEsc(Journey journey)
    {
        journey.App.Clock.Advance(TimeSpan.FromSeconds(1));
        journey.App.Window.KeyReleaseQwerty(PhysicalKey.Escape, RawInputModifiers.None);
        journey.App.Frames(2);
    }

    [AvaloniaFact]
    public async Task In_a_clocked_game_an_opponents_time_out_is_told_when_the_turn_comes_to_me()
    {
        await using Journey journey = await Journey.StartAsync(2);
        ScriptedGame clocked = await ScriptedGame.StartAsync(journey.Server, 2, timePerMove: 90);
        int turn = await clocked.TurnAsync();
        ScriptedGame.Seat me = clocked.Seats[1 - turn];

        // The game starts a minute after it filled; the first turn then runs out on the server's clock.
        journey.Server.Advance(TimeSpan.FromSeconds(60 + 90 + 5));
        Assert.Equal(1 - turn, await clocked.TurnAsync());

        SessionDataManager.Instance.sessionData.player_nr = me.PlayerNr;
        SessionDataManager.Instance.sessionData.session_id = me.Player.SessionId!;
        await journey.Run(GameDataManager.Instance.GetAllGameDataFromServer(""));
        await journey.Run(GamePlayManager.Instance.OpenGame(clocked.GameNr, GameData.AllMoves, false, false, false));
        journey.App.Seconds(1.2f);

        UIGamePage page = journey.Page;
        Assert.True(page.myTurn);
        Assert.True(GamePlayManager.Instance.gd!.last_turn_was_a_timeout);
        Assert.True(page.firstGameInfoVisible);
        Assert.Equal(page.lm.OpponentTimedOutInfoHeader(), page.firstGameInfoHeader);
    }
}
