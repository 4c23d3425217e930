namespace Quorvel.Client;

/// <summary>
/// The song matrix of the theme dictionary: a light cell for every chart song a player has played, the song under
/// the pointer with its play link, and how far the player is from the next song milestone.
/// </summary>
public sealed partial class Top2000InfoPopupManager : SingletonComponent<Top2000InfoPopupManager>
{
    public bool isVisible;
    public int selectedPosition = -1;
    public List<int> playedSongs = [];
    public List<int> playedSongsInMostRecentMove = [];

    private SongMatrixView? theMatrixPanel;

    internal SongMatrixView? View => theMatrixPanel;

    private static List<Top2000Song> Songs => DictionaryDataManager.Instance.myTop2000Data.songs;

    /// <summary>Only web links are opened: the chart comes from outside, and its links with it.</summary>
    public static bool IsPlayableLink(string link) =>
        Uri.TryCreate(link, UriKind.Absolute, out Uri? uri)
        && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps);

    public async Task ShowMatrixOverlay(int playerNr, bool animateNew)
    {
        UIScreenController.Instance.SetFPS(60, 0.5f);
        SongMatrixView view = Matrix();
        LoadingCircleManager.Instance.Show(1, 1, -1);
        try
        {
            // A matrix opened before the chart arrived fetches it, rather than staying empty for the run.
            if (Songs.Count == 0)
                await DictionaryDataManager.Instance.SyncTop2000Data();
            PlayerDataManager players = PlayerDataManager.Instance;
            if (playerNr == players.MyPlayerNr)
            {
                // My own lists, shared: what my latest move played is what the matrix marks.
                if (players.playedTop2000Songs.Count == 0)
                    await players.SyncMyListWithPlayedTop2000Songs();
                playedSongs = players.playedTop2000Songs;
                playedSongsInMostRecentMove = players.newTop2000SongsPlayedInMostRecentMove;
            }
            else
            {
                string? reply = await StatsRequests.SyncTop2000PlayerData(playerNr);
                string positions = (reply ?? "").Trim().Trim(',');
                playedSongs =
                    positions.Length == 0
                    || positions.StartsWith(ServerReplyText.Empty, StringComparison.OrdinalIgnoreCase)
                    || ServerReplyText.IsError(positions)
                        ? []
                        : Wire.Ints(positions);
                playedSongsInMostRecentMove = [];
            }
        }
        finally
        {
            LoadingCircleManager.Instance.Hide();
        }
        string name = PlayerDataManager.Instance.GetPlayerData(playerNr)?.player_name ?? "";
        view.Dialog.Title = lm.Top2000MatrixPopupHeader(name);
        view.Matrix.Show(
            Math.Min(Songs.Count, SongChartSize),
            playedSongs,
            animateNew ? playedSongsInMostRecentMove : []
        );
        int next = MilestoneManager.Instance.GetNextTop2000SongsPlayedMilestoneCount(playedSongs.Count);
        view.FooterText.Markup =
            lm.Top2000MatrixPopupFooterTop(playedSongs.Count)
            + (next > 0 ? "\n" + lm.Top2000MatrixPopupFooterBottom(next) : "");
        SetSongInfo(-1);
        view.IsVisible = isVisible = true;
        view.Dialog.FocusFirstField();
    }

    /// <summary>The chart's length: its songs beyond it are in the word list but get no cell.</summary>
    public const int SongChartSize = 2000;

    public void SetSongInfo(int thePosition)
    {
        selectedPosition = thePosition;
        if (theMatrixPanel is not { } view)
            return;
        Top2000Song? song = thePosition >= 1 && thePosition <= Songs.Count ? Songs[thePosition - 1] : null;
        view.SongText.Text = song is null
            ? lm.Top2000MatrixTouchTip()
            : Wire.Text(song.position) + ". " + song.artistName + " - " + song.songName;
        view.PlayButton.IsVisible =
            song is not null && IsPlayableLink(song.spotifyURL) && song.position <= SongChartSize;
    }

    public void PlayCurrentlySelectedSong()
    {
        UIScreenController.Instance.SetFPS(60, 0.3f);
        if (
            selectedPosition >= 1
            && selectedPosition <= Songs.Count
            && Songs[selectedPosition - 1].spotifyURL is { } link
            && IsPlayableLink(link)
        )
            Platform.OpenUrl(link);
    }

    public void HideOverlay()
    {
        isVisible = false;
        if (theMatrixPanel is not null)
            theMatrixPanel.IsVisible = false;
    }

    public void OnBackButtonPress() => HideOverlay();

    private SongMatrixView Matrix()
    {
        if (theMatrixPanel is null)
        {
            theMatrixPanel = new SongMatrixView(PlayCurrentlySelectedSong, HideOverlay) { IsVisible = false };
            theMatrixPanel.Matrix.PositionSelected += position =>
            {
                UIScreenController.Instance.SetFPS(60, 0.2f);
                SetSongInfo(position);
            };
            theMatrixPanel.PlayButton.Content = "▶";
            Avalonia.Automation.AutomationProperties.SetName(theMatrixPanel.PlayButton, lm.Top2000MatrixTouchTip());
            QuorvelApp.Current.Shell.Popups.Children.Add(theMatrixPanel);
        }
        return theMatrixPanel;
    }

    public Task ShowGeneralInfoOverlay()
    {
        // TODO(stats)
        return Task.CompletedTask;
    }
}
