namespace Quorvel.Client;

/// <summary>The new-game wizard opens over the games list.</summary>
public sealed partial class UIActiveGamesList
{
    /// <summary>The friend a challenge goes to; -1 for none.</summary>
    public int challengedFriendPlayerNr = -1;

    /// <summary>Whether the new-game wizard is open over the list; no rebuild runs beneath it.</summary>
    public bool NewGameOverlayOpen { get; private set; }

    /// <summary>Opens or closes the new-game wizard.</summary>
    public void ToggleNewGameOverlay(bool show)
    {
        NewGameOverlayOpen = false;
        // TODO(lobby): the six-step wizard; until it is built nothing opens.
        _ = show;
    }

    /// <summary>Redraws the board thumbnails of the new-game wizard.</summary>
    public void DrawBoardsInNewGameOverlay()
    {
        // TODO(lobby)
    }
}
