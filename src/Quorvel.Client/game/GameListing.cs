namespace Quorvel.Client;

/// <summary>Which section of the games list a game passes, and whether swiping may reach it. Plain rules of a game.</summary>
public static class GameListing
{
    /// <summary>Clocked games are listed as such up to this many seconds a move.</summary>
    private const int ClockedAtMost = 599;

    /// <summary>Games of this many seconds a move or more are listed by whose turn it is.</summary>
    private const int TurnBasedFrom = 601;

    /// <summary>The sections in the order in which the list shows them.</summary>
    public static readonly GameListCategory[] Order =
    [
        GameListCategory.InvitedToGame,
        GameListCategory.ClockedGame,
        GameListCategory.FinishedUnseen,
        GameListCategory.MyTurn,
        GameListCategory.TheirTurn,
        GameListCategory.WaitingForPlayers,
        GameListCategory.Finished,
    ];

    /// <summary>Whether the game has a row in the section.</summary>
    public static bool Passes(GameListCategory category, GameData game, int me, int now)
    {
        bool pending = IsPendingTournamentGame(game, now);
        bool running = game.has_finished_flag == 0;
        bool finished = game.has_finished_flag == 1;
        bool resigned = Resigned(game);
        bool openSpot = GameDataManager.NumberOfOpenSpots(game) >= 1;
        bool invited = game.invited_players.Contains(me);
        bool isVoid = IsVoidTournamentGame(game);
        bool inPlay = !pending && running && !openSpot && game.nplayers >= 2 && !resigned;
        bool myTurn = game.turn_index == game.player_index;
        return category switch
        {
            GameListCategory.InvitedToGame => invited && openSpot && !resigned && !pending,
            GameListCategory.ClockedGame => inPlay && game.time_per_move <= ClockedAtMost,
            GameListCategory.FinishedUnseen => !pending
                && finished
                && !game.player_has_seen_finish
                && !resigned
                && !isVoid,
            GameListCategory.MyTurn => inPlay && game.time_per_move >= TurnBasedFrom && myTurn,
            GameListCategory.TheirTurn => inPlay && game.time_per_move >= TurnBasedFrom && !myTurn,
            GameListCategory.WaitingForPlayers => openSpot && !invited && !resigned && !pending && !isVoid,
            GameListCategory.Finished => !isVoid && (finished && game.player_has_seen_finish || resigned),
            _ => false,
        };
    }

    /// <summary>Whether swiping may land on the game, besides the open one.</summary>
    public static bool Swipeable(GameData game, int now, bool myTurn) =>
        !IsPendingTournamentGame(game, now)
        && game.has_finished_flag == 0
        && GameDataManager.NumberOfOpenSpots(game) == 0
        && game.nplayers >= 2
        && !Resigned(game)
        && (game.turn_index == game.player_index) == myTurn;

    /// <summary>A tournament game whose start lies ahead.</summary>
    public static bool IsPendingTournamentGame(GameData game, int now) =>
        game.tournament_nr >= 1 && game.game_start_ts - now > 0;

    /// <summary>A finished tournament game in which nobody scored: it never took place.</summary>
    public static bool IsVoidTournamentGame(GameData game) =>
        game.tournament_nr >= 1 && game.has_finished_flag == 1 && game.scores.DefaultIfEmpty(0).Max() == 0;

    private static bool Resigned(GameData game) =>
        game.player_index >= 0 && game.player_index < game.resign_flags.Length && game.resign_flags[game.player_index];
}
