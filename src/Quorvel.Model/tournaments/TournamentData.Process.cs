namespace Quorvel.Model;

/// <summary>How far a tournament has come and where it belongs in the player's list, from its lists and the local games.</summary>
public sealed partial class TournamentData
{
    /// <summary>Reads "3, -2,15". Empty text is an empty list.</summary>
    /// <exception cref="FormatException">An entry is empty or not a whole number: the record is not valid.</exception>
    public static List<int> CommaSeparatedStringToIntegerList(string? theString)
    {
        if (string.IsNullOrEmpty(theString))
            return [];
        string[] parts = theString.Split(',');
        var list = new List<int>(parts.Length);
        foreach (string part in parts)
            list.Add(
                Wire.TryInt(part, out int value)
                    ? value
                    : throw new FormatException("A tournament list holds an entry that is not a number.")
            );
        return list;
    }

    /// <summary>Recomputes every derived field; running it again changes nothing while the local games stay the same.</summary>
    /// <param name="myPlayerNr">The logged-in player.</param>
    /// <param name="now">The current time, in Unix seconds.</param>
    /// <param name="loadGame">The local record of a game, or null when it is not stored.</param>
    /// <exception cref="FormatException">A list is not valid; the derived fields are left as they were.</exception>
    public void ProcessData(int myPlayerNr, int now, Func<int, GameData?> loadGame)
    {
        var players = CommaSeparatedStringToIntegerList(player_nr_string);
        var invited = CommaSeparatedStringToIntegerList(invited_player_nrs_string);
        var uninvitable = CommaSeparatedStringToIntegerList(uninvitable_player_nrs_string);
        var games = CommaSeparatedStringToIntegerList(game_nr_string);
        var player1 = CommaSeparatedStringToIntegerList(game_player1_string);
        var player2 = CommaSeparatedStringToIntegerList(game_player2_string);
        var score1 = CommaSeparatedStringToIntegerList(game_score1_string);
        var score2 = CommaSeparatedStringToIntegerList(game_score2_string);
        var starts = CommaSeparatedStringToIntegerList(game_start_ts_string);
        var finishes = CommaSeparatedStringToIntegerList(game_finish_ts_string);
        var tiles = CommaSeparatedStringToIntegerList(tile_count_string);
        int[] lengths =
        [
            player1.Count,
            player2.Count,
            score1.Count,
            score2.Count,
            starts.Count,
            finishes.Count,
            tiles.Count,
        ];
        if (lengths.Any(length => length != games.Count))
            throw new FormatException("The game lists of a tournament differ in length.");

        (player_nr_list, invited_player_nrs_list, uninvitable_player_nrs_list) = (players, invited, uninvitable);
        (game_nr_list, game_player1_list, game_player2_list) = (games, player1, player2);
        (game_score1_list, game_score2_list, game_start_ts_list) = (score1, score2, starts);
        (game_finish_ts_list, tile_count_list) = (finishes, tiles);

        // A record without tiles (not started) has played nothing; a quotient over zero would not survive the file.
        proportion_completed = tile_count_total > 0 ? 1f - (float)tiles.Sum() / tile_count_total : 0f;
        it_is_my_turn_in_any_of_the_games = false;
        i_finished_all_games = true;
        if (is_full && !has_finished)
            for (int i = 0; i < games.Count; i++)
            {
                if (!it_is_my_turn_in_any_of_the_games && loadGame(games[i]) is { } game)
                    it_is_my_turn_in_any_of_the_games =
                        game.turn_index == game.player_index && game.has_finished_flag == 0 && game.game_start_ts < now;
                if (finishes[i] == 0 && (player1[i] == myPlayerNr || player2[i] == myPlayerNr))
                    i_finished_all_games = false;
            }
        category = CategoryFor(myPlayerNr);
    }

    private int CategoryFor(int me)
    {
        if (!player_nr_list.Contains(me) && invited_player_nrs_list.Contains(me))
            return TournamentCategory.INVITATION;
        if (!is_full)
            return TournamentCategory.NOT_STARTED;
        if (has_finished)
            return TournamentCategory.FINISHED;
        return i_finished_all_games ? TournamentCategory.ONGOING_MY_GAMES_FINISHED : TournamentCategory.ONGOING;
    }
}
