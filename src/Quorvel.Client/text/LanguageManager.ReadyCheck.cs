namespace Quorvel.Client;

// Before a clocked game starts, every player confirms being there, so that nobody loses on time from the first turn.
public sealed partial class LanguageManager
{
    public string GameReadyCheckHeader() => Wording();

    public string GameReadyCheckFooterDuringReadyCheck() => Wording();

    public string GameReadyCheckFooterAfterFailedReadyCheck() => Wording();

    public string GameReadyCheckOverlayImReadyButtonLabel() => Wording();
}
