namespace Quorvel.Client;

/// <summary>The banner that tells the player of another's move in a game that is not before their eyes.</summary>
public sealed partial class GameDataManager
{
    /// <summary>The success animation after my own move has the screen this long before a banner may show.</summary>
    private const float AfterSuccessAnimationSeconds = 2;

    private async Task AnnounceLastMove(GameData game)
    {
        if (UIScreenController.Instance.gamePage.successAnimatorActive)
            await Scene.Tasks.Delay(AfterSuccessAnimationSeconds);
        List<MoveData> moves = game.GetMovesAsMoveDataArray();
        if (moves.Count == 0)
            return;
        MoveData last = moves[^1];
        int mover = At(game.player_nrs, last.player_index);
        if (mover == Me)
            return;
        PlayerDataManager players = PlayerDataManager.Instance;
        if (players.GetPlayerData(mover) is null)
            await players.SyncPlayerData(mover, false);
        if (players.GetPlayerData(mover) is not { } player)
            return;
        string myName = players.myPlayerData.player_name;
        Log.Info("GameDataManager: announcing move " + Wire.Text(last.move_nr) + " of game " + Wire.Text(game.game_nr));
        IngameNotificationManager.Instance.AddNotificationToQueue(
            // The banner draws markup; the names in it are the players' own.
            RichText.Escape(LastMoveBannerText(lm, game, last, player.player_name, GetWinnerName(game), myName)),
            BannerSeconds,
            player.profile_picture_id,
            OpenGameAction,
            Wire.Text(game.game_nr),
            player.player_name
        );
    }

    /// <summary>What the banner says of a move: "Anna played HOUSE (24p)", with the result when it ended the game.</summary>
    public static string LastMoveBannerText(
        LanguageManager lm,
        GameData game,
        MoveData move,
        string moverName,
        string winnerName,
        string myName
    )
    {
        string text = move.action switch
        {
            MoveAction.Play => lm.GameTopBarPreviousTurnPlayMoveOneLine(
                moverName,
                move.display_word.ToUpperInvariant(),
                move.points
            ),
            MoveAction.Swap => lm.GameListItemSwappedTiles(moverName, move.tiles_out.Length),
            MoveAction.Pass => lm.GameListItemPassed(moverName),
            MoveAction.Timeout => lm.GameListItemAutoPassTimeout(moverName),
            MoveAction.Resign => lm.GameListItemResigned(moverName),
            _ => "",
        };
        if (game.has_finished_flag == 1)
            text += lm.GameListItemGameOverSuffix(winnerName, myName, moverName);
        return text;
    }
}
