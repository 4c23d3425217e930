using System.Net;
using Avalonia;
using Avalonia.Headless;
using Avalonia.Input;

namespace Quorvel.Client.Tests;

/// <summary>
/// An app with one game open on the game screen, built from a real move string, and a pointer that drives the
/// board as a player would. Requests go to a stand-in server whose answers the test writes.
/// </summary>
internal sealed class BoardFixture : IDisposable
{
    public const int Me = 11;
    public const int Opponent = 22;
    public const int GameNr = 501;
    public const string Letters = "ABCDEFGHIJKLMNOPQRSTUVWXYZ";
    public static readonly int[] Values =
    [
        1,
        4,
        3,
        2,
        1,
        5,
        3,
        4,
        1,
        9,
        6,
        2,
        3,
        1,
        1,
        4,
        10,
        1,
        1,
        2,
        2,
        5,
        5,
        9,
        6,
        10,
    ];
    private static readonly int[] Frequencies =
    [
        9,
        2,
        2,
        4,
        12,
        2,
        3,
        2,
        9,
        1,
        1,
        4,
        2,
        6,
        8,
        2,
        1,
        6,
        4,
        6,
        4,
        2,
        2,
        1,
        2,
        1,
    ];

    /// <summary>Every tile of the game: each letter as often as its frequency says, and two blanks.</summary>
    public static readonly string FullBag =
        string.Concat(Letters.Select((letter, i) => new string(letter, Frequencies[i]))) + "00";

    // 2 January 2025: the new year dresses the game, but its board keeps only its standard squares.
    private const int OrdinaryDay = 1735819200;

    public readonly List<string> Requests = [];

    /// <summary>Each request's fields as sent, in the order of <see cref="Requests"/>.</summary>
    public readonly List<string> Bodies = [];

    /// <summary>The stand-in server's answer to each request, by action.</summary>
    public Func<string, string> Answer = _ => "ERROR";

    /// <summary>The actions the server fails with an error status, as a server in trouble does.</summary>
    public Func<string, bool> Fails = _ => false;

    public BoardFixture(int width = 540, int height = 960)
    {
        App = new TestApp(transport: new Server(this));
        App.Window.Width = width;
        App.Window.Height = height;
        App.Start(frames: 10);
        // The player of these boards asks to confirm each move, so that a test can stop at the question.
        PlayerDataManager.Instance.myGameSettings.confirm_moves = true;
        SessionDataManager.Instance.sessionData.player_nr = Me;
        SessionDataManager.Instance.sessionData.session_id = "session";
        GamePlayManager.Instance.PlayerNames[Opponent] = "Bram";
        // The player was told lately that their list has few players, so no note covers a game of their own.
        PlayerDataManager.Instance.myGameSettings.lastLowVolumeMessageTS = Utilities.Instance.GetCurrentTS();
    }

    public TestApp App { get; }

    public UIGamePage Page => UIScreenController.Instance.gamePage;

    public BoardLayout Layout => Page.layout;

    public static GameData Game(
        string moves = "",
        string myRack = "CATSDOG",
        string theirRack = "HIJKLMN",
        string type = "D1-N2-GS1-BS1"
    )
    {
        var game = new GameData
        {
            game_nr = GameNr,
            game_type = type,
            moves = moves,
            racks_at_start = [myRack, theirRack],
            player_nrs = [Me, Opponent, 0, 0],
            creation_date_ts = OrdinaryDay,
            tiles_in_game = FullBag,
        };
        Assert.True(game.ExtractGameSettingsFromGameType(Letters, Values, Frequencies, TimeZoneInfo.Utc));
        Assert.Empty(game.ProcessMoves(GameData.AllMoves, Me));
        return game;
    }

    /// <summary>Opens the game on the game screen, as its local file holds it.</summary>
    public async Task Open(GameData game)
    {
        GamePlayManager.Instance.gd = game;
        GamePlayManager.Instance.SaveOpenGame();
        Task opening = GamePlayManager.Instance.ShowGame(game, GameData.AllMoves);
        await App.Until(() => opening.IsCompleted, "the game to open");
        opening.GetAwaiter().GetResult();
        Settle();
    }

    /// <summary>Lets glides and layout finish.</summary>
    public void Settle(int frames = 40) => App.Frames(frames);

    public Point Square(int row, int col) => Translate(Layout.SquareCentre(row, col));

    public Point RackSlot(int index) => Translate(Layout.RackSlotCentre(index));

    /// <summary>Where a point of the board surface lies in the window.</summary>
    public Point Translate(Point onSurface) =>
        Page.boardSurface!.TranslatePoint(onSurface, App.Window) ?? throw new InvalidOperationException("No surface.");

    public TileManager RackTile(int slot) => Page.tiles[Page.rackSlots[slot].indexOfChildTile];

    public void Press(Point at) => App.Window.MouseDown(at, MouseButton.Left);

    public void Release(Point at) => App.Window.MouseUp(at, MouseButton.Left);

    /// <summary>Presses, moves in a few steps and lets go, with frames in between.</summary>
    public void Drag(Point from, Point to, bool release = true)
    {
        Press(from);
        App.Frames();
        const int Steps = 6;
        for (int step = 1; step <= Steps; step++)
        {
            App.Window.MouseMove(from + (to - from) * step / Steps);
            App.Frames();
        }
        if (release)
        {
            Release(to);
            Settle();
        }
    }

    public void Click(Point at)
    {
        Press(at);
        App.Frames();
        Release(at);
        Settle();
    }

    /// <summary>Lays the rack tiles of these slots on squares in a row from (row, col).</summary>
    public void LayAcross(int row, int col, params int[] slots)
    {
        var tilesToLay = slots.Select(RackTile).ToList();
        for (int i = 0; i < tilesToLay.Count; i++)
        {
            Point from = Translate(Page.CentreOf(tilesToLay[i]));
            Drag(from, Square(row, col + i));
        }
    }

    public void Dispose() => App.Dispose();

    private sealed class Server(BoardFixture fixture) : HttpMessageHandler
    {
        protected override async Task<HttpResponseMessage> SendAsync(
            HttpRequestMessage request,
            CancellationToken cancellationToken
        )
        {
            string body = request.Content is null
                ? request.RequestUri?.Query ?? ""
                : await request.Content.ReadAsStringAsync(cancellationToken);
            string action =
                body.Split('&')
                    .Select(Uri.UnescapeDataString)
                    .FirstOrDefault(field => field.TrimStart('?').StartsWith("action=", StringComparison.Ordinal))
                    ?.TrimStart('?')["action=".Length..]
                ?? "";
            fixture.Requests.Add(action);
            fixture.Bodies.Add(Uri.UnescapeDataString(body.TrimStart('?')));
            if (fixture.Fails(action))
                return new HttpResponseMessage(HttpStatusCode.InternalServerError);
            return new HttpResponseMessage(HttpStatusCode.OK) { Content = new StringContent(fixture.Answer(action)) };
        }
    }
}
