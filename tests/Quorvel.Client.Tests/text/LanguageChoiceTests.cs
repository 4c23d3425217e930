/*
 * Checks how GUILan is settled when the app starts, how a saved choice reaches the next manager,
 * and which clock the texts read. The tests run a TestApp, whose prepare callback sets the system
 * language and, where a case needs it, writes the stored choice.
 */
using Microsoft.Extensions.Time.Testing;

namespace Quorvel.Client.Tests;

public sealed class LanguageChoiceTests
{
    /// <summary>
    /// A null means no file is written, so the system language decides. A stored 12 matches no
    /// language but stays in GUILan as it is.
    /// </summary>
    [AvaloniaTheory]
    [InlineData("es", null, LanguageManager.SPA)]
    [InlineData("fy", null, LanguageManager.ENG)] // Frisian is a player's choice, never the system's
    [InlineData("nb", null, LanguageManager.ENG)]
    [InlineData("nl", 3, LanguageManager.FRY)]
    [InlineData("en", 7, LanguageManager.SPA)] // a stored 7 means Spanish
    [InlineData("de", 12, 12)] // kept, and read as English
    public void The_stored_choice_wins_over_the_system_language(string system, int? stored, int expected)
    {
        using var app = new TestApp(prepare: platform =>
        {
            platform.SystemLanguage = system;
            if (stored is int number)
                File.WriteAllText(Path.Join(platform.DataFolder, "GUILan.dat"), "{\"GUILan\":" + number + "}");
        });
        Assert.Equal(expected, app.App.lm.GUILan);
    }

    [AvaloniaFact]
    public void A_saved_choice_is_read_at_the_next_start()
    {
        using var app = new TestApp(prepare: platform => platform.SystemLanguage = "sv");
        app.App.lm.GUILan = LanguageManager.ITA;
        app.App.lm.SaveGUILan();
        // A second manager in the same scene plays the part of the restart. With Swedish as the
        // system language, Italian can come only from what SaveGUILan stored.
        var next = app.Scene.Add(new LanguageManager());
        Assert.Equal(LanguageManager.ITA, next.GUILan);
    }

    [AvaloniaFact]
    public void In_a_running_app_the_texts_read_the_apps_own_clock()
    {
        var clock = new FakeTimeProvider(new DateTimeOffset(2031, 12, 31, 23, 0, 0, TimeSpan.Zero));
        using var app = new TestApp(clock: clock);
        Assert.Same(clock, app.App.lm.Clock);
        Assert.Equal("Best wishes for 2031!", app.App.lm.SeasonalGreetingNewYear());
        // 23:00 plus two hours is 01:00 on 1 January 2032, so the year changes only if the
        // greeting reads the clock again at this call.
        clock.Advance(TimeSpan.FromHours(2));
        Assert.Equal("Best wishes for 2032!", app.App.lm.SeasonalGreetingNewYear());
    }
}
