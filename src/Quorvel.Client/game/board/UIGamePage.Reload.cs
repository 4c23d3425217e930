namespace Quorvel.Client;

// A change of the open game that arrives while a tile is in the air waits for it to land.
public sealed partial class UIGamePage
{
    /// <summary>Whether a tile is dragged or gliding: a rebuild now would lose it.</summary>
    public bool TilesInTheAir => indexOfTileBeingDragged >= 0 || tileIsBeingDragged || tiles.Any(tile => tile.raised);

    /// <summary>
    /// Rebuilds the screen from the open game's file once nothing is in the air, keeping where my tiles lie: the
    /// store carries my tile locations over into the refreshed record.
    /// </summary>
    public void ReloadWhenSettled()
    {
        if (!needPageReload || TilesInTheAir || uiMode is not (PRESTART or PLAY) || reloading)
            return;
        needPageReload = false;
        openInvitationButtonsOverlayOnReload = invitationButtonsVisible;
        GamePlayManager play = GamePlayManager.Instance;
        if (play.gd is not { } open)
            return;
        TileLocations kept = tileLocations;
        GameData? fresh = play.LoadGameDataObject(open.game_nr);
        if (fresh is null)
            return;
        if (fresh.tile_locations is null && ReceivedGames.MyRack(fresh) == ReceivedGames.MyRack(open))
            fresh.tile_locations = kept;
        reloading = true;
        Scene.Tasks.Start(Reload(fresh), "Reload the open game");
    }

    private bool reloading;

    private async Task Reload(GameData fresh)
    {
        try
        {
            await GamePlayManager.Instance.ShowGame(fresh, GameData.AllMoves);
        }
        finally
        {
            reloading = false;
        }
    }
}
