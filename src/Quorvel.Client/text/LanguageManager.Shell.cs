namespace Quorvel.Client;

// The shell's own words: the names of its close and back buttons, and its popups' failures.
public sealed partial class LanguageManager
{
    /// <summary>Shown when the game offered after a link to a game that is gone could not be made.</summary>
    public string CounterInviteFailedText() => Wording();

    /// <summary>The accessible name of every back arrow.</summary>
    public string BackButtonName() => Wording();

    /// <summary>The accessible name of every close cross.</summary>
    public string CloseButtonName() => Wording();

    /// <summary>The accessible name of the board designer's eraser, which clears every bonus square.</summary>
    public string BoardMakerClearButtonName() => Wording();
}
