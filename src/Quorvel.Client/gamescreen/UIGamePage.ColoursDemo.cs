namespace Quorvel.Client;

// The recolouring opens on the demonstration board that the game manager lays out.
public sealed partial class UIGamePage
{
    /// <summary>
    /// Opens the recolouring on the demonstration board: the player's own colours for an empty colour string, or a
    /// set shared from the chat of the game <paramref name="callerGameNr"/> (0 for none) on trial.
    /// </summary>
    public void OpenRecolouring(string colorString, int callerGameNr)
    {
        Array.Fill(playerInfo, null);
        SetupRecolorGUI(colorString, callerGameNr);
        Scene.Tasks.Start(UIScreenController.Instance.Show(UIScreenController.GameScreenId, 0.05f), "Recolouring");
    }
}
