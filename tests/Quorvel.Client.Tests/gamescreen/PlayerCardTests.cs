/*
 * Checks the panels that PlayerPanels.Build makes from a game: the second line, the marks, the
 * turn, what a press does and the clock. The tests without a window shape a GameData, often change
 * it between two asserts, and build the panel of one slot afresh for each look. The others open a
 * BoardFixture to see what becomes of a panel on screen: the request a withdrawal sends, the cover
 * over a resigned player and the pictures. A slot is an index into the game's arrays, so seats,
 * flags and bonuses have to line up.
 */
using Avalonia.VisualTree;

namespace Quorvel.Client.Tests;

/// <summary>What each player's card says and marks, and what a press on it does.</summary>
public sealed class PlayerCardTests
{
    private static readonly BoardPlayer[] Both = [new(BoardFixture.Me, "Ann"), new(BoardFixture.Opponent, "Bram")];

    /// <summary>
    /// Builds all panels on every call and keeps one, so a change to the game shows in the next
    /// call but not in a panel taken earlier. Single throws if the slot has no panel or more than
    /// one.
    /// </summary>
    private static PlayerPanel Card(GameData game, int slot, bool revealRacks = false, BoardPlayer?[]? players = null)
    {
        // The callbacks answer 0 and false for everyone, so that only the game and the rack reveal
        // shape the card.
        var extras = new PanelExtras(false, false, _ => 0, _ => false, revealRacks);
        return PlayerPanels
            .Build(game, players ?? Both, UIGamePage.PLAY, 0, [], new LanguageManager(), BoardFixture.Me, extras)
            .Single(panel => panel.Slot == slot);
    }

    /// <summary>A running game of mine after the bag ran out: my rack holds A, B and a blank.</summary>
    private static GameData EmptyBag()
    {
        GameData game = BoardFixture.Game();
        game.n_tiles_in_bag = 0;
        // Three characters, hence the three tiles left in the table below. The 0 is the blank,
        // which the revealed rack shows as #.
        game.racks = ["AB0", "XYZ"];
        return game;
    }

    /// <summary>
    /// Each action changes the game from EmptyBag. Rows about bonuses or blanks put 20 tiles back
    /// in the bag, as an empty bag would bring up the tiles left instead.
    /// </summary>
    public static TheoryData<string, Action<GameData>, int, bool, string> SecondLines =>
        new()
        {
            {
                "a player who is done shows the bonus it earned",
                game =>
                {
                    game.n_tiles_in_bag = 20;
                    game.has_played_last_turn[0] = true;
                    game.empty_rack_bonus[0] = 25;
                },
                0,
                false,
                "<color=#888888>25 bonus</color>"
            },
            { "the bag is empty: the tiles left are counted", _ => { }, 0, false, "<color=#888888>{3 left}</color>" },
            { "an early account sees the letters, a blank as #", _ => { }, 0, true, "<color=#888888>AB#</color>" },
            {
                "two blanks each: my card counts mine before the line",
                game =>
                {
                    // Two blanks each and none of mine played leave 2. The space after the colour
                    // tag is part of the check: it sets the count before the rest of the line.
                    game.n_tiles_in_bag = 20;
                    game.n_blank_tiles_per_player = 2;
                },
                0,
                false,
                "<color=#FF4C4C>2</color> "
            },
            {
                "and the right-hand card after it",
                game =>
                {
                    // The opponent has played one blank of two, so 2 - 1 = 1 is left, and here the
                    // space comes before the count.
                    game.n_tiles_in_bag = 20;
                    game.n_blank_tiles_per_player = 2;
                    game.n_blank_tiles_played[1] = 1;
                },
                1,
                false,
                " <color=#FF4C4C>1</color>"
            },
        };

    [Theory]
    [MemberData(nameof(SecondLines))]
    public void The_second_line_says_what_matters_most_now(
        string why,
        Action<GameData> situation,
        int slot,
        bool reveal,
        string expected
    )
    {
        // A new game for each row, because the action changes it in place.
        GameData game = EmptyBag();
        situation(game);
        // Only one row holds this placeholder; filling it from the language manager keeps the
        // table free of the exact wording. The other rows pass through unchanged.
        expected = expected.Replace(
            "{3 left}",
            new LanguageManager().GameNumberOfTilesLeftText(3),
            StringComparison.Ordinal
        );
        string line = Card(game, slot, reveal).SecondLine;
        // Every string contains the empty string, so the length check stops a blank expectation
        // from passing unnoticed.
        Assert.True(expected.Trim().Length > 0 && line.Contains(expected, StringComparison.Ordinal), why + ": " + line);
    }

    [Fact]
    public void Marks_show_who_is_done_and_who_timed_out_while_it_still_matters()
    {
        GameData game = BoardFixture.Game();
        game.has_played_last_turn[0] = true;
        game.empty_rack_bonus[0] = 10;
        game.timeout_flags[1] = true;
        PlayerPanel mine = Card(game, 0);
        Assert.True(mine.PlayedLast && mine.FinishedBonus);
        Assert.True(Card(game, 1).TimedOut);

        // Once the bag is empty, and for a player who is done, a time-out mark says nothing any more.
        game.timeout_flags[0] = true;
        // Slot 0 has its time-out flag set too, but the player has played the last turn, so the
        // mark stays away.
        Assert.False(Card(game, 0).TimedOut);
        // The flag of slot 1 is still set from above and showed a mark then; only the bag has
        // changed.
        game.n_tiles_in_bag = 0;
        Assert.False(Card(game, 1).TimedOut);
        // The bonus of 10 is still there, but without the last turn played it no longer counts as
        // a finished bonus.
        game.has_played_last_turn[0] = false;
        Assert.False(Card(game, 0).FinishedBonus);
    }

    [Fact]
    public void Nobody_is_to_move_in_a_tournament_game_before_its_start()
    {
        GameData game = BoardFixture.Game();
        game.tournament_nr = 3;
        game.game_start_ts = 1000;
        PlayerPanel Mine(int now) =>
            PlayerPanels
                .Build(game, Both, UIGamePage.PLAY, 0, [], new LanguageManager(), BoardFixture.Me, null, now)
                .Single(panel => panel.Slot == 0);

        // One second before the start nobody is to move; at the start itself the turn already
        // counts.
        Assert.False(Mine(999).ToMove);
        Assert.True(Mine(1000).ToMove);
    }

    [Fact]
    public void Only_the_host_may_withdraw_an_invitation_and_only_a_seated_player_fills_an_open_seat()
    {
        // Slot 0 is me as host, slot 1 an invited player who has not joined, and slot 2 an open
        // seat. The arrays have four places, though the game is for three.
        GameData game = BoardFixture.Game();
        game.player_nrs = [BoardFixture.Me, 0, 0, 0];
        game.invited_players = [0, BoardFixture.Opponent, 0, 0];
        game.nplayers = 3;
        BoardPlayer?[] seats = [Both[0], Both[1], null];

        Assert.True(Card(game, 1, players: seats).Uninvitable);
        Assert.True(Card(game, 2, players: seats).InvitesOnPress);
        Assert.False(Card(game, 0, players: seats).Uninvitable);

        // A guest in somebody else's game, and a watcher of a preview.
        game.player_nrs = [33, BoardFixture.Me, 0, 0];
        game.invited_players = [0, 0, BoardFixture.Opponent, 0];
        BoardPlayer?[] guestSeats = [new(33, "Cas"), Both[0], Both[1]];
        Assert.False(Card(game, 2, players: guestSeats).Uninvitable);
        game.player_nrs = [33, 0, 0, 0];
        Assert.False(Card(game, 1, players: [guestSeats[0], null, null]).InvitesOnPress);
    }

    [AvaloniaFact]
    public async Task The_host_withdraws_an_invitation_from_the_invited_card()
    {
        using var board = new BoardFixture();
        // Only the withdrawal is accepted; any other request gets an error.
        board.Answer = action => action == "uninviteplayer" ? "OK" : "ERROR";
        GameData game = BoardFixture.Game();
        game.player_nrs = [BoardFixture.Me, 0, 0, 0];
        game.invited_players = [0, BoardFixture.Opponent, 0, 0];
        await board.Open(game);
        Assert.Equal(UIGamePage.PRESTART, board.Page.uiMode);

        // The press on the card only raises the question; the request goes out after OkButton.
        ScreenButtons.Click(board, "UninviteButton");
        Assert.Equal("uninvite", board.Page.currentConfirmationEvent);
        ScreenButtons.Click(board, "OkButton");
        await board.App.Until(() => board.Requests.Contains("uninviteplayer"), "the withdrawal");
        // Requests and Bodies run side by side, so the index of the action finds the body sent
        // with it, which must name the invited player.
        Assert.Contains("playernr=" + BoardFixture.Opponent, board.Bodies[board.Requests.IndexOf("uninviteplayer")]);
    }

    [AvaloniaFact]
    public async Task A_resigned_player_keeps_their_lines_under_a_cover_that_says_they_dropped_out()
    {
        using var board = new BoardFixture();
        // Bram resigned after my CAT.
        await board.Open(BoardFixture.Game("m0-1-0-H-7-6-CAT-16-XYZ-5,m1-5-1"));

        PlayerPanel bram = board.Page.playerPanels.Single(panel => panel.Slot == 1);
        Assert.Equal("Dropped out", bram.ResignedLabel);
        Assert.DoesNotContain("Dropped out", bram.SecondLine);
        // Covers that are not visible are left out, so the Single below shows that only one card
        // is covered.
        List<Border> covers = board
            .App.Window.GetVisualDescendants()
            .OfType<Border>()
            .Where(border => border.Name == "ResignOverlay" && border.IsEffectivelyVisible)
            .ToList();
        Border cover = Assert.Single(covers);
        Assert.Equal("Dropped out", Assert.IsType<TextBlock>(cover.Child).Text);
        // The cover spans the whole card it lies on.
        PlayerPanelView card = cover.FindAncestorOfType<PlayerPanelView>()!;
        // Compared to one decimal place, which leaves room for rounding in the layout.
        Assert.Equal(card.Bounds.Width, cover.Bounds.Width, 1);
        Assert.Equal("", board.Page.playerPanels.Single(panel => panel.Slot == 0).ResignedLabel);
    }

    [Fact]
    public void Only_the_card_of_the_player_to_move_in_a_quick_game_of_three_carries_the_clock()
    {
        // The clock needs three things at once: the player's turn, a short move time and more than
        // two players. The first assert meets them all and each later one takes away a single
        // condition.
        GameData game = BoardFixture.Game();
        game.nplayers = 3;
        game.player_nrs = [BoardFixture.Me, BoardFixture.Opponent, 44, 0];
        game.time_per_move = 300;
        game.turn_index = 0;
        BoardPlayer?[] three = [Both[0], Both[1], new(44, "Cas")];
        Assert.True(Card(game, 0, players: three).ClockPanel);
        Assert.False(Card(game, 1, players: three).ClockPanel);
        game.time_per_move = 86400;
        Assert.False(Card(game, 0, players: three).ClockPanel);
        // The move time goes back to 300 here, so that the number of players is the only thing
        // that rules the clock out.
        game.nplayers = 2;
        game.time_per_move = 300;
        Assert.False(Card(game, 0).ClockPanel);
    }

    [AvaloniaFact]
    public async Task Each_card_shows_its_players_picture_and_the_initial_stands_in_for_one_without()
    {
        using var board = new BoardFixture();
        PlayerDataManager.Instance.otherPlayerData =
        [
            new PublicPlayerData
            {
                player_nr = BoardFixture.Opponent,
                player_name = "Bram",
                profile_picture_id = "pic-bram",
            },
        ];
        PlayerDataManager.Instance.myPlayerData.profile_picture_id = "";
        var bram = new Avalonia.Media.Imaging.Bitmap(new MemoryStream(Pictures.Png(96, 96)));
        // Stored under the opponent's id before the game opens, so that the card can find it
        // there.
        ProfilePictureDataManager.Instance.profilePictureContainer.Add(
            new() { profilePictureId = "pic-bram", Small = bram }
        );
        await board.Open(BoardFixture.Game());

        Avatar[] faces =
        [
            .. board
                .App.Window.GetVisualDescendants()
                .OfType<PlayerPanelView>()
                .Select(card => card.GetVisualDescendants().OfType<Avatar>().Single()),
        ];
        Assert.Equal(2, faces.Length);
        // Compared by reference, so the card must show this very bitmap and not another picture.
        Assert.Contains(faces, face => ReferenceEquals(face.Picture, bram));
        Assert.Contains(faces, face => face.Picture is null);
    }
}
