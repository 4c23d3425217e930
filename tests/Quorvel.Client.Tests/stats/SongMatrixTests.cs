/*
 * Exercises the song matrix popup and the information popup, which both hang off one shared
 * manager. ShowMatrixOverlay fills the list of played songs, from the server for another player
 * and from PlayerDataManager for my own, and the matrix control lights the cells. Several tests
 * set the shared managers' data before opening, because the popup reads it at that moment. The
 * information popup is checked against the test clock and the player's settings, which record when
 * and how often it was shown.
 */
namespace Quorvel.Client.Tests;

public sealed class SongMatrixTests
{
    /// <summary>
    /// With no chart loaded yet, opening the matrix must fetch both the chart and the other
    /// player's positions before it shows. Song 4 is the counterexample: it is in neither of Bo's
    /// rows and must stay dark.
    /// </summary>
    [AvaloniaFact]
    public async Task A_matrix_opened_before_the_chart_fetches_it_and_lights_the_songs_played()
    {
        await using TestServer server = await TestServer.StartAsync();
        (int me, string session) = server.SeedPlayer("Ann");
        (int other, _) = server.SeedPlayer("Bo");
        // Query reads back rows, so the insert returns a constant to give it some.
        server.Query<long>(
            "INSERT INTO played_songs (player_nr, position) VALUES (@other, 3), (@other, 7) RETURNING 1",
            new { other }
        );
        using TestApp client = GameServers.LoggedIn(server, me, session);
        Assert.Empty(DictionaryDataManager.Instance.myTop2000Data.songs);
        var popup = Top2000InfoPopupManager.Instance;

        await client.Run(popup.ShowMatrixOverlay(other, false));

        Assert.NotEmpty(DictionaryDataManager.Instance.myTop2000Data.songs);
        SongMatrix matrix = popup.View!.Matrix;
        Assert.Equal([3, 7], popup.playedSongs);
        Assert.True(matrix.IsLit(3) && matrix.IsLit(7) && !matrix.IsLit(4));
        Assert.True(popup.isVisible);
    }

    /// <summary>
    /// Only the http and https schemes pass. A file path, a script and the bare dash are refused.
    /// </summary>
    [Theory]
    [InlineData("https://example.com/song", true)]
    [InlineData("http://example.com/song", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("-", false)]
    public void Only_web_links_are_played(string link, bool playable) =>
        Assert.Equal(playable, Top2000InfoPopupManager.IsPlayableLink(link));

    /// <summary>
    /// Positions count from 1, left to right and then down. The centre of the second cell in the
    /// second row is therefore Columns + 2.
    /// </summary>
    [AvaloniaFact]
    public void The_cell_under_the_pointer_is_its_chart_position()
    {
        using TestApp client = new TestApp().Start();
        var matrix = new SongMatrix();
        matrix.Show(100, [], []);
        // The control is in no window, so it is measured and arranged by hand; a pointer position
        // can only be turned into a cell once the width is known.
        matrix.Measure(new Avalonia.Size(400, 1000));
        matrix.Arrange(new Avalonia.Rect(0, 0, 400, 30));
        // Cells are square, so the same side serves across and down.
        double side = 400.0 / SongMatrix.Columns;
        Assert.Equal(1, matrix.PositionAt(new Avalonia.Point(1, 1)));
        Assert.Equal(SongMatrix.Columns + 2, matrix.PositionAt(new Avalonia.Point(side * 1.5, side * 1.5)));
        // Counted from zero this is column 39 of row 2, which would be position 2 × Columns + 40.
        // That lies past the 100 songs, so there is no cell to report.
        Assert.Equal(-1, matrix.PositionAt(new Avalonia.Point(side * 39.5, side * 2.5)));
    }

    /// <summary>
    /// Puts a chart of positions 1 up to the given number straight into the shared manager, so no
    /// fetch is needed. Each artist's name contains angle brackets to show whether markup is
    /// escaped, and song 2 alone has a link that may not be played.
    /// </summary>
    private static void Chart(int songs) =>
        DictionaryDataManager.Instance.myTop2000Data = new Top2000Data
        {
            songs =
            [
                .. Enumerable
                    .Range(1, songs)
                    .Select(p => new Top2000Song
                    {
                        position = p,
                        artistName = "Artist <" + p + ">",
                        songName = "Song " + p,
                        spotifyURL = p == 2 ? "javascript:alert(1)" : "https://example.com/" + p,
                    }),
            ],
        };

    /// <summary>
    /// The two players' lists share no position, Bo's 3 and 7 against my 1, so the final list shows
    /// at once whose answer won.
    /// </summary>
    [AvaloniaFact]
    public async Task A_late_answer_for_a_matrix_opened_before_leaves_the_one_opened_after_alone()
    {
        await using TestServer server = await TestServer.StartAsync();
        (int me, string session) = server.SeedPlayer("Ann");
        (int other, _) = server.SeedPlayer("Bo");
        server.Query<long>(
            "INSERT INTO played_songs (player_nr, position) VALUES (@other, 3), (@other, 7) RETURNING 1",
            new { other }
        );
        using TestApp client = GameServers.LoggedIn(server, me, session);
        // With the chart already there, the positions played are all that Bo's matrix still has to
        // wait for.
        Chart(40);
        PlayerDataManager.Instance.playedTop2000Songs = [1];
        var popup = Top2000InfoPopupManager.Instance;

        // Bo's matrix asks the server; mine, opened meanwhile, needs no answer and is shown first.
        Task bos = popup.ShowMatrixOverlay(other, false);
        await client.Run(popup.ShowMatrixOverlay(me, false));
        // Bo's opening is awaited last, so its answer has been dealt with before the check;
        // otherwise the test could pass simply by looking too early.
        await client.Run(bos);

        Assert.Equal([1], popup.playedSongs);
    }

    [AvaloniaFact]
    public async Task My_own_matrix_is_my_played_list_marks_my_latest_move_and_the_back_key_closes_its_help_first()
    {
        using TestApp client = new TestApp().Start();
        // The session's player number is what makes 5 my own matrix, and the public player data
        // supplies the name in the title.
        SessionDataManager.Instance.sessionData.player_nr = 5;
        PlayerDataManager.Instance.otherPlayerData.Add(new PublicPlayerData { player_nr = 5, player_name = "Ann" });
        Chart(40);
        var players = PlayerDataManager.Instance;
        players.playedTop2000Songs = [1, 2, 3, 9];
        players.newTop2000SongsPlayedInMostRecentMove = [9];
        var popup = Top2000InfoPopupManager.Instance;

        await client.Run(popup.ShowMatrixOverlay(5, false));

        SongMatrixView view = popup.View!;
        // The popup holds the very same list object and not a copy, so a change made through one
        // is seen through the other.
        Assert.Same(players.playedTop2000Songs, popup.playedSongs);
        Assert.True(view.Matrix.IsMarkedNewest(9) && !view.Matrix.IsMarkedNewest(3));
        Assert.Equal(client.App.lm.Top2000MatrixPopupHeader("Ann"), view.Dialog.Title);
        // A song played: no not-played mark; one not played: the mark; a link that is no web address: no play button.
        popup.SetMatrixSelectorIndicator(3);
        // The figures follow from the lists above: 3 is among the songs played, 4 is not, and 2 is
        // played but has the link that is refused.
        Assert.Equal(
            ("3", false, true),
            (view.PositionText.Text, view.NotPlayedMarker.IsVisible, view.PlayButton.IsVisible)
        );
        Assert.Contains("Artist &lt;3&gt;", view.SongText.Markup);
        popup.SetMatrixSelectorIndicator(4);
        Assert.True(view.NotPlayedMarker.IsVisible);
        popup.SetMatrixSelectorIndicator(2);
        Assert.False(view.PlayButton.IsVisible);
        // Song 2 is still selected. Calling the method directly shows that the link is checked
        // there as well, and not only by hiding the button.
        popup.PlayCurrentlySelectedSong();
        Assert.Empty(client.Platform.OpenedUrls);

        // When every song I played came in my latest move, none is marked as new.
        players.newTop2000SongsPlayedInMostRecentMove = [.. players.playedTop2000Songs];
        // The matrix is opened again because the marks are worked out on opening.
        await client.Run(popup.ShowMatrixOverlay(5, false));
        Assert.False(view.Matrix.IsMarkedNewest(9));

        // Back closes one layer at a time: the first press hides only the help text, the second
        // the whole popup.
        client.Click(view.WhatIsThisButton);
        Assert.True(view.HelpTextBox.IsVisible);
        popup.OnBackButtonPress();
        Assert.True(view.IsVisible && !view.HelpTextBox.IsVisible);
        popup.OnBackButtonPress();
        Assert.False(view.IsVisible || popup.isVisible);
    }

    /// <summary>
    /// The general information is held back for 36 hours after a showing, while the rules appear on
    /// request and raise a counter in the settings.
    /// </summary>
    [AvaloniaFact]
    public async Task The_song_lists_information_shows_once_in_its_season_and_its_rules_count_each_showing()
    {
        // The test clock stands on 28 December: inside the broadcast.
        using TestApp client = new TestApp().Start();
        // The address is set by hand, since without one the footer is hidden.
        AppServices.lm.TextSettings = new TextSettings { Top2000ListUrl = "https://chart.example/list" };
        var popup = Top2000InfoPopupManager.Instance;
        GameSettings settings = PlayerDataManager.Instance.myGameSettings;

        await client.Run(popup.ShowGeneralInfoOverlay());
        Assert.True(popup.InfoView!.IsVisible);
        // The broadcast has begun, so there is nothing left to count down to.
        Assert.False(popup.InfoView.CountdownText.IsVisible);
        Assert.True(popup.InfoView.FooterButton.IsVisible);
        Assert.EndsWith("\n" + AppServices.lm.TextSettings.Top2000ListUrl, popup.InfoView.FooterText.Markup);
        // This stored time is what the next call is measured against.
        Assert.Equal(client.Scene.Clock.UnixNow, settings.lastTop2000InfoMessageShownTS);
        popup.HideOverlay();
        // One hour short of the limit, so the second call must leave the popup hidden.
        client.Clock.Advance(TimeSpan.FromHours(35));
        await client.Run(popup.ShowGeneralInfoOverlay());
        Assert.False(popup.InfoView.IsVisible);

        // The rules come up although the general information was just held back, so that limit
        // does not apply to them.
        await client.Run(popup.ShowGameRulesInfoOverlay());
        Assert.Equal(1, settings.top2000_game_info_popup_cnt);
        Assert.True(popup.InfoView.IsVisible && popup.isVisible);
    }

    /// <summary>
    /// A missing address takes away only the footer; the popup itself must still open.
    /// </summary>
    [AvaloniaFact]
    public async Task A_build_without_the_charts_address_leaves_the_footer_out()
    {
        // The default build has no chart address.
        using TestApp client = new TestApp().Start();

        await client.Run(Top2000InfoPopupManager.Instance.ShowGeneralInfoOverlay());

        SongInfoPopupView view = Top2000InfoPopupManager.Instance.InfoView!;
        Assert.True(view.IsVisible);
        Assert.False(view.FooterButton.IsVisible);
    }
}
