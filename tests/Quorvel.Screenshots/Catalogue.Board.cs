/*
 * Registers pictures of a game in progress and holds the helpers that set one up and play on it.
 * OpenBoard starts the app, replays the fixed Moves into a GameData, replaces Ann's rack and
 * deadline, and shows the game. Lay then drags a tile from a rack slot to a square with real mouse
 * events, and Onscreen turns the board surface's coordinates into the window's for that. OpenBoard
 * has to come first, because Lay reads the tiles and layout of the page it returns.
 */
using System.Text.RegularExpressions;
using Avalonia;
using Avalonia.Controls;
using Avalonia.Headless;
using Avalonia.Input;
using Quorvel.Model;
using Quorvel.TestKit;

namespace Quorvel.Screenshots;

internal static partial class Catalogue
{
    private const int Ann = 11;
    private const int Bram = 22;
    private const string Letters = "ABCDEFGHIJKLMNOPQRSTUVWXYZ";
    /// <summary>
    /// Runs parallel to Letters, as Frequencies does: index 16 is Q, worth 10 and present once. A
    /// letter added to one of the three needs an entry at the same index in the others.
    /// </summary>
    private static readonly int[] Values =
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

    // Ann's HARBOR, QUARTZ and MIND; Bram's GLOVE, a pass and EXILED, which is what Ann sees coloured.
    private const string Moves =
        "m0-1-0-H-7-4-HARBOR-24-QUTZMI-5,"
        + "m1-1-1-V-5-8-GLoVE-18-AMNE-5,"
        + "m2-1-0-V-5-5-QUaRTZ-40-DNRE-5,"
        + "m3-3-1-5,"
        + "m4-1-0-V-6-13-MIND-14-STA-5,"
        + "m5-1-1-H-9-8-eXILEd-26-OKE-5";

    private static void Board()
    {
        // The 0 in the rack stands in slot 1, the slot that the blank picker's picture lays.
        Add("board-recent-move", shot => OpenBoard(shot, "S0TAEON"));
        Add(
            "board-drag",
            async shot =>
            {
                UIGamePage page = await OpenBoard(shot, "SNTAEOR");
                Window window = shot.App.Window;
                Lay(shot, page, 1, 11, 11);
                Point from = Onscreen(shot, page, page.layout.RackSlotCentre(2));
                window.MouseDown(from, MouseButton.Left);
                shot.App.Frames();
                Point to = Onscreen(shot, page, page.layout.SquareCentre(4, 12));
                // Six equal steps, the third of them halfway and the last exactly on the target.
                // The button is not released, so the picture shows the tile still in the hand.
                for (int step = 1; step <= 6; step++)
                {
                    window.MouseMove(from + (to - from) * step / 6);
                    shot.App.Frames();
                }
            }
        );
        Add(
            "board-blank-picker",
            async shot =>
            {
                UIGamePage page = await OpenBoard(shot, "S0TAEON");
                Lay(shot, page, 1, 10, 12);
            }
        );
        Add(
            "board-invalid-words",
            async shot =>
            {
                UIGamePage page = await OpenBoard(shot, "SNTAEOR");
                Lay(shot, page, 0, 10, 9);
                Lay(shot, page, 2, 10, 10);
                Lay(shot, page, 3, 10, 11);
                GamePlayManager.Instance.EvaluateCurrentMove(false);
                // The main word is read only after EvaluateCurrentMove, which works on the tiles
                // just laid.
                page.HighlightInvalidWords([GamePlayManager.Instance.mainMoveWord.display_word]);
            }
        );
    }

    private static async Task<UIGamePage> OpenBoard(Shot shot, string annRack)
    {
        TestApp app = shot.App;
        app.Start(frames: 10);
        SessionDataManager.Instance.sessionData.player_nr = Ann;
        GamePlayManager.Instance.PlayerNames[Bram] = "Bram";
        GamePlayManager.Instance.PlayerNames[Ann] = "Ann";
        // The moves were played a few minutes ago, and Ann has two hours left, as in the game screen's pictures.
        int now = app.Scene.Clock.UnixNow;
        // The third field of a move is the player's index, 0 for Ann and 1 for Bram, so player_nrs
        // and the racks must keep that order.
        var game = new GameData
        {
            game_nr = 7001,
            game_type = "D1-N2-GS1-BS1",
            moves = Regex.Replace(Moves, "-5(,|$)", "-" + (now - 720) + "$1"),
            racks_at_start = ["HARBORE", "GLVEXIL"],
            player_nrs = [Ann, Bram, 0, 0],
            creation_date_ts = 1735819200,
        };
        game.ExtractGameSettingsFromGameType(Letters, Values, Frequencies, TimeZoneInfo.Utc);
        // A move that cannot be replayed is reported on the error stream and the picture goes on
        // without it.
        foreach (MoveFault fault in game.ProcessMoves(GameData.AllMoves, Ann))
            Console.Error.WriteLine("move left out: " + fault.Text + " (" + fault.Reason + ")");
        // The rack is replaced after the replay, so the moves do not change it again. The current
        // rack, the starting rack and the tile locations are set together to stay in agreement.
        game.racks[0] = annRack;
        game.racks_at_start[0] = annRack;
        game.tile_locations = new TileLocations(annRack);
        game.current_turn_deadline_ts = now + 7200;
        Task opening = GamePlayManager.Instance.ShowGame(game, GameData.AllMoves);
        await app.Until(() => opening.IsCompleted, "the board");
        // IsCompleted is also true for a failed task; this await brings its exception out.
        await opening;
        app.Frames(40);
        return UIScreenController.Instance.gamePage;
    }

    private static void Lay(Shot shot, UIGamePage page, int rackSlot, int row, int col)
    {
        Window window = shot.App.Window;
        // The tile is looked up through its slot, because a slot's number need not be the tile's
        // index in page.tiles.
        TileManager tile = page.tiles[page.rackSlots[rackSlot].indexOfChildTile];
        Point from = Onscreen(shot, page, page.CentreOf(tile));
        Point to = Onscreen(shot, page, page.layout.SquareCentre(row, col));
        window.MouseDown(from, MouseButton.Left);
        shot.App.Frames();
        // The pointer travels in six steps with a frame after each, so the page sees a drag and
        // not a jump. The 40 frames after the release let the tile settle before the next one is
        // picked up.
        for (int step = 1; step <= 6; step++)
        {
            window.MouseMove(from + (to - from) * step / 6);
            shot.App.Frames();
        }
        window.MouseUp(to, MouseButton.Left);
        shot.App.Frames(40);
    }

    /// <summary>
    /// TranslatePoint gives null when the surface and the window share no visual tree; the point is
    /// then used unchanged.
    /// </summary>
    private static Point Onscreen(Shot shot, UIGamePage page, Point onSurface) =>
        page.boardSurface!.TranslatePoint(onSurface, shot.App.Window) ?? onSurface;
}
