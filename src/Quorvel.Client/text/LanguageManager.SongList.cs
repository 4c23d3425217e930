namespace Quorvel.Client;

// The yearly song-list variant: its information popups, the countdown to it and the song matrix.
public sealed partial class LanguageManager
{
    public string Top2000GameInfoPopupHeader() => Wording();

    public string Top2000GameInfoPopupInfo() => Wording();

    public string Top2000GeneralInfoPopupHeader() => Wording();

    public string Top2000GeneralInfoPopupInfo() => Wording();

    /// <summary>Counts whole days while more than one is left, then whole hours; a fraction is dropped, not rounded.</summary>
    public string Top2000CountdownText(double dLeft, double hLeft) =>
        dLeft > 1 ? Piece("days", [(long)Math.Floor(dLeft)]) : Piece("hours", [(long)Math.Floor(hLeft)]);

    public string Top2000InfoPopupFooterVotingInfo() => Wording([TextSettings.Top2000VotingUrl]);

    public string Top2000InfoPopupFooter() => Wording([TextSettings.Top2000ListUrl]);

    /// <summary>The player's own matrix only when the name is exactly theirs, letter case included.</summary>
    public string Top2000MatrixPopupHeader(string name) => Top2000MatrixPopupHeader(name, MyPlayerName());

    internal string Top2000MatrixPopupHeader(string name, string myPlayerName) =>
        string.Equals(name, myPlayerName, StringComparison.Ordinal) ? Piece("mine") : Piece("other", [name]);

    public string Top2000GotoSongMatrixPopupText(int nNewSongs) => nNewSongs <= 0 ? Piece("show") : Counted(nNewSongs);

    /// <summary>No new song shows a light-red +0; any other count is white.</summary>
    public string Top2000MoveCheckMatrixMessage(int nNewSongs) => nNewSongs == 0 ? Piece("none") : Counted(nNewSongs);

    public string Top2000MatrixPopupWhatIsThisButtonText() => Wording();

    public string Top2000MatrixHelpPopupText() => Wording();

    public string Top2000MatrixTouchTip() => Wording();

    public string Top2000MatrixPopupFooterTop(int nPlayed) => Wording([nPlayed]);

    public string Top2000MatrixPopupFooterBottom(int nextMilestone) => Wording([nextMilestone]);
}
