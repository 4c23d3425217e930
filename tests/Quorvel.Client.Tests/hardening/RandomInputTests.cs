using Avalonia;
using Avalonia.Headless;
using Avalonia.Input;

namespace Quorvel.Client.Tests;

/// <summary>
/// Thousands of clicks, drags, wheel turns and keys at random places, from the game screen wherever they lead: no
/// handler may throw, no task may fail, and the app must still answer its frames and the back key at the end.
/// </summary>
public sealed class RandomInputTests
{
    private const int Events = 3000;
    private const int BackToTheBarEvery = 500;
    private const int MostBackPresses = 4;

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
        HashSet<string> visited = [];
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
            for (int i = 0; i < Events; i++)
            {
                // The game screen has no navigation bar: now and then the back key takes the input to a screen
                // that has one, so that it can wander on from there.
                if (i % BackToTheBarEvery == 0)
                    BackToTheBar(journey);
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
                visited.Add(UIScreenController.Instance.currentUIScreen?.id ?? "");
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
        // The input wandered: it reached screens beyond the game it started on.
        Assert.True(visited.Count >= 3, "only " + string.Join(", ", visited) + " were reached");
    }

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
