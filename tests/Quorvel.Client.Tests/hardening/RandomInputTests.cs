using Avalonia;
using Avalonia.Headless;
using Avalonia.Input;

namespace Quorvel.Client.Tests;

/// <summary>
/// Thousands of clicks, drags, wheel turns and keys at random places, starting in turn from each screen of the app and
/// going wherever they lead: no handler may throw, no task may fail, and the app must still answer its frames and the
/// back key at the end.
/// </summary>
public sealed class RandomInputTests
{
    private const int Events = 3000;
    private const int MostBackPresses = 4;

    /// <summary>
    /// Where each share of the input is given, and how a player gets there; the login screen last, as the input may
    /// end the session there. The statistics page is an overlay over no screen.
    /// </summary>
    private static readonly (string Screen, Func<Journey, Task> Enter)[] Shares =
    [
        (UIScreenController.GameScreenId, ShowScreen(UIScreenController.GameScreenId)),
        (UIScreenController.ActiveGamesListScreenId, Press(bar => bar.GotoGameListPage())),
        (UIScreenController.FriendsPageId, Press(bar => bar.GotoFriendsPage())),
        (UIScreenController.TournamentPageId, Press(bar => bar.GotoTournamentPage())),
        (UIScreenController.AccountPageId, Press(bar => bar.GotoAccountPage())),
        (StatisticsPage, Press(bar => bar.GotoStatisticsPage())),
        (UIScreenController.NewLoginScreenId, ShowScreen(UIScreenController.NewLoginScreenId)),
    ];

    /// <summary>What the statistics overlay leaves as the current screen.</summary>
    private const string StatisticsPage = "";

    /// <summary>How often input that wandered off is brought back to the screen whose share it is.</summary>
    private const int BackToTheShareEvery = 50;

    /// <summary>The fewest events that each screen must itself receive.</summary>
    private const int LeastEventsOnEachScreen = 100;

    private static readonly (Key Key, PhysicalKey Physical)[] Keys =
    [
        (Key.Escape, PhysicalKey.Escape),
        (Key.Enter, PhysicalKey.Enter),
        (Key.Back, PhysicalKey.Backspace),
        (Key.Delete, PhysicalKey.Delete),
        (Key.Tab, PhysicalKey.Tab),
        (Key.Left, PhysicalKey.ArrowLeft),
        (Key.Right, PhysicalKey.ArrowRight),
        (Key.Up, PhysicalKey.ArrowUp),
        (Key.Down, PhysicalKey.ArrowDown),
        (Key.Space, PhysicalKey.Space),
    ];

    private static readonly string[] Typed = ["a", "Z", "é", "#", "<b>", "@[\"x\"]: y", "0", "\u202e", "😀"];

    [AvaloniaTheory]
    [InlineData(7)]
    [InlineData(8)]
    public async Task Random_input_across_the_screens_breaks_nothing(int seed)
    {
        await using Journey journey = await Journey.StartAsync(2);
        // A seasoned player's game: the first game's hints would only bend the walk's path, not what it checks.
        PlayerDataManager.Instance.myGameSettings.show_hints = false;
        journey.Page.HideFirstGameInfoOverlay();
        List<string> failures = [];
        Dictionary<string, int> eventsOn = [];
        void Note(Log.Level level, string line)
        {
            // A stack trace in the log is an exception that something caught only to report it.
            if (level == Log.Level.Error && line.Contains("   at ", StringComparison.Ordinal))
                failures.Add(line);
        }
        Log.Written += Note;
        try
        {
            var random = new Random(seed);
            Window window = journey.App.Window;
            Point Anywhere() => new(random.NextDouble() * window.Width, random.NextDouble() * window.Height);
            int share = Events / Shares.Length;
            for (int i = 0; i < Events; i++)
            {
                // Each screen has its share: the input starts there, and is brought back there now and then once it
                // has wandered off.
                (string screen, Func<Journey, Task> enter) = Shares[Math.Min(i / share, Shares.Length - 1)];
                string on = UIScreenController.Instance.currentUIScreen?.id ?? StatisticsPage;
                if (i % BackToTheShareEvery == 0 && on != screen)
                {
                    BackToTheBar(journey);
                    await enter(journey);
                    journey.App.Frames(10);
                    on = UIScreenController.Instance.currentUIScreen?.id ?? StatisticsPage;
                }
                eventsOn[on] = eventsOn.GetValueOrDefault(on) + 1;
                double roll = random.NextDouble();
                Point at = Anywhere();
                if (roll < 0.45)
                {
                    window.MouseDown(at, MouseButton.Left);
                    journey.App.Frames();
                    window.MouseUp(at, MouseButton.Left);
                }
                else if (roll < 0.65)
                {
                    Point to = Anywhere();
                    window.MouseDown(at, MouseButton.Left);
                    for (int step = 1; step <= 4; step++)
                    {
                        window.MouseMove(at + (to - at) * step / 4);
                        journey.App.Frames();
                    }
                    window.MouseUp(to, MouseButton.Left);
                }
                else if (roll < 0.75)
                    window.MouseWheel(at, new Vector(0, random.Next(-3, 4)));
                else if (roll < 0.88)
                {
                    (Key key, PhysicalKey physical) = Keys[random.Next(Keys.Length)];
                    window.KeyPress(key, RawInputModifiers.None, physical, null);
                    window.KeyRelease(key, RawInputModifiers.None, physical, null);
                }
                else if (roll < 0.97)
                    window.KeyTextInput(Typed[random.Next(Typed.Length)]);
                else
                {
                    window.MouseDown(at, MouseButton.XButton1);
                    window.MouseUp(at, MouseButton.XButton1);
                }
                journey.App.Frames(random.Next(1, 4));
                // Replies land between two events, not wherever the machine's load puts them: the seed then walks
                // the same way on every run.
                await journey.Replies.Settle();
                // Now and then the app's own time runs on, so that its waits and polls have their turn.
                if (i % 100 == 99)
                {
                    journey.App.Seconds(2);
                    await Task.Yield();
                }
            }

            // Still alive: frames run, and the back key still takes it somewhere without a fault.
            journey.App.Seconds(5);
            window.KeyPress(Key.Escape, RawInputModifiers.None, PhysicalKey.Escape, null);
            journey.App.Seconds(1);
        }
        finally
        {
            Log.Written -= Note;
        }
        Assert.Empty(failures);
        Assert.False(LoadingCircleManager.Instance.isVisible, "a spinner is still turning");
        // Every screen had its share of the input, not just a glance before the input left it.
        string reached = string.Join(", ", eventsOn.Select(pair => $"{pair.Key} {pair.Value}"));
        Assert.All(
            Shares,
            share => Assert.True(eventsOn.GetValueOrDefault(share.Screen) >= LeastEventsOnEachScreen, reached)
        );
    }

    private static Func<Journey, Task> ShowScreen(string id) =>
        journey => journey.Run(UIScreenController.Instance.Show(id, 0));

    private static Func<Journey, Task> Press(Action<BottomButtonManager> go) =>
        journey =>
        {
            go(BottomButtonManager.Instance);
            journey.App.Seconds(1);
            return Task.CompletedTask;
        };

    /// <summary>The game screen and the overlays have no navigation bar: the back key leads to a screen that has.</summary>
    private static void BackToTheBar(Journey journey)
    {
        for (int press = 0; press < MostBackPresses && !BottomButtonManager.Instance.isVisible; press++)
        {
            // Presses close together close one layer only: these come a second apart on the clock.
            journey.Server.Advance(TimeSpan.FromSeconds(1));
            journey.App.Window.KeyPress(Key.Escape, RawInputModifiers.None, PhysicalKey.Escape, null);
            journey.App.Window.KeyRelease(Key.Escape, RawInputModifiers.None, PhysicalKey.Escape, null);
            journey.App.Seconds(1);
        }
    }
}
