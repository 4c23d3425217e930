using Avalonia;
using Avalonia.Headless;
using Avalonia.Input;
using Quorvel.Client.Tests.Chat;

namespace Quorvel.Client.Tests;

/// <summary>
/// Thousands of clicks, drags, wheel turns and keys at random places, starting in turn from each screen of the app and
/// going wherever they lead: no handler may throw, no task may fail, and the app must still answer its frames and the
/// back key at the end.
/// </summary>
public sealed class RandomInputTests
{
    /// <summary>The events given to each screen in turn, from where it starts to where the next one takes over.</summary>
    private const int EventsOfEachShare = 430;
    private const int MostBackPresses = 4;

    /// <summary>
    /// Where each share of the input is given, and how a player gets there; the login screen last, as the input may
    /// end the session there. The statistics page is an overlay over no screen, the chat page one over the contacts.
    /// </summary>
    private static readonly (string Screen, Func<Journey, Task> Enter)[] Shares =
    [
        (UIScreenController.GameScreenId, ShowScreen(UIScreenController.GameScreenId)),
        (UIScreenController.ActiveGamesListScreenId, Press(bar => bar.GotoGameListPage())),
        (UIScreenController.FriendsPageId, Press(bar => bar.GotoFriendsPage())),
        (ChatPage, OpenTheChat),
        (UIScreenController.TournamentPageId, Press(bar => bar.GotoTournamentPage())),
        (UIScreenController.AccountPageId, Press(bar => bar.GotoAccountPage())),
        (StatisticsPage, Press(bar => bar.GotoStatisticsPage())),
        (UIScreenController.NewLoginScreenId, ShowScreen(UIScreenController.NewLoginScreenId)),
    ];

    /// <summary>What the statistics overlay leaves as the current screen.</summary>
    private const string StatisticsPage = "";

    /// <summary>The chat page, named apart from the contacts page that it lies over.</summary>
    private const string ChatPage = "chat";

    /// <summary>The player's contacts, the first of whom has written to them; enough to fill and scroll both lists.</summary>
    private static readonly string[] Contacts = ["Bob", "Cara", "Dan", "Eve"];

    private const int MessagesFromTheFirstContact = 30;

    /// <summary>Moves played before the window opens, an even number so that the turn comes back to the player.</summary>
    private const int MovesBeforeOpening = 40;

    /// <summary>How often input that wandered off is brought back to the screen whose share it is.</summary>
    private const int BackToTheShareEvery = 25;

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
        await using Journey journey = await Journey.StartAsync(2, beforeOpening: Company);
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
            for (int i = 0; i < EventsOfEachShare * Shares.Length; i++)
            {
                // Each screen has its share: the input starts there, and is brought back there now and then once it
                // has wandered off.
                (string screen, Func<Journey, Task> enter) = Shares[i / EventsOfEachShare];
                string on = Where();
                if (i % BackToTheShareEvery == 0 && on != screen)
                {
                    BackToTheBar(journey);
                    await enter(journey);
                    journey.App.Frames(10);
                    on = Where();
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

    private static string Where() =>
        ChatPageManager.Instance.pageVisible
            ? ChatPage
            : UIScreenController.Instance.currentUIScreen?.id ?? StatisticsPage;

    /// <summary>
    /// A player with contacts and a game well under way: the first contact has written a room full of messages, and
    /// the board holds many tiles, so that the input meets full lists, bubbles and rows of the board.
    /// </summary>
    private static async Task Company(TestServer server, ScriptedGame game, int seat)
    {
        ScriptedPlayer me = game.Seats[seat].Player;
        (int writer, string writerSession) = (0, "");
        foreach (string name in Contacts)
        {
            (int nr, string session) = server.SeedPlayer(name);
            if (writer == 0)
                (writer, writerSession) = (nr, session);
            Assert.Equal(ServerReplyText.Success, await me.Post("addfriend", ("playernr", nr)));
        }
        string room = ChatIds.PlayerNrsToChatId(game.Seats[seat].PlayerNr, writer);
        for (int message = 0; message < MessagesFromTheFirstContact; message++)
            await ChatClients.Submit(server, writerSession, room, $"line {message}: **bold**, www.example.org 😀");
        for (int move = 0; move < MovesBeforeOpening; move++)
        {
            int turn = (await game.FetchAsync()).turn_index;
            GameData held = await game.FetchAsync(turn);
            Assert.True((await game.PlayAsync(turn, held, ScriptedGame.FindPlay(held, turn)!)).IsAccepted);
        }
    }

    /// <summary>From the contacts page into the first contact's chat, where a tap on their row leads.</summary>
    private static async Task OpenTheChat(Journey journey)
    {
        await Press(bar => bar.GotoFriendsPage())(journey);
        // Found at the server: the input may have taken the contact off the list by now, and their chat still opens.
        int writer = journey.Server.Scalar<int>(
            "SELECT player_nr FROM players WHERE name = @name",
            new { name = Contacts[0] }
        );
        string room = ChatIds.PlayerNrsToChatId(journey.Game.Seats[journey.Seat].PlayerNr, writer);
        await journey.Run(ChatPageManager.Instance.ShowOverlay(room, false, ChatPageManager.MessagesToShow));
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
