/*
 * Registers two scenes of the seasonal pictures: a sheet with the whole set, and a christmas board
 * in play. The sheet needs no game; it starts the app and replaces the window's content with a
 * panel of squares. The board comes from OpenSeasonalBoard, which marks the game as a christmas
 * one, gives it seasonal squares and shows it. The scene then closes the information box and lays
 * a tile.
 */
using Avalonia.Controls;
using Avalonia.Layout;
using Avalonia.Media;
using Quorvel.Model;
using Quorvel.TestKit;

namespace Quorvel.Screenshots;

internal static partial class Catalogue
{
    /// <summary>
    /// The order here is the order on the sheet. The two pictures of a pair stand next to each
    /// other, so a new pair goes in as two neighbouring entries.
    /// </summary>
    private static readonly string[] AllSeasonalPictures =
    [
        SeasonalPictures.ValentineRose,
        SeasonalPictures.ValentineHeart,
        SeasonalPictures.SpringLow,
        SeasonalPictures.SpringHigh,
        SeasonalPictures.SummerLow,
        SeasonalPictures.SummerHigh,
        SeasonalPictures.AutumnLow,
        SeasonalPictures.AutumnHigh,
        SeasonalPictures.NewYearLow,
        SeasonalPictures.NewYearHigh,
        SeasonalPictures.EasterEgg,
        SeasonalPictures.EasterBunny,
        SeasonalPictures.KingsDayCake,
        SeasonalPictures.KingsDayCrown,
        SeasonalPictures.MothersDayLow,
        SeasonalPictures.MothersDayHigh,
        SeasonalPictures.FathersDayLow,
        SeasonalPictures.FathersDayHigh,
        SeasonalPictures.AnimalDayRabbit,
        SeasonalPictures.AnimalDayCat,
        SeasonalPictures.HalloweenGhost,
        SeasonalPictures.HalloweenPumpkin,
        SeasonalPictures.SinterklaasGift,
        SeasonalPictures.SinterklaasMitre,
        SeasonalPictures.ChristmasLow,
        SeasonalPictures.ChristmasHigh,
    ];

    private static void GameSeasonal()
    {
        // The thirteen pairs side by side, each on a plain square as the board shows them.
        Add(
            "game-seasonal-pictures",
            shot =>
            {
                shot.App.Start();
                var sheet = new WrapPanel { Margin = new(12), HorizontalAlignment = HorizontalAlignment.Center };
                // Each square is 104 wide with 14 of padding on either side, which leaves 76 for
                // the picture. With its margins a square takes 116, and the panel starts a new row
                // when the next one no longer fits.
                foreach (string picture in AllSeasonalPictures)
                    sheet.Children.Add(
                        new Border
                        {
                            Width = 104,
                            Height = 104,
                            Margin = new(6),
                            CornerRadius = new(12),
                            Background = new SolidColorBrush(Quorvel.Client.BoardColors.NormalSlot),
                            Padding = new(14),
                            Child = new SeasonalPictureView { Picture = picture },
                        }
                    );
                // This replaces the app's own content in the window, so it must come after Start.
                shot.App.Window.Content = new Border
                {
                    Background = new SolidColorBrush(Color.Parse("#121318")),
                    Child = sheet,
                };
                return Task.CompletedTask;
            }
        );
        Add(
            "game-seasonal-board",
            async shot =>
            {
                UIGamePage page = await OpenSeasonalBoard(shot);
                // The box about the seasonal squares opens with the game; the player reads it and lays a tile.
                Task closing = page.FadeOutSeasonalBonusInfoOverlay();
                // The tile is laid only after the box has faded out, so the two don't overlap in
                // the picture.
                await shot.App.Until(() => closing.IsCompleted, "the box to close");
                Lay(shot, page, 2, 7, 3);
            }
        );
    }

    /// <summary>A christmas game on a random board: the seasonal squares hold the tree and the star.</summary>
    private static async Task<UIGamePage> OpenSeasonalBoard(Shot shot)
    {
        TestApp app = shot.App;
        app.Start(frames: 10);
        SessionDataManager.Instance.sessionData.player_nr = Ann;
        GamePlayManager.Instance.PlayerNames[Bram] = "Bram";
        GamePlayManager.Instance.PlayerNames[Ann] = "Ann";
        // Both move times count back from the app's clock, the first by an hour and the second by
        // ten minutes. With the clock at 1000000 they are 996400 and 999400, so the moves keep
        // their age whenever the scene runs.
        var game = new GameData
        {
            game_nr = 7002,
            game_type = "D1-N2-GS1-BS1",
            moves =
                "m0-1-0-H-7-6-GLOVE-18-SNTAE-"
                + (app.Scene.Clock.UnixNow - 3600)
                + ",m1-3-1-"
                + (app.Scene.Clock.UnixNow - 600),
            racks_at_start = ["GLOVEXI", "SNTAEOR"],
            player_nrs = [Ann, Bram, 0, 0],
            creation_date_ts = 1735819200,
        };
        game.ExtractGameSettingsFromGameType(Letters, Values, Frequencies, TimeZoneInfo.Utc);
        (game.is_newyear_game, game.is_christmas_game) = (false, true);
        // The flags and squares are set by hand after the settings were extracted, so the
        // extraction can't replace them, and before the moves are processed. Five squares get the
        // low picture and one the high.
        game.seasonal_bonus_low_slots = "108,48,176,3,221";
        game.seasonal_bonus_high_slots = "56";
        game.ProcessMoves(GameData.AllMoves, Ann);
        // Ann's rack is taken after the moves are processed, not from the racks at the start.
        game.tile_locations = new TileLocations(game.racks[0]);
        game.current_turn_deadline_ts = app.Scene.Clock.UnixNow + 7200;
        Task opening = GamePlayManager.Instance.ShowGame(game, GameData.AllMoves);
        await app.Until(() => opening.IsCompleted, "the christmas board");
        // Completion includes failure, so the await passes on an exception from the opening.
        await opening;
        app.Frames(40);
        return UIScreenController.Instance.gamePage;
    }
}
