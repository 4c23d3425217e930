/*
 * Follows a set of board colours from a click on the colour grid to the server and back. Leaving
 * the recolour mode sends the picked set to the account, where it also joins the list of schemes.
 * The client is then restarted on its own data, and afterwards a second client with an empty
 * profile logs in to the same account, so local storage and the server's copy are each tested.
 */
using Avalonia;
using Avalonia.Headless;
using Avalonia.Input;
using Avalonia.VisualTree;
using Microsoft.Extensions.DependencyInjection;
using Quorvel.Server;

namespace Quorvel.Client.Tests;

/// <summary>New board colours picked in the window, kept through a restart and shared with the server's schemes.</summary>
public sealed class RecolourJourneyTests
{
    [AvaloniaFact]
    public async Task Picked_colours_survive_a_restart_and_join_the_schemes_that_randomise_draws_from()
    {
        await using Journey journey = await Journey.StartAsync(2);
        GamePlayManager.Instance.OpenColorCustomizationPage("", 0);
        journey.App.Frames(40);
        journey.Click("GotItButton");
        PickOnGrid(journey, 0.5);
        // Copied array by array, so that a later change to the settings cannot alter the expected
        // values.
        float[][] picked = [.. PlayerDataManager.Instance.myGameSettings.SquareColors().Select(c => c.ToArray())];
        string colorString = Quorvel.Model.BoardColors.ColorString(picked);

        // Escape leaves the recolour mode, after which the colours are awaited in the accounts
        // table.
        journey.App.Window.KeyReleaseQwerty(PhysicalKey.Escape, RawInputModifiers.None);
        journey.App.Frames(20);
        int me = journey.Game.Seats[journey.Seat].PlayerNr;
        await journey.App.Until(
            () =>
                journey
                    .Server.Query<string>("SELECT board_colors FROM accounts WHERE player_nr = @me", new { me })
                    .FirstOrDefault() == colorString,
            "the colours at the server"
        );
        string[] stored = colorString.Split('-');
        // The scheme list has the third and fourth colours the other way round: a-b-c-d-e is
        // stored for the account and listed as a-b-d-c-e.
        string scheme = string.Join("-", stored[0], stored[1], stored[3], stored[2], stored[4]);
        Assert.Contains(scheme, (await journey.Server.Player().Get("getuniqeboardcolorstrings")).Split(','));

        await journey.Restart();
        Assert.Equal(picked, PlayerDataManager.Instance.myGameSettings.SquareColors());
        SlotManager plain = journey.Page.boardSlots[0, 1];
        // The restarted board must also be painted with the first picked colour, not merely have
        // it in its settings.
        Assert.Equal(BoardColors.Of(picked[0]), BoardColors.SquareColor(plain));

        // A second profile of the same account, on a data folder of its own, finds them at its first login.
        journey.App.Dispose();
        // The second client is given only this session and player number, so the colours it shows
        // must come from its login.
        string session = journey.Game.Seats[journey.Seat].Player.SessionId!;
        using (
            var second = new TestApp(
                journey.Server.Url.ToString(),
                journey.Server.Clock,
                prepare: platform =>
                    new LocalFileStore(platform.DataFolder).Write(
                        SessionDataManager.SessionFileName,
                        new SessionData { session_id = session, player_nr = me },
                        secret: true
                    ),
                settings: journey.Server.ClientSettings()
            ).Start()
        )
        {
            await second.Until(() => UIScreenController.Instance.loginRoutinesFinished, "the login");
            Assert.Equal(
                colorString,
                Quorvel.Model.BoardColors.ColorString(PlayerDataManager.Instance.myGameSettings.SquareColors())
            );
        }
        // The journey's own app was disposed above, so its window is opened again before the
        // journey ends.
        await journey.OpenWindow();
    }

    /// <summary>
    /// Clicks the grid at a fraction of its width and a third of its height; the point is
    /// translated because the mouse events take window coordinates.
    /// </summary>
    private static void PickOnGrid(Journey journey, double across)
    {
        ColorGridManager grid = journey.App.Window.GetVisualDescendants().OfType<ColorGridManager>().Single();
        Point at = grid.TranslatePoint(
            new Point(grid.Bounds.Width * across, grid.Bounds.Height / 3),
            journey.App.Window
        )!.Value;
        journey.App.Window.MouseDown(at, MouseButton.Left);
        journey.App.Frames();
        journey.App.Window.MouseUp(at, MouseButton.Left);
        journey.App.Frames(10);
    }
}
