namespace Quorvel.Client;

/// <summary>
/// The pictures on the seasonal squares of a holiday game: one for the low squares, one for the high. A picture is
/// known by its name; <see cref="SeasonalArt"/> draws it.
/// </summary>
public static class SeasonalPictures
{
    public const string ValentineRose = "valentineRoseImage";
    public const string ValentineHeart = "valentineHeartImage";
    public const string SpringLow = "springLowImage";
    public const string SpringHigh = "springHighImage";
    public const string SummerLow = "summerLowImage";
    public const string SummerHigh = "summerHighImage";
    public const string AutumnLow = "autumnLowImage";
    public const string AutumnHigh = "autumnHighImage";
    public const string NewYearLow = "newYearLowImage";
    public const string NewYearHigh = "newYearHighImage";
    public const string EasterEgg = "easterEggImage";
    public const string EasterBunny = "easterBunnyImage";
    public const string KingsDayCake = "kingsdayCakeImage";
    public const string KingsDayCrown = "kingsdayCrownImage";
    public const string MothersDayLow = "mothersdayImageLow";
    public const string MothersDayHigh = "mothersdayImageHigh";
    public const string FathersDayLow = "fathersdayImageLow";
    public const string FathersDayHigh = "fathersdayImageHigh";
    public const string AnimalDayRabbit = "animalDayRabbitImage";
    public const string AnimalDayCat = "animalDayCatImage";
    public const string HalloweenGhost = "halloweenGhostImage";
    public const string HalloweenPumpkin = "halloweenPumpkinImage";
    public const string SinterklaasGift = "sinterklaasKadoImage";
    public const string SinterklaasMitre = "sinterklaarMijterImage";
    public const string ChristmasLow = "christmasBonusImageLow";
    public const string ChristmasHigh = "christmasBonusImageHigh";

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
}
