namespace Quorvel.Client;

// Labels that many screens share, the overlays of the game screen and the puzzles, the notes before a game of a
// particular kind, recruit-a-friend, the seasonal greetings and the announcements.
public sealed partial class LanguageManager
{
    // A dictionary that the app does not know yet is named as an unknown player is.
    private const string UnknownDictionaryName = "?";

    // The menu that a right click opens over text.
    public string TextMenuCut() => Wording();

    public string TextMenuCopy() => Wording();

    public string TextMenuPaste() => Wording();

    public string TextMenuSelectAll() => Wording();

    public string MilestoneCongratulations() => Wording();

    public string MilestoneCongratulationsSubtext() => Wording();

    public string TooManyOngoingGames() => Wording();

    public string TooManyClockedGames() => Wording();

    public string RatingLabel() => Wording();

    public string GameRecruitGameHeader() => Wording();

    public string GameRecruitGameInfo() => Wording();

    public string GameBonusScoreTextBingo(int bonus) => Wording([bonus]);

    public string GameBonusScoreTextLongWord(int bonus) => Wording([bonus]);

    public string ForBeingTheFirstToFinish() => Wording();

    public string ForFinishingWithAnEmptyRack() => Wording();

    public string OpponentTimedOutInfoHeader() => Wording();

    public string OpponentTimedOutInfo() => Wording();

    public string BonuslessBoardInfoHeader() => Wording();

    public string BonuslessBoardInfo() => Wording();

    public string GameJoinJoinableGameButtonLabel() => Wording();

    public string GamePuzzleSolvedOverlayHeader() => Wording();

    public string GamePuzzleSolvedWithHelpOverlayHeader() => Wording();

    public string GamePuzzleSolvedOverlayPuzzlesSolvedText(int nSolved) => Counted(nSolved);

    public string GameHintInfoHeader() => Wording();

    public string GameHintInfo() => Wording();

    public string Game15LetterPuzzleHeader() => Wording();

    public string Game15LetterPuzzleInfo() => Wording();

    public string GameBingoPuzzleHeader() => Wording();

    public string GameBingoPuzzleInfo() => Wording();

    /// <summary>The player's own name where a screen speaks of them; the second-person rewrites look for it.</summary>
    public string YouLabel() => Wording();

    public string DisqualifiedLabel() => Wording();

    public string PerTurnLabel() => Wording();

    public string SimultaneousGamesLabel() => Wording();

    public string BoardLabel() => Wording();

    public string ChangeLabel() => Wording();

    public string TodayLabel() => Wording();

    public string PlayersLabel(int n) => Counted(n);

    public string YesLabel() => Wording();

    public string NoLabel() => Wording();

    public string OkayGotItButtonText() => Wording();

    public string GoButtonLabel() => Wording();

    public string NextButtonLabel() => Wording();

    public string SkipButtonLabel() => Wording();

    public string SubmitButtonLabel() => Wording();

    public string BlockButtonLabel() => Wording();

    public string ChatTypeHere() => Wording();

    /// <summary>Ends in a blank: the move check puts the rejected words after it.</summary>
    public string NotInDicationary() => Wording();

    public string ClockedGameStartOverlayText() => Wording();

    public string ClockedGameStartOverlayButtonText() => Wording();

    public string NoTimeLimitPopupNote() => Wording();

    public string FastGameNote90s() => Wording();

    public string FastGameNote12h() => Wording();

    public string VanDaleDictionaryPopupNote() => Wording();

    /// <summary>The French note names no dictionary; every other language names it twice.</summary>
    public string LowPlayerVolumeNote(int dictionaryNr) => LowPlayerVolumeNote(ServerDictionaryName(dictionaryNr));

    /// <param name="dictionaryName">The server's name of the dictionary, or null when it has none.</param>
    internal string LowPlayerVolumeNote(string? dictionaryName) => Wording([dictionaryName ?? UnknownDictionaryName]);

    public string InvitationDeclinedBecauseOfBlock() => Wording();

    public string AccountInterfaceLanguageUpdated() => Wording();

    public string AccountCannotEmailCodeBecauseNoEmailSpecified() => Wording();

    public string TooManyAccountsErrorMessage() => Wording([TextSettings.SupportEmail]);

    public string IHaveARecruitmentCodeButtonLabel() => Wording();

    public string AccountEnterRecruitmentCodeLabel() => Wording();

    public string RecruitAFriendOverlayHeader() => Wording();

    public string RecruitAFriendOverlayStep1Text() => Wording();

    public string RecruitAFriendOverlayStep2Text() => Wording();

    public string RecruitAFriendOverlayFooter() => Wording();

    public string RecruitAFriendOverlayDoneText() => Wording();

    public string RecruitAFriendOverlayConfirmationQuestion() => Wording();

    public string RecruitAFriendOverlayInvalidPlayerNameErrorMessage() => Wording();

    public string RecruitAFriendYouWereRecruitedByText() => Wording();

    public string RecruitAFriendNoAdsInfoText() => Wording();

    public string RecruitAFriendAlreadyCompletedText() => Wording();

    public string CantRecruitYourself() => Wording();

    public string PostRecruitmentCodeMessageFail() => Wording([TextSettings.SupportEmail]);

    public string PostRecruitmentCodeMessageSuccess(string recruiterName) => Wording([recruiterName]);

    public string SeasonalGreetingHalloween() => Wording();

    public string SeasonalGreetingChristmas() => Wording();

    public string SeasonalGreetingEaster() => Wording();

    /// <summary>Names the year as the device's own clock has it, so a greeting on New Year's Eve names the old year.</summary>
    public string SeasonalGreetingNewYear() => Wording([LocalDateTime(CurrentTimestamp()).Year]);

    public string NameChangeAnnouncement(string oldName, string newName) => Wording([oldName, newName]);

    public string AnnouncementPopupHeader() => Wording();

    public string AnnouncementUpdateButtonLabel() => Wording();

    public string CommunityChatLanguageSelectorHeader() => Wording();

    public string NewPuzzleLanguageSelectorHeader() => Wording();
}
