namespace Quorvel.Client;

// The labels of the game screen's button row and of the bottom navigation bar. The game screen finds its check button
// by this label in capitals, so no other button of the row may share it in any language.
public sealed partial class LanguageManager
{
    public string PlayButtonPlay() => Wording();

    public string PlayButtonTime() => Wording();

    /// <summary>Takes the tiles of the move being laid back to the rack.</summary>
    public string PlayButtonReset() => Wording();

    public string PlayButtonShuffle() => Wording();

    public string PlayButtonSwap() => Wording();

    public string PlayButtonPass() => Wording();

    /// <summary>Also the word inside the settings texts about hiding this button.</summary>
    public string PlayButtonResign() => Wording();

    public string PlayButtonCheckMove() => Wording();

    /// <summary>Only in puzzles.</summary>
    public string PlayButtonHint() => Wording();

    /// <summary>Confirms the tiles chosen for a swap.</summary>
    public string PlayButtonSwapOkay() => Wording();

    public string PlayButtonSwapCancel() => Wording();

    public string PlayButtonHistoryFirst() => Wording();

    public string PlayButtonHistoryLast() => Wording();

    public string PlayButtonHistoryExit() => Wording();

    public string BottomIconGames() => Wording();

    public string BottomIconStatistics() => Wording();

    /// <summary>Also the header of the contacts page.</summary>
    public string BottomIconContacts() => Wording();

    /// <summary>Also the header of the account page's status bar.</summary>
    public string BottomIconAccount() => Wording();
}
