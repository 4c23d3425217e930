/*
 * Registers scenes of the app's shared controls and of popups and indicators that need no open
 * game. The two gallery scenes pass a builder from KitGallery to Gallery, which starts the app,
 * builds the controls with the app's language texts and lays them over the shell. KitGallery's
 * small helpers make the cards, rows and buttons, so the pages use the same style classes. The
 * other scenes drive the managers' singletons directly, after starting the app or through
 * AddOpening.
 */
using Avalonia;
using Avalonia.Controls;
using Avalonia.Controls.Primitives;
using Avalonia.Layout;
using Avalonia.Media;
using Material.Icons;
using Quorvel.Engine;

namespace Quorvel.Screenshots;

internal static partial class Catalogue
{
    private static void Kit()
    {
        // The builder is passed as a method and not as a finished control, so that Gallery can
        // start the app before any control is made.
        Add("kit-gallery", shot => Gallery(shot, KitGallery.Lists));
        Add("kit-gallery-buttons", shot => Gallery(shot, KitGallery.Buttons));
        Add(
            "core-navigation-and-status",
            shot =>
            {
                shot.App.Start();
                // Three games wait for the player's move: the bar counts them as it is shown, and each second after.
                for (int game = 1; game <= 3; game++)
                    GameDataManager.Instance.activeGames.Add(new Quorvel.Model.GameData { game_nr = game });
                // The bar is shown after the three games have been added, so its first count
                // already includes them.
                BottomButtonManager.Instance.Show();
                QuorvelStatusBar.Instance.SetHeaderText(shot.App.App.lm.GameListGames());
                QuorvelStatusBar.Instance.ToggleLogo(true);
                return Task.CompletedTask;
            }
        );
        // The scene hands over just the opening of the popup. Unlike the scenes next to it, it
        // makes no call to Start itself.
        AddOpening(
            "core-generic-popup",
            shot =>
                GenericPopupManager.Instance.ShowOverlay(shot.App.App.lm.TournamentInvitationAcceptError("started"), 0),
            1
        );
        Add(
            "core-counter-invite-popup",
            shot =>
            {
                shot.App.Start();
                InvitationResponsePopupsManager.Instance.ShowGameNoLongerAvailableOverlay(12, 4, "Bram");
                return Task.CompletedTask;
            }
        );
        AddOpening("core-new-feature-popup", shot => NewFeaturePopupManager.Instance.ShowOverlay(), 1.5f);
        Add(
            "core-spinner-and-poor-connection",
            shot =>
            {
                shot.App.Start();
                // The waits are part of the scene: 12 seconds pass before the spinner is shown,
                // and 4 more between the two calls to the indicator, 16 in all. Changing one of
                // them changes the moment that the picture shows.
                shot.App.Seconds(12);
                LoadingCircleManager.Instance.Show(1, 1, -1);
                var indicator = PoorConnectionIndicatorManager.Instance;
                indicator.ShowPoorConnectionIndicatorWrapper();
                shot.App.Seconds(4);
                indicator.ShowPoorConnectionIndicatorWrapper();
                return Task.CompletedTask;
            }
        );
    }

    /// <summary>
    /// Shows one gallery page over the running app. The page scrolls, so a gallery taller than the
    /// window is cut off at the bottom edge instead of being squeezed.
    /// </summary>
    private static Task Gallery(Shot shot, Func<LanguageManager, Control> build)
    {
        shot.App.Start();
        var page = new Border
        {
            Background = (Avalonia.Media.IBrush?)shot.App.App.Shell.FindResource("PageBrush"),
            Child = new ScrollViewer { Content = build(shot.App.App.lm) },
        };
        // The page joins the overlays last, so it lies over what the shell already shows. The
        // shell's own content stays in place below it.
        shot.App.App.Shell.Overlays.Children.Add(page);
        return Task.CompletedTask;
    }

    /// <summary>Every control of the kit on one page, as a player would meet them.</summary>
    private static class KitGallery
    {
        /// <summary>
        /// Builds the page of rows and lists: standings, switches, choices and the rating slider,
        /// each in its own card. The texts come from the language manager, while the names and
        /// scores are made up.
        /// </summary>
        public static Control Lists(LanguageManager lm)
        {
            var standings = new StackPanel();
            var header = new SectionHeader { Title = lm.TournamentLeaderboardTitleHeaderOngoing() };
            var rows = new StackPanel { Classes = { "rows" } };
            // The header doesn't know its rows, so this handler ties them together: folding hides
            // the rows and leaves the header in place. Without it a press on the header would
            // leave the list unchanged.
            header.Toggled += expanded => rows.IsVisible = expanded;
            rows.Children.Add(StandingRow("1", "Sanne", "6", "+112", false));
            // This is the player's own row, the one that gets the highlight colour.
            rows.Children.Add(StandingRow("2", "Ann", "4", "+38", true));
            rows.Children.Add(StandingRow("3", "Ivo", "1", "-61", false));
            standings.Children.Add(header);
            standings.Children.Add(rows);

            var settings = new StackPanel { Classes = { "rows" } };
            settings.Children.Add(new SectionHeader { Title = lm.AccountCategoryTitleGameplay() });
            settings.Children.Add(SwitchRow(lm.AccountSettingsPlayConfirmationLabel(), true));
            settings.Children.Add(SwitchRow(lm.AccountSettingsShowRatingsLabel(), false));

            var choices = new StackPanel { Classes = { "rows" } };
            choices.Children.Add(new SectionHeader { Title = lm.AccountZoomLabel() });
            // Both choices carry the same group name, and just the first starts checked. A further
            // choice for this setting needs that name too, or it would stand outside the group.
            choices.Children.Add(
                new ChoiceRow
                {
                    Content = lm.AccountZoomAutomatic(),
                    GroupName = "zoom",
                    IsChecked = true,
                }
            );
            choices.Children.Add(new ChoiceRow { Content = lm.AccountZoomManual(), GroupName = "zoom" });

            var slider = new MyRangeSliderManager { Margin = new Thickness(28, 0) };
            slider.SetUpRatingWindow(1140);

            // A control can have one parent only, so each panel built above is placed in exactly
            // one card here.
            return new StackPanel
            {
                Margin = new Thickness(28),
                Spacing = 24,
                Children =
                {
                    Card(standings),
                    Card(settings),
                    Card(choices),
                    Card(
                        new StackPanel
                        {
                            Margin = new Thickness(28, 20),
                            Children = { Label(lm.TournamentRatingRangeLabelLabel()), slider },
                        }
                    ),
                },
            };
        }

        /// <summary>
        /// Builds the page of things to press and read: a text field, the play bar, avatars,
        /// badges, a spinner, buttons, rich text and a dialog.
        /// </summary>
        public static Control Buttons(LanguageManager lm)
        {
            var field = new TextBox { PlaceholderText = lm.ChatTypeHere() };
            // With one row fixed and no column count, the grid makes as many equal columns as it
            // has children: five from the loop and the play button give six.
            var actions = new UniformGrid { Rows = 1 };
            foreach (
                var (icon, label) in new[]
                {
                    (MaterialIconKind.ShuffleVariant, lm.PlayButtonShuffle()),
                    (MaterialIconKind.TrayArrowDown, lm.PlayButtonReset()),
                    (MaterialIconKind.SwapHorizontal, lm.PlayButtonSwap()),
                    (MaterialIconKind.SkipNext, lm.PlayButtonPass()),
                    (MaterialIconKind.Check, lm.PlayButtonCheckMove()),
                }
            )
                actions.Children.Add(new KitIconButton { Icon = icon, Label = label });
            // The play button is made apart from the loop because it alone gets the main class. It
            // is added last, so it stands at the right end of the bar.
            var play = new KitIconButton { Icon = MaterialIconKind.Play, Label = lm.PlayButtonPlay() };
            play.Classes.Add("main");
            actions.Children.Add(play);

            var people = new StackPanel { Orientation = Orientation.Horizontal, Spacing = 24 };
            // The last name is the hard case for an avatar. Its emoji takes two chars in a .NET
            // string, so cutting the name after one char would leave half a symbol; the accented
            // letter comes on top of that.
            foreach (string name in new[] { "Ann", "Bram", "Sanne", "Ivo", "😀 Zoë" })
                people.Children.Add(new Avatar { PlayerName = name });
            // One badge has a count and the next has none, so both forms can be compared.
            people.Children.Add(new Badge { Count = "2" });
            people.Children.Add(new Badge());
            // The angle is set by hand, so the spinner is given a turned position instead of its
            // default one.
            people.Children.Add(
                new KitSpinner
                {
                    Width = 90,
                    Height = 90,
                    Angle = 40,
                }
            );

            var dialog = new KitDialog
            {
                Title = lm.InvitationGameNoLongerAvailablePopupHeader(),
                Message = lm.InvitationGameNoLongerAvailablePopupMessage("Bram"),
            };
            // The handlers are empty: the buttons are here for their looks, and pressing one runs
            // no code of the gallery.
            dialog.AddButton("Yes", lm.InvitationGameNoLongerAvailablePopupNewGameButtonLabel(), "main", () => { });
            dialog.AddButton("No", lm.InvitationGameNoLongerAvailablePopupCancelButtonLabel(), "quiet", () => { });

            // The time text, made from 12 * 60 = 720, is escaped before it goes between the italic
            // tags, so that a character in it can't be read as markup. The dialog sits in a panel
            // 900 high because a vertical stack offers its children unlimited height, and the
            // dialog needs a bounded space to lie in.
            return new StackPanel
            {
                Margin = new Thickness(28),
                Spacing = 24,
                Children =
                {
                    MainButton(lm.GameListStartANewGame()),
                    new Button
                    {
                        Content = lm.LandingPageLoginButtonLabel(),
                        HorizontalAlignment = HorizontalAlignment.Stretch,
                    },
                    new Button { Content = lm.GameListJoinableGamePreviewGameButtonLabel(), Classes = { "quiet" } },
                    field,
                    new Border
                    {
                        Classes = { "bar" },
                        Child = actions,
                        Padding = new Thickness(12),
                    },
                    people,
                    new RichTextBlock
                    {
                        Markup =
                            lm.GameMenuBarLastPlayMove("Bram", "EXILE", 26)
                            + " 👍\n<i>"
                            + RichText.Escape(lm.GetMoveTimeAgoString(12 * 60))
                            + "</i>",
                        TextWrapping = TextWrapping.Wrap,
                    },
                    new Panel { Height = 900, Children = { dialog } },
                },
            };
        }

        /// <summary>
        /// The main class is what sets this button apart from a plain one; the stretching makes it
        /// as wide as the column.
        /// </summary>
        private static Button MainButton(string text)
        {
            var button = new Button { Content = text, HorizontalAlignment = HorizontalAlignment.Stretch };
            button.Classes.Add("main");
            return button;
        }

        /// <summary>
        /// The card look comes from the style class, so a change of that style reaches every card
        /// here.
        /// </summary>
        private static Border Card(Control content) => new() { Classes = { "card" }, Child = content };

        private static TextBlock Label(string text) => new() { Text = text, Margin = new Thickness(0, 0, 0, 8) };

        /// <summary>
        /// Builds one row of the standings in a grid of its own. The outer columns are fixed at 60
        /// and 120, so avatars start and points end at the same place in each row, although the
        /// Auto columns are measured per row. The name gets what is left: in a row 900 wide, with
        /// 80 for the avatar and 40 for the points, that is 600.
        /// </summary>
        private static Control StandingRow(string rank, string name, string points, string change, bool mine)
        {
            var row = new Grid { ColumnDefinitions = new ColumnDefinitions("60,Auto,*,Auto,120") };
            // The highlight colours the rank and the name; points and change keep the colour of
            // their style.
            IBrush highlight = mine ? new SolidColorBrush(Color.Parse("#F5C542")) : Brushes.White;
            // No column is set here, so the rank falls in column 0, the grid's default.
            row.Children.Add(
                new TextBlock
                {
                    Text = rank,
                    VerticalAlignment = VerticalAlignment.Center,
                    Foreground = highlight,
                }
            );
            // The indexer sets the attached column property inside the initializer. Without it the
            // avatar would land in column 0, on top of the rank.
            row.Children.Add(
                new Avatar
                {
                    PlayerName = name,
                    Size = 80,
                    [Grid.ColumnProperty] = 1,
                }
            );
            row.Children.Add(
                new TextBlock
                {
                    Text = name,
                    Classes = { "name" },
                    Margin = new Thickness(24, 0),
                    VerticalAlignment = VerticalAlignment.Center,
                    Foreground = highlight,
                    [Grid.ColumnProperty] = 2,
                }
            );
            row.Children.Add(
                new TextBlock
                {
                    Text = points,
                    Classes = { "name" },
                    VerticalAlignment = VerticalAlignment.Center,
                    [Grid.ColumnProperty] = 3,
                }
            );
            // Aligned to the right in its fixed column, so +112 and -61 end at the same edge
            // despite their different lengths.
            row.Children.Add(
                new TextBlock
                {
                    Text = change,
                    Classes = { "small", "quiet" },
                    HorizontalAlignment = HorizontalAlignment.Right,
                    VerticalAlignment = VerticalAlignment.Center,
                    [Grid.ColumnProperty] = 4,
                }
            );
            // The grid is wrapped in a button to give the row a button's behaviour and style. No
            // click handler is attached, so a press leads nowhere here.
            return new Button { Classes = { "row" }, Content = row };
        }

        /// <summary>
        /// Builds a settings row around a switch, with the label and the state set before it is
        /// shown. The border brings its own background and padding, because the switch is placed
        /// directly in the list without a button around it.
        /// </summary>
        private static Control SwitchRow(string label, bool on)
        {
            var toggle = new SwitchManager();
            toggle.SetLabel(label);
            toggle.SetSwitch(on);
            return new Border
            {
                Background = new SolidColorBrush(Color.Parse("#1F2129")),
                Padding = new Thickness(28, 24),
                Child = toggle,
            };
        }
    }
}
