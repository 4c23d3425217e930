namespace Quorvel.Client;

/// <summary>
/// The song matrix of the theme dictionary: a light cell for every chart song a player has played, the song under
/// the pointer with its play link, and how far the player is from the next song milestone.
/// </summary>
public sealed partial class Top2000InfoPopupManager : SingletonComponent<Top2000InfoPopupManager>
{
    /// <summary>The chart's length: its songs beyond it are in the word list but get no cell.</summary>
    public const int SongChartSize = 2000;

    /// <summary>The marks of the songs new in my latest move grow to this, then shrink back, each in this long.</summary>
    private const double PulseScale = 5;
    private const float PulseSeconds = 0.25f;
    private const float PulseHoldSeconds = 0.2f;

    private const string ArtistColor = "#05FF05";
    private const string TitleColor = "#FFFFFF";

    public bool isVisible;
    public int selectedPosition = -1;
    public List<int> playedSongs = [];
    public List<int> playedSongsInMostRecentMove = [];
    public bool bannerVisibleDuringOpening;

    private SongMatrixView? theMatrixPanel;

    internal SongMatrixView? View => theMatrixPanel;

    private static List<Top2000Song> Songs => DictionaryDataManager.Instance.myTop2000Data.songs;

    /// <summary>Only web links are opened: the chart comes from outside, and its links with it.</summary>
    public static bool IsPlayableLink(string link) => Links.IsWebLink(link);

    public async Task ShowMatrixOverlay(int playerNr, bool animateNew)
    {
        UIScreenController.Instance.SetFPS(60, 0.5f);
        SongMatrixView view = Matrix();
        LoadingCircleManager.Instance.Show(1, 1, -1);
        PublicPlayerData? record;
        // A later opening owns the matrix: the songs of an earlier one that arrive late are dropped.
        int opening = ++matrixOpenings;
        try
        {
            // A matrix opened before the chart arrived fetches it, rather than staying empty for the run.
            if (Songs.Count == 0)
                await DictionaryDataManager.Instance.SyncTop2000Data();
            selectedPosition = -1;
            view.HelpTextBox.IsVisible = false;
            record = PlayerDataManager.Instance.GetPlayerData(playerNr);
            (List<int> played, List<int> newest) = await ReadPlayedSongs(playerNr);
            if (opening != matrixOpenings)
                return;
            (playedSongs, playedSongsInMostRecentMove) = (played, newest);
        }
        finally
        {
            LoadingCircleManager.Instance.Hide();
        }
        SetSongInfo(-1);
        // My latest move's songs are marked only when they are not all I have played.
        bool markNewest = !animateNew && playedSongsInMostRecentMove.Count != playedSongs.Count;
        view.Matrix.Show(
            Math.Min(Songs.Count, SongChartSize),
            playedSongs,
            markNewest || animateNew ? playedSongsInMostRecentMove.Where(p => p <= SongChartSize) : []
        );
        int next = MilestoneManager.Instance.GetNextTop2000SongsPlayedMilestoneCount(playedSongs.Count);
        view.Dialog.Title = record is null ? "" : lm.Top2000MatrixPopupHeader(record.player_name);
        view.FooterTextTop.Markup = record is null ? "" : lm.Top2000MatrixPopupFooterTop(playedSongs.Count);
        // Past the last threshold there is no next milestone to name.
        view.FooterTextBottom.Markup = record is null || next < 0 ? "" : lm.Top2000MatrixPopupFooterBottom(next);
        KitDialog.SetLabel(view.WhatIsThisButton, lm.Top2000MatrixPopupWhatIsThisButtonText());
        Avalonia.Automation.AutomationProperties.SetName(view.PlayButton, lm.Top2000MatrixTouchTip());
        view.HelpText.Markup = lm.Top2000MatrixHelpPopupText();
        view.HelpCloseButton.Content = lm.CloseButtonLabel();
        bannerVisibleDuringOpening = AdManager.Instance.bannerVisible;
        AdManager.Instance.HideBanner(false);
        view.IsVisible = true;
        view.PlayerInitial.PlayerName = record?.player_name ?? "";
        view.PlayerPicture.Source = null;
        if (record is not null)
            ProfilePictureDataManager.Instance.InsertProfilePictureIntoTransform(
                record.profile_picture_id,
                view.PlayerPicture,
                -1,
                true,
                true
            );
        view.Dialog.FocusFirstField();
        if (animateNew)
        {
            await Pulse(view.Matrix, 1, PulseScale);
            await Pulse(view.Matrix, PulseScale, 1);
        }
        isVisible = true;
        await Scene.Tasks.NextFrame();
    }

    /// <summary>
    /// My own songs are the player service's lists themselves, so a later move shows at the next opening; another
    /// player's are asked for once.
    /// </summary>
    private static async Task<(List<int> Played, List<int> Newest)> ReadPlayedSongs(int playerNr)
    {
        var players = PlayerDataManager.Instance;
        if (playerNr == players.MyPlayerNr)
        {
            if (players.playedTop2000Songs.Count == 0)
                await players.SyncMyListWithPlayedTop2000Songs();
            return (players.playedTop2000Songs, players.newTop2000SongsPlayedInMostRecentMove);
        }
        return (ReadPositions(await StatsRequests.SyncTop2000PlayerData(playerNr)), []);
    }

    private int matrixOpenings;

    /// <summary>Chart positions joined by ","; nothing for an empty, refused or unreadable reply.</summary>
    public static List<int> ReadPositions(string? reply)
    {
        string positions = (reply ?? "").Trim().Trim(',');
        if (
            positions.Length == 0
            || positions.StartsWith(ServerReplyText.Empty, StringComparison.OrdinalIgnoreCase)
            || ServerReplyText.IsError(positions)
        )
            return [];
        var read = new List<int>();
        foreach (string part in positions.Split(','))
            if (Wire.TryInt(part.Trim(), out int position))
                read.Add(position);
        return read;
    }

    private async Task Pulse(SongMatrix matrix, double from, double to)
    {
        UIScreenController.Instance.SetFPS(60, 0.5f);
        for (float t = 0; t < PulseSeconds + PulseHoldSeconds; t += Scene.Clock.deltaTime)
        {
            UIScreenController.Instance.SetFPS(60, 0.1f);
            matrix.NewestScale = Math.Max(1, from + t / PulseSeconds * (to - from));
            await Scene.Tasks.NextFrame();
        }
        matrix.NewestScale = Math.Max(1, to);
    }

    /// <summary>Moves the selection to a chart position and shows its song.</summary>
    public void SetMatrixSelectorIndicator(int newSelectedPosition)
    {
        if (newSelectedPosition == selectedPosition)
            return;
        SetSongInfo(newSelectedPosition);
        selectedPosition = newSelectedPosition;
    }

    public void SetSongInfo(int thePosition)
    {
        if (thePosition > SongChartSize || theMatrixPanel is not { } view)
            return;
        Top2000Song? song = thePosition >= 1 && thePosition <= Songs.Count ? Songs[thePosition - 1] : null;
        view.SongInfoObject.IsVisible = true;
        view.TipText.Text = song is null ? lm.Top2000MatrixTouchTip() : "";
        view.TipText.IsVisible = song is null;
        view.SongText.Markup = song is null
            ? ""
            : "<color="
                + ArtistColor
                + ">"
                + RichText.Escape(song.artistName)
                + "</color>\n<color="
                + TitleColor
                + ">"
                + RichText.Escape(song.songName)
                + "</color>";
        view.PositionHolder.IsVisible = song is not null;
        view.PositionText.Text = song is null ? "" : Wire.Text(thePosition);
        view.NotPlayedMarker.IsVisible = song is not null && !playedSongs.Contains(thePosition);
        view.PlayButton.IsVisible = song is not null && IsPlayableLink(song.spotifyURL);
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
        if (bannerVisibleDuringOpening)
            AdManager.Instance.ShowBanner(false);
        if (theMatrixPanel is not null)
            theMatrixPanel.IsVisible = false;
        if (theInfoPanel is not null)
            theInfoPanel.IsVisible = false;
    }

    /// <summary>The back key closes the matrix's help first, then the popups.</summary>
    public void OnBackButtonPress()
    {
        if (theMatrixPanel is { HelpTextBox.IsVisible: true } view)
            view.ToggleHelp(false);
        else
            HideOverlay();
    }

    private SongMatrixView Matrix()
    {
        if (theMatrixPanel is null)
        {
            theMatrixPanel = new SongMatrixView(PlayCurrentlySelectedSong, HideOverlay) { IsVisible = false };
            theMatrixPanel.Matrix.PositionSelected += position =>
            {
                UIScreenController.Instance.SetFPS(60, 0.2f);
                SetMatrixSelectorIndicator(position);
            };
            theMatrixPanel.PlayButton.Content = new Material.Icons.Avalonia.MaterialIcon
            {
                Kind = Material.Icons.MaterialIconKind.Play,
                Width = 56,
                Height = 56,
            };
            QuorvelApp.Current.Shell.Popups.Children.Add(theMatrixPanel);
        }
        return theMatrixPanel;
    }
}
