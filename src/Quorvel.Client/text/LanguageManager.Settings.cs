namespace Quorvel.Client;

public sealed partial class LanguageManager
{
    /// <summary>The support address, the app's version and the credits that texts name.</summary>
    public TextSettings TextSettings { get; set; } = new();

    /// <summary>Where texts that count days or show a date take the time from.</summary>
    public TimeProvider Clock { get; set; } = TimeProvider.System;

    /// <summary>
    /// A moment as the player's own calendar shows it. Month names follow the computer's culture, not the interface
    /// language, as every other date on this computer does.
    /// </summary>
    private string LocalDate(long unixSeconds, string pattern) =>
        TimeZoneInfo
            .ConvertTime(DateTimeOffset.FromUnixTimeSeconds(unixSeconds), Clock.LocalTimeZone)
            .ToString(pattern, CultureInfo.CurrentCulture);
}
