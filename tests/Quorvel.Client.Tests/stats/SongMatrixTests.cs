namespace Quorvel.Client.Tests;

public sealed class SongMatrixTests
{
    [AvaloniaFact]
    public async Task A_matrix_opened_before_the_chart_fetches_it_and_lights_the_songs_played()
    {
        await using TestServer server = await TestServer.StartAsync();
        (int me, string session) = server.SeedPlayer("Ann");
        (int other, _) = server.SeedPlayer("Bo");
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

    [Theory]
    [InlineData("https://example.com/song", true)]
    [InlineData("http://example.com/song", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("-", false)]
    public void Only_web_links_are_played(string link, bool playable) =>
        Assert.Equal(playable, Top2000InfoPopupManager.IsPlayableLink(link));

    [AvaloniaFact]
    public void The_cell_under_the_pointer_is_its_chart_position()
    {
        using TestApp client = new TestApp().Start();
        var matrix = new SongMatrix();
        matrix.Show(100, [], []);
        matrix.Measure(new Avalonia.Size(400, 1000));
        matrix.Arrange(new Avalonia.Rect(0, 0, 400, 30));
        double side = 400.0 / SongMatrix.Columns;
        Assert.Equal(1, matrix.PositionAt(new Avalonia.Point(1, 1)));
        Assert.Equal(SongMatrix.Columns + 2, matrix.PositionAt(new Avalonia.Point(side * 1.5, side * 1.5)));
        Assert.Equal(-1, matrix.PositionAt(new Avalonia.Point(side * 39.5, side * 2.5)));
    }
}
