namespace Quorvel.Client;

/// <summary>
/// The rules that tie the wizard's numbers together: no player plays more than 40 games, a two-player tournament
/// plays at least two, and at most ten games run at once. Plain functions of the sliders.
/// </summary>
public static class WizardRules
{
    public const int MinPlayers = 2;
    public const int MaxPlayers = 40;
    public const int MinHours = 12;
    public const int MaxHours = 72;
    public const int MaxGamesPerPlayer = 40;
    public const int MaxSimultaneous = 10;
    public const int RatingStep = 25;
    public const int RatingHalfWindow = 300;
    public const int RatingAboveOwn = 1000;
    public const int PrivateMinRating = 0;
    public const int PrivateMaxRating = 50_000;

    public const int DictionaryStep = 0;
    public const int BoardStep = 1;
    public const int LongwordStep = 2;
    public const int HoursStep = 3;
    public const int NameStep = 4;
    public const int PlayersStep = 5;
    public const int SimultaneousStep = 6;
    public const int TypeStep = 7;
    public const int RatingStepNr = 8;
    public const int SummaryStep = 9;

    /// <summary>The range of games per opponent for a number of players.</summary>
    public static (int Min, int Max) RepeatsRange(double players)
    {
        int max = (int)Math.Floor(MaxGamesPerPlayer / (players - 1));
        return ((int)players == 2 ? 2 : 1, max);
    }

    /// <summary>The most games at once: all of a player's games, never more than ten.</summary>
    public static int SimultaneousMax(double players, double repeats) =>
        Math.Min((int)repeats * ((int)players - 1), MaxSimultaneous);

    /// <summary>The next step; leaving the board step with a custom board opens the designer, a private tournament skips the rating.</summary>
    public static (int Step, bool OpenDesigner) Next(int step, int boardType, bool isPrivate) =>
        (
            step == TypeStep && isPrivate ? SummaryStep : step + 1,
            step == BoardStep && boardType == TournamentData.CustomBoard
        );

    public static (int Step, bool OpenDesigner) Previous(int step, int boardType, bool isPrivate) =>
        (
            step == SummaryStep && isPrivate ? TypeStep : step - 1,
            step == LongwordStep && boardType == TournamentData.CustomBoard
        );

    /// <summary>A slider's value as the form sends it.</summary>
    public static int Rounded(double value) => (int)Math.Round(value, MidpointRounding.ToEven);

    /// <summary>A tournament needs a name of three characters or more.</summary>
    public static bool NameTooShort(string name) => name.Length <= 2;

    /// <summary>The name the wizard suggests: two words of the dictionary.</summary>
    public static string GeneratedName(Func<string> word) => word() + " " + word();
}
