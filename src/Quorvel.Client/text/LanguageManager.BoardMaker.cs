namespace Quorvel.Client;

/// <summary>The board maker, in which a player designs a custom board, and the previewer that shows one.</summary>
public sealed partial class LanguageManager
{
    public string BoardMakerHeader() => Wording();

    public string BoardMakerSubheader() => Wording();

    public string BoardMakerInstructionPopupText() => Wording();

    public string BoardMakerGeneratingBoardText() => Wording();

    public string BoardMakerSymmetrySwitchLabel() => Wording();

    public string BoardMakerRandomizeButtonLabel() => Wording();

    public string BoardMakerAvailableLabel() => Wording();

    public string BoardMakerStandardBoardButtonLabel() => Wording();

    /// <summary>Only tournaments preview their board, so both kinds read the same.</summary>
    public string BoardPreviewerHeader(bool isTournamentBoard) => Wording();
}
