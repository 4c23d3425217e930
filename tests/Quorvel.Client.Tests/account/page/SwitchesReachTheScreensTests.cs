/*
 * Sets a player's switches and checks their effect where it is drawn. The play buttons and the
 * chat bubbles read the settings of a started app, so those tests write to PlayerDataManager
 * before building the view. The player panels take their switches and lookups through PanelExtras
 * instead, so those tests need no app.
 */
using Avalonia.Headless;
using Avalonia.VisualTree;

namespace Quorvel.Client.Tests;

/// <summary>The switches whose effect lies on other screens: the game's buttons and players, and the chat.</summary>
public sealed class SwitchesReachTheScreensTests
{
    /// <summary>
    /// A two-player game with tiles left in the bag unless a test passes another count; the pass
    /// button depends on that count.
    /// </summary>
    private static GameData TwoPlayers(int bag = 50) =>
        new()
        {
            game_nr = 7,
            nplayers = 2,
            player_nrs = [1, 2],
            player_index = 0,
            turn_index = 0,
            dictionary_nr = 1,
            n_tiles_in_bag = bag,
        };

    /// <summary>
    /// Pass is greyed when its switch is on and tiles remain: on with 50 disables it, on with 0
    /// leaves it usable. The resign rows run on the other player's turn, where the switch still
    /// decides.
    /// </summary>
    [AvaloniaTheory]
    [InlineData(true, 50, true, false, "pass")]
    [InlineData(false, 50, false, false, "pass")]
    [InlineData(true, 0, false, false, "pass")]
    [InlineData(true, 50, true, true, "resign")]
    [InlineData(false, 50, false, true, "resign")]
    public void The_pass_and_resign_switches_grey_out_their_buttons(
        bool switchOn,
        int bag,
        bool disabled,
        bool theirTurn,
        string button
    )
    {
        using var app = new TestApp().Start();
        GameSettings settings = PlayerDataManager.Instance.myGameSettings;
        settings.disable_pass_button = settings.disable_resign_button = switchOn;
        // Settings, game data, mode and turn are all in place before CreatePlayButtons, because
        // the test reads the state the buttons were created with.
        GamePlayManager.Instance.gd = TwoPlayers(bag);
        UIGamePage page = UIScreenController.Instance.gamePage;
        page.uiMode = UIGamePage.PLAY;
        page.myTurn = !theirTurn;

        page.CreatePlayButtons();

        // Single throws when the id is missing or repeated, so an absent button cannot pass for an
        // enabled one.
        Assert.Equal(disabled, page.playButtons.Single(b => b.id == button).disabled);
    }

    /// <summary>
    /// The rating appears in grey when the switch is on during play; in a replay, or with the
    /// switch off, the line is an empty string.
    /// </summary>
    [Theory]
    [InlineData(true, UIGamePage.PLAY, "<color=#888888>1234</color>")]
    [InlineData(true, UIGamePage.REPLAY, "")]
    [InlineData(false, UIGamePage.PLAY, "")]
    public void The_ratings_switch_writes_each_player_s_rating_under_the_name(bool on, int mode, string second)
    {
        // The first flag is the ratings switch and the second the contacts switch; the lookups
        // rate everyone 1234 and call nobody a contact.
        var extras = new PanelExtras(on, false, _ => 1234, _ => false);
        BoardPlayer[] players = [new(1, "Ann"), new(2, "Bob")];

        var panels = PlayerPanels.Build(TwoPlayers(), players, mode, 0, [], new LanguageManager(), 1, extras);

        Assert.All(panels, panel => Assert.Equal(second, panel.SecondLine));
    }

    [Theory]
    [InlineData(true, new[] { false, true })]
    [InlineData(false, new[] { false, false })]
    public void The_contact_switch_marks_the_contacts_among_the_players(bool on, bool[] marked)
    {
        // The lookup names player 2 a contact in both rows, so with the switch off the missing
        // mark is due to the switch alone.
        var extras = new PanelExtras(false, on, _ => 0, nr => nr == 2);
        BoardPlayer[] players = [new(1, "Ann"), new(2, "Bob")];

        var panels = PlayerPanels.Build(
            TwoPlayers(),
            players,
            UIGamePage.PLAY,
            0,
            [],
            new LanguageManager(),
            1,
            extras
        );

        Assert.Equal(marked, panels.Select(panel => panel.ContactMark));
    }

    [AvaloniaFact]
    public void The_larger_chat_font_enlarges_the_message_and_its_name_line()
    {
        using var app = new TestApp().Start();
        var bubble = new ChatBubbleItem
        {
            MsgNr = 1,
            PlayerNr = 2,
            IsOwn = false,
            Name = "Bob",
            Time = "12:00",
            Text = ChatText.Parse("Good game"),
        };
        // Builds a new view on each call, so the font setting of that moment applies, and shows it
        // in a window so that its text blocks are laid out in the visual tree. The result is the
        // distinct sizes in ascending order.
        double[] Sizes()
        {
            Control view = ChatItemViews.Build(bubble, ChatPageManager.Instance);
            var host = new Window { Content = view };
            host.Show();
            double[] sizes =
            [
                // The writer's picture draws an initial of its own size, which no font setting changes.
                .. view.GetVisualDescendants()
                    .OfType<TextBlock>()
                    .Where(t => t.FindAncestorOfType<Avatar>() is null)
                    .Select(t => t.FontSize)
                    .Distinct()
                    .Order(),
            ];
            host.Close();
            return sizes;
        }

        PlayerDataManager.Instance.myGameSettings.larger_fonts = false;
        double[] normal = Sizes();
        PlayerDataManager.Instance.myGameSettings.larger_fonts = true;
        double[] larger = Sizes();

        // Zip stops at the shorter array, so equal lengths must be established first for the
        // comparison to cover all the sizes. Sizes are then compared rank by rank, smallest with
        // smallest.
        Assert.Equal(normal.Length, larger.Length);
        Assert.All(normal.Zip(larger), pair => Assert.True(pair.Second > pair.First));
    }
}
