namespace Quorvel.Client;

/// <summary>The pictures on the seasonal squares of a holiday game: one for the low squares, one for the high.</summary>
public static class SeasonalPictures
{
    /// <summary>The pair of the game's first holiday in this order; null for a game of no holiday.</summary>
    public static (string low, string high)? For(GameData game) =>
        game switch
        {
            { is_valentines_game: true } => ("🌹", "💖"),
            { is_start_of_spring_game: true } => ("🌷", "🌸"),
            { is_start_of_summer_game: true } => ("🍦", "☀️"),
            { is_start_of_autumn_game: true } => ("🍂", "🍄"),
            { is_newyear_game: true } => ("🥂", "🎆"),
            { is_easter_game: true } => ("🥚", "🐰"),
            { is_kingsday_game: true } => ("🍰", "👑"),
            { is_mothers_day_game: true } => ("💐", "💝"),
            { is_fathers_day_game: true } => ("👔", "🏆"),
            { is_animalday_game: true } => ("🐇", "🐈"),
            { is_halloween_game: true } => ("👻", "🎃"),
            { is_sinterklaas_game: true } => ("🎁", "🍬"),
            { is_christmas_game: true } => ("🎄", "⭐"),
            _ => null,
        };
}
