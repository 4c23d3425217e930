namespace Quorvel.Client;

// The overlay in which players give the squares of their board colours of their own.
public sealed partial class LanguageManager
{
    public string GameRecolorOverlayHeader() => Wording();

    public string GameRecolorOverlayUndoButtonText() => Wording();

    public string GameRecolorOverlayRandomizeButtonText() => Wording();

    public string GameRecolorOverlayDefaultButtonText() => Wording();

    public string GameRecolorInfoBoxHeader() => Wording();

    public string GameRecolorInfoBoxContents() => Wording();
}
