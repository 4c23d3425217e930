namespace Quorvel.Client;

/// <summary>
/// The pictures on the seasonal squares of a holiday game: one for the low squares, one for the high. A picture is
/// known by the emoji that stands for it where only text can show it; <see cref="SeasonalArt"/> draws it.
/// </summary>
public static class SeasonalPictures
{
    public const string ValentineRose = "🌹";
    public const string ValentineHeart = "💖";
    public const string SpringLow = "🌷";
    public const string SpringHigh = "🌸";
    public const string SummerLow = "🍦";
    public const string SummerHigh = "☀️";
    public const string AutumnLow = "🍂";
    public const string AutumnHigh = "🍄";
    public const string NewYearLow = "🥂";
    public const string NewYearHigh = "🎆";
    public const string EasterEgg = "🥚";
    public const string EasterBunny = "🐰";
    public const string KingsDayCake = "🍰";
    public const string KingsDayCrown = "👑";
    public const string MothersDayLow = "💐";
    public const string MothersDayHigh = "💝";
    public const string FathersDayLow = "👔";
    public const string FathersDayHigh = "🏆";
    public const string AnimalDayRabbit = "🐇";
    public const string AnimalDayCat = "🐈";
    public const string HalloweenGhost = "👻";
    public const string HalloweenPumpkin = "🎃";
    public const string SinterklaasGift = "🎁";
    public const string SinterklaasMitre = "🍬";
    public const string ChristmasLow = "🎄";
    public const string ChristmasHigh = "⭐";

    /// <summary>The pair of the game's first holiday in this order; null for a game of no holiday.</summary>
    public static (string low, string high)? For(GameData game) =>
        game switch
        {
            { is_valentines_game: true } => (ValentineRose, ValentineHeart),
            { is_start_of_spring_game: true } => (SpringLow, SpringHigh),
            { is_start_of_summer_game: true } => (SummerLow, SummerHigh),
            { is_start_of_autumn_game: true } => (AutumnLow, AutumnHigh),
            { is_newyear_game: true } => (NewYearLow, NewYearHigh),
            { is_easter_game: true } => (EasterEgg, EasterBunny),
            { is_kingsday_game: true } => (KingsDayCake, KingsDayCrown),
            { is_mothers_day_game: true } => (MothersDayLow, MothersDayHigh),
            { is_fathers_day_game: true } => (FathersDayLow, FathersDayHigh),
            { is_animalday_game: true } => (AnimalDayRabbit, AnimalDayCat),
            { is_halloween_game: true } => (HalloweenGhost, HalloweenPumpkin),
            { is_sinterklaas_game: true } => (SinterklaasGift, SinterklaasMitre),
            { is_christmas_game: true } => (ChristmasLow, ChristmasHigh),
            _ => null,
        };

    /// <summary>The title of the box that explains the game's seasonal squares, by the same holiday as its pictures.</summary>
    public static string? Header(GameData game, LanguageManager lm) =>
        game switch
        {
            { is_valentines_game: true } => lm.GameValentinesBonusInfoHeader(),
            { is_start_of_spring_game: true } => lm.GameSpringBonusInfoHeader(),
            { is_start_of_summer_game: true } => lm.GameSummerBonusInfoHeader(),
            { is_start_of_autumn_game: true } => lm.GameAutumnBonusInfoHeader(),
            { is_newyear_game: true } => lm.GameNewYearBonusInfoHeader(),
            { is_easter_game: true } => lm.GameEasterBonusInfoHeader(),
            { is_kingsday_game: true } => lm.GameKingsDayBonusInfoHeader(),
            { is_mothers_day_game: true } => lm.GameMothersDayBonusInfoHeader(),
            // The game's father's day is the Belgian one.
            { is_fathers_day_game: true } => lm.GameFathersDayBonusInfoHeader("BE"),
            { is_animalday_game: true } => lm.GameAnimalDayBonusInfoHeader(),
            { is_halloween_game: true } => lm.GameHalloweenBonusInfoHeader(),
            { is_sinterklaas_game: true } => lm.GameSinterklaasBonusInfoHeader(),
            { is_christmas_game: true } => lm.GameChristmasBonusInfoHeader(),
            _ => null,
        };
}
