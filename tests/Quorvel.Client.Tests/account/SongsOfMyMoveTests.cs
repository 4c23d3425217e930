/*
 * Hands the board page the server's reply to a move and checks that the songs noted for that move
 * join the player's list without doubles, and that reaching 100 queues one milestone.
 */
namespace Quorvel.Client.Tests;

/// <summary>The songs my moves play in the song dictionary are kept with my record.</summary>
public sealed class SongsOfMyMoveTests
{
    [AvaloniaFact]
    public async Task A_played_move_adds_its_songs_once_and_crossing_a_threshold_is_a_milestone()
    {
        using var board = new BoardFixture();
        await board.Open(BoardFixture.Game());
        GamePlayManager.Instance.gd!.dictionary_nr = GameData.ThemeDictionary;
        PlayerDataManager players = PlayerDataManager.Instance;
        players.playedTop2000SongsLoaded = true;
        players.playedTop2000Songs = [.. Enumerable.Range(1, 98)];
        // Song 98 is already in the list of 1 to 98, so only 99 and 100 are new and the count
        // becomes exactly 100.
        players.newTop2000SongsPlayedInMostRecentMove = [98, 99, 100];
        MilestoneNotificationManager.Instance.milestoneQueue.Clear();

        board.Page.AfterSubmitMove("""{"result_code":1,"points":9,"valid_words":["CAT"]}""");

        Assert.Equal(100, players.playedTop2000Songs.Count);
        Assert.Equal(
            [board.Page.lm.MilestoneNotificationNTop2000Songs(100)],
            MilestoneNotificationManager.Instance.milestoneQueue
        );

        // The same reply again adds nothing, so the threshold is not crossed twice.
        board.Page.AfterSubmitMove("""{"result_code":1,"points":9,"valid_words":["CAT"]}""");
        Assert.Single(MilestoneNotificationManager.Instance.milestoneQueue);
    }
}
