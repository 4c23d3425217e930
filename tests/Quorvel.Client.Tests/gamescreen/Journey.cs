using Avalonia;
using Avalonia.Headless;
using Avalonia.Input;
using Avalonia.VisualTree;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Time.Testing;
using Quorvel.Server;

namespace Quorvel.Client.Tests;

/// <summary>
/// One player's window on a game against scripted opponents on the real server, driven with the pointer. A window
/// can be closed and opened again on the same data folder, as a restart.
/// </summary>
internal sealed class Journey : IAsyncDisposable
{
    private readonly TempFolder folder = new();

    // The server's home outlives the server, so that a restarted one finds its database again.
    private readonly TempFolder? serverHome;

    // Where the window was told the server is; a restarted server may answer at another port.
    private readonly Uri firstAddress;

    private Journey(TestServer server, ScriptedGame game, int seat, TempFolder? serverHome = null)
    {
        this.serverHome = serverHome;
        firstAddress = server.Url;
        Server = server;
        Game = game;
        Seat = seat;
    }

    public TestServer Server { get; private set; }
    public ScriptedGame Game { get; private set; }
    public int Seat { get; }
    public TestApp App { get; private set; } = null!;

    /// <summary>The window's requests whose replies it has not read yet.</summary>
    public RepliesOnTheirWay Replies { get; private set; } = null!;

    /// <summary>While set, the network between this window and the server is cut.</summary>
    public bool Offline { get; set; }

    /// <summary>Stands between the window and the server when set: it may drop, repeat or spoil what passes.</summary>
    public Func<
        HttpRequestMessage,
        Func<Task<HttpResponseMessage>>,
        Task<HttpResponseMessage>
    >? Interceptor { get; set; }

    /// <summary>The moves that reached the server's script, counted as they arrive.</summary>
    public int MovesSent { get; private set; }

    public UIGamePage Page => UIScreenController.Instance.gamePage;

    /// <summary>A game of <paramref name="players"/>, seen by the seat that moves first.</summary>
    /// <param name="beforeOpening">What the test does with the game before the window opens it.</param>
    public static async Task<Journey> StartAsync(
        int players,
        int timePerMove = 86400,
        bool blankInMyRack = false,
        Func<TestServer, ScriptedGame, int, Task>? beforeOpening = null
    )
    {
        var home = new TempFolder();
        TestServer server = await TestServer.StartAsync(new TestServerOptions { Home = home.Path });
        ScriptedGame game = await ScriptedGame.StartAsync(server, players, timePerMove);
        int seat = await game.TurnAsync();
        if (blankInMyRack)
            DealABlank(server, game.GameNr, seat);
        if (beforeOpening is not null)
            await beforeOpening(server, game, seat);
        var journey = new Journey(server, game, seat, home);
        await journey.OpenWindow();
        return journey;
    }

    /// <summary>
    /// Before anyone moved, deals the game again with a blank in the seat's rack: the blank changes places with the
    /// rack's first tile in the shuffled tiles, from which the racks are the first ones dealt.
    /// </summary>
    private static void DealABlank(TestServer server, int gameNr, int seat)
    {
        var (tiles, racks) = server
            .Query<(string, string)>(
                "SELECT tiles_in_game, racks_at_start FROM games WHERE game_nr = @gameNr",
                new { gameNr }
            )
            .Single();
        string[] dealt = racks.Split(',');
        if (dealt[seat].Contains(GameData.Blank))
            return;
        int rackSize = dealt[seat].Length;
        char[] shuffled = tiles.ToCharArray();
        int blank = Array.IndexOf(shuffled, GameData.Blank, dealt.Length * rackSize);
        int first = seat * rackSize;
        (shuffled[first], shuffled[blank]) = (shuffled[blank], shuffled[first]);
        dealt[seat] = new string(shuffled, first, rackSize);
        server.Query<int>(
            "UPDATE games SET tiles_in_game = @tiles, racks_at_start = @racks WHERE game_nr = @gameNr",
            new
            {
                tiles = new string(shuffled),
                racks = string.Join(",", dealt),
                gameNr,
            }
        );
    }

    /// <summary>A clocked game of two that has just filled, seen by its first player while its ready check runs.</summary>
    public static async Task<Journey> StartClockedAsync()
    {
        TestServer server = await TestServer.StartAsync();
        ScriptedGame.InstallTestWords(server);
        ScriptedGame game = await ScriptedGame.SeatAsync(server, 2, ClockedSecondsPerMove, name: "Quick");
        var journey = new Journey(server, game, 0);
        await journey.OpenWindow();
        return journey;
    }

    /// <summary>The time per move of a clocked game.</summary>
    public const int ClockedSecondsPerMove = 90;

    /// <summary>
    /// A two-player game of the theme list, whose racks hold nine tiles, seen by the seat that moves first.
    /// </summary>
    public static async Task<Journey> StartThemeGameAsync()
    {
        // The theme list is played in the days around the turn of the year.
        var inSeason = new FakeTimeProvider(new DateTimeOffset(2026, 12, 28, 12, 0, 0, TimeSpan.Zero));
        TestServer server = await TestServer.StartAsync(new TestServerOptions { Clock = inSeason });
        // A chart whose titles hold every word of two letters, so that any two tiles make a word.
        var folder = new WordsFolder(server.Home);
        Directory.CreateDirectory(Path.GetDirectoryName(folder.OwnSongChart)!);
        const string Letters = "ABCDEFGHIJKLMNOPQRSTUVWXYZ";
        File.WriteAllLines(
            folder.OwnSongChart,
            Letters.Select((a, at) => $"{at + 1}\tThe Pairs\t{string.Join(' ', Letters.Select(b => $"{a}{b}"))}")
        );
        ScriptedGame game = await ScriptedGame.SeatAsync(
            server,
            2,
            dictionary: GameData.ThemeDictionary,
            name: "Singer"
        );
        var journey = new Journey(server, game, await game.TurnAsync());
        await journey.OpenWindow();
        return journey;
    }

    /// <summary>Starts the client on the data folder, logged in, and opens the game from code.</summary>
    public async Task OpenWindow()
    {
        App = new TestApp(
            Server.Url.ToString(),
            Server.Clock,
            settings: Server.ClientSettings(),
            // The count stands outside the line, so that it follows a reply that a test hands back in place of the
            // server's as well.
            transport: Replies = new RepliesOnTheirWay(new Line(this, new SocketsHttpHandler())),
            folder: folder.Path
        ).Start();
        SessionDataManager.Instance.sessionData.player_nr = Game.Seats[Seat].PlayerNr;
        SessionDataManager.Instance.sessionData.session_id = Game.Seats[Seat].Player.SessionId!;
        SessionDataManager.Instance.loggedIn = true;
        // This player switched move confirmation on, and meets the question at each move.
        PlayerDataManager.Instance.myGameSettings.confirm_moves = true;
        App.Window.Width = 540;
        App.Window.Height = 960;
        await Run(GameDataManager.Instance.GetAllGameDataFromServer(""));
        // An opening in the first moments after start-up may be the same one asked twice, and is let go.
        App.Seconds(1);
        await Run(GamePlayManager.Instance.OpenGame(Game.GameNr, GameData.AllMoves, false, false, false));
        App.Frames(40);
        CloseOpeningNote();
        PastTheOpening();
    }

    /// <summary>Play only judges a move in the first seconds after a set-up: let them pass.</summary>
    public void PastTheOpening()
    {
        Server.Advance(TimeSpan.FromSeconds(3));
        App.Seconds(1.1f);
    }

    /// <summary>Closes the window and opens it again; <paramref name="whileClosed"/> meets the data folder between.</summary>
    public async Task Restart(Action<string>? whileClosed = null)
    {
        App.Dispose();
        whileClosed?.Invoke(App.Platform.DataFolder);
        await OpenWindow();
    }

    /// <summary>
    /// Stops the server as it stands and starts it again on the same database, address and clock; the scripted
    /// players speak to the new one.
    /// </summary>
    public async Task RestartServer()
    {
        string home = serverHome?.Path ?? throw new InvalidOperationException("This server's home goes with it.");
        FakeTimeProvider clock = Server.Clock;
        await Server.DisposeAsync();
        // The new server takes a free port of its own, since another test may have taken the old one by now; the
        // line carries the window's requests for the old address to it.
        Server = await TestServer.StartAsync(new TestServerOptions { Home = home, Clock = clock });
        Game = ScriptedGame.Of(
            Server,
            Game.GameNr,
            [.. Game.Seats.Select(seat => seat with { Player = Server.Player(seat.Player.SessionId) })]
        );
    }

    public async Task Run(Task task)
    {
        await App.Until(() => task.IsCompleted, "the client's task");
        await task;
    }

    public Point Centre(Control control) =>
        control.TranslatePoint(new Point(control.Bounds.Width / 2, control.Bounds.Height / 2), App.Window)!.Value;

    public Point Square(int row, int col) =>
        Page.boardSurface!.TranslatePoint(Page.layout.SquareCentre(row, col), App.Window)!.Value;

    public Point OnSurface(Point at) => Page.boardSurface!.TranslatePoint(at, App.Window)!.Value;

    /// <summary>Drags the first rack tile showing <paramref name="letter"/> onto a square.</summary>
    public void Lay(char letter, int row, int col)
    {
        AnswerNotificationQuestion();
        CloseRareWordNotice();
        TileManager tile = Page.MovableTiles.First(tile => !tile.IsOnBoard && tile.theLetter == letter);
        Point from = OnSurface(Page.CentreOf(tile));
        Point to = Square(row, col);
        App.Window.MouseDown(from, MouseButton.Left);
        App.Frames();
        for (int step = 1; step <= 6; step++)
        {
            App.Window.MouseMove(from + (to - from) * step / 6);
            App.Frames();
        }
        App.Window.MouseUp(to, MouseButton.Left);
        App.Frames(40);
    }

    /// <summary>The player reads the note a game may open with, and closes it; so too the rules of a song-title game.</summary>
    public void CloseOpeningNote()
    {
        if (Top2000InfoPopupManager.Instance.isVisible)
        {
            App.Seconds(1);
            Click("CloseButtonBottom");
        }
        if (!GenericPopupManager.Instance.IsOpen)
            return;
        GenericPopupManager.Instance.CloseOverlay();
        App.Frames(10);
    }

    /// <summary>
    /// The first move on a device brings the question whether the game may tell of turns; it lies above everything
    /// else, so the player answers it, not now, before going on.
    /// </summary>
    public void AnswerNotificationQuestion()
    {
        RequestNotificationPermissionManager question = RequestNotificationPermissionManager.Instance;
        if (!question.isVisible)
            return;
        Button no = question.Panel!.GetVisualDescendants().OfType<Button>().First(button => button.Name == "NoButton");
        Point at = Centre(no);
        App.Window.MouseDown(at, MouseButton.Left);
        App.Frames();
        App.Window.MouseUp(at, MouseButton.Left);
        App.Frames(20);
        Assert.False(question.isVisible);
    }

    /// <summary>A word nobody played before brings its notice: the player reads it and closes it before going on.</summary>
    public void CloseRareWordNotice()
    {
        if (Page.rareWordNotice is null)
            return;
        Click("RareWordClose");
        // The question takes its turn once the notice is away.
        App.Frames(2);
        AnswerNotificationQuestion();
    }

    public void Click(string buttonName)
    {
        AnswerNotificationQuestion();
        if (buttonName != "RareWordClose")
            CloseRareWordNotice();
        Button button = App
            .Window.GetVisualDescendants()
            .OfType<Button>()
            .First(button => button.Name == buttonName && button.IsEffectivelyVisible);
        Point at = Centre(button);
        App.Window.MouseDown(at, MouseButton.Left);
        App.Frames();
        App.Window.MouseUp(at, MouseButton.Left);
        App.Frames(20);
    }

    /// <summary>The real HTTP to the server, but for the moments the test cuts it.</summary>
    private sealed class Line(Journey journey, HttpMessageHandler inner) : DelegatingHandler(inner)
    {
        protected override async Task<HttpResponseMessage> SendAsync(
            HttpRequestMessage request,
            CancellationToken cancellationToken
        )
        {
            if (journey.Offline)
                throw new HttpRequestException("The network is down.");
            if (request.RequestUri is { } asked && asked.Authority == journey.firstAddress.Authority)
                request.RequestUri = new Uri(journey.Server.Url, asked.PathAndQuery);
            string body = request.Content is null ? "" : await request.Content.ReadAsStringAsync(cancellationToken);
            if (body.Contains("action=submitmove", StringComparison.Ordinal))
                journey.MovesSent++;
            return journey.Interceptor is { } interceptor
                ? await interceptor(request, () => base.SendAsync(request, cancellationToken))
                : await base.SendAsync(request, cancellationToken);
        }
    }

    public async ValueTask DisposeAsync()
    {
        App.Dispose();
        await Server.DisposeAsync();
        folder.Dispose();
        serverHome?.Dispose();
    }
}
