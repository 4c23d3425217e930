namespace Quorvel.Client;

// The labels printed on bonus squares, also spliced into the milestones and the board explanation.
public sealed partial class LanguageManager
{
    public string DLTileName() => Wording();

    public string TLTileName() => Wording();

    public string DWTileName() => Wording();

    public string TWTileName() => Wording();
}
