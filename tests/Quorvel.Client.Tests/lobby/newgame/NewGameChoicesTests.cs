/*
 * Checks how the wizard's choices become what a new game request carries: the game type text, the
 * board and the time per move. Choices are set directly on NewGameChoices or copied from a
 * remembered configuration, with no app running.
 */
namespace Quorvel.Client.Tests;

public sealed class NewGameChoicesTests
{
    [Theory]
    [InlineData(0, 2, 3, 1, true, "D0-N2-GS1-BS1-LW")]
    [InlineData(1, 4, 1, 2, false, "D1-N4-GS2-BS2")] // 90 seconds is the only fast speed
    [InlineData(1, 3, 2, 3, false, "D1-N3-GS1-BS2")] // 12 hours is not fast; a custom board travels as random
    [InlineData(12, 2, 6, 1, false, "D12-N2-GS1-BS1")]
    public void The_game_type_names_dictionary_players_speed_board_and_bonus(
        int dictionary,
        int players,
        int speed,
        int board,
        bool bonus,
        string expected
    )
    {
        var choices = new NewGameChoices
        {
            newGameDictionaryChoice = dictionary,
            nrPlayersChoice = players,
            gameSpeedChoiceIdx = speed,
            boardTypeChoiceIdx = board,
            longWordBonusChoice = bonus,
        };
        Assert.Equal(expected, choices.GetGameType());
        // Index 1 alone is clocked, matching the GS2 in its game type; index 2 gives GS1.
        Assert.Equal(speed == 1, choices.IsClocked);
    }

    [Fact]
    public void Each_request_gets_its_own_random_board_and_the_custom_board_is_the_saved_one()
    {
        var choices = new NewGameChoices { boardTypeChoiceIdx = NewGameChoices.RandomBoard };
        var random = new Random(1);
        // Both calls share one Random, so the boards differ because each call draws anew.
        Assert.NotEqual(choices.GetBoardForNewGameRequest(random, ""), choices.GetBoardForNewGameRequest(random, ""));
        choices.boardTypeChoiceIdx = NewGameChoices.CustomBoard;
        Assert.Equal("1A2A3A4", choices.GetBoardForNewGameRequest(random, "1A2A3A4"));
        choices.boardTypeChoiceIdx = NewGameChoices.StandardBoard;
        // The saved board is passed in here too, but counts only when the custom board is chosen.
        Assert.Equal(BoardLayoutString.Standard, choices.GetBoardForNewGameRequest(random, "1A2A3A4"));
    }

    [Fact]
    public void No_time_limit_is_remembered_but_reopens_as_72_hours()
    {
        var choices = new NewGameChoices();
        choices.CopyFrom(new LastNewGameConfiguration { gamespeed_idx = NewGameChoices.NoLimitSpeedIdx });
        Assert.Equal(5, choices.gameSpeedChoiceIdx);
        // Index 6 comes back as 5, and 72 hours of 3,600 seconds make 259,200.
        Assert.Equal(259200, choices.TimePerMove);
    }
}
