namespace Quorvel.Client;

// The note that an opened game may bring, shown once the screen is set up.
public sealed partial class UIGamePage
{
    /// <summary>Shows the opening note that applies, if any; a note that is rationed stamps its time on this device.</summary>
    public void ShowOpeningNote(GameData game)
    {
        GameSettings settings = PlayerDataManager.Instance.myGameSettings;
        int now = Utilities.Instance.GetCurrentTS();
        OpeningNoteKind kind = OpeningNote.For(game, settings, now, hasStarted, imHost, imSignedUp);
        string text;
        switch (kind)
        {
            case OpeningNoteKind.LowPlayerVolume:
                settings.lastLowVolumeMessageTS = now;
                PlayerDataManager.Instance.SaveGameSettings(false);
                text = lm.LowPlayerVolumeNote(game.dictionary_nr);
                break;
            case OpeningNoteKind.NoTimeLimit:
                text = lm.NoTimeLimitPopupNote();
                break;
            case OpeningNoteKind.TwelveHours:
                text = lm.FastGameNote12h();
                break;
            case OpeningNoteKind.OfficialList:
                settings.last_SWL_notification_TS = now;
                PlayerDataManager.Instance.SaveGameSettings(false);
                text = lm.VanDaleDictionaryPopupNote();
                break;
            default:
                return;
        }
        Scene.Tasks.Start(GenericPopupManager.Instance.ShowOverlay(text, 0.5f), "Opening note");
    }
}
