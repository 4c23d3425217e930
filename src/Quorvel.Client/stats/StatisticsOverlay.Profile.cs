namespace Quorvel.Client;

/// <summary>
/// The upper part of the page, in every view: the shown player's picture, name, title, join date and location, and
/// the four key figures of the profile view.
/// </summary>
public sealed partial class StatisticsOverlay
{
    /// <summary>Placeholder of a figure or name that is not there yet.</summary>
    public const string Placeholder = "---";

    /// <summary>The picture's side at rest and while held, in layout units.</summary>
    public const double PictureSize = 300;
    public const double EnlargedPictureSize = 1000;

    /// <summary>Seconds the picture takes to grow or shrink.</summary>
    private const float ResizeSeconds = 0.2f;

    public MilestoneData playerMilestones = new();
    public List<MilestoneRows.MilestoneInfo> milestoneInfoList = [];
    public bool profilePictureIsEnlarged;

    // The title's explanation, shown when the title is pressed.
    private (string Title, string Info) membershipInfo = ("", "");

    // Each resize takes over from the one before it, so the last press sets the final size.
    private int resizeGeneration;

    public void SetupProfileArea()
    {
        if (thePanel is not { } view)
            return;
        PublicPlayerData? record = playerDataOpponent;
        view.PlayerNameText.Text = record?.player_name is { Length: > 0 } name ? name : Placeholder;
        view.ProfileInitial.PlayerName = record?.player_name ?? "";
        view.JoinDateText.IsVisible = record is not null;
        view.JoinDateText.Text = record is null ? "" : lm.GetJoinedAgoString(record.player_join_ts);
        view.AddFriendButton.Content = lm.StatsAddAsContactButtonLabel();
        (string? title, string info) = ProfileFigures.Membership(lm, shownPlayerNr, record?.membership_level ?? 0);
        view.MembershipButton.IsVisible = title is not null;
        view.MembershipText.Text = title ?? "";
        membershipInfo = (title is { Length: > 0 } ? title : lm.MembershipHonorary(), info);
        string location = record?.player_location ?? "";
        view.LocationText.IsVisible = location.Length > 0;
        view.LocationText.Markup =
            location.Length > 0 ? "<color=#00BFFF>" + RichText.Escape(location) + "</color>" : "";
        view.AddFriendButton.IsVisible = !isOwnPage && !isAFriend && !isBlocked && uiMode == HEADTOHEAD;
        view.Filler.IsVisible = view.AddFriendButton.IsVisible && !view.MembershipButton.IsVisible;
        view.ProfilePicture.Source = null;
        if (record is not null)
            ProfilePictureDataManager.Instance.InsertProfilePictureIntoTransform(
                record.profile_picture_id,
                view.ProfilePicture,
                record.player_nr,
                false,
                true
            );
    }

    public void ShowMembershipInfo()
    {
        UIScreenController.Instance.SetFPS(60, 0.1f);
        thePanel?.ShowMembershipInfo(membershipInfo.Title, membershipInfo.Info, lm.BackButtonLabel());
    }

    public void ShowPlayerNameHistory()
    {
        UIScreenController.Instance.SetFPS(60, 0.1f);
        if (thePanel is not { } view || playerDataOpponent is not { } record)
            return;
        // Names are the players' own writing, so they enter the markup escaped.
        Log.Info("HISTORY=" + record.name_history);
        view.ShowNameHistory(
            lm.PlayerNameHistoryHeader(),
            lm.PlayerNameHistoryCurrentName(RichText.Escape(record.player_name)),
            lm.PlayerNameHistoryEarlierNames(RichText.Escape(ProfileFigures.EarlierNames(record.name_history))),
            lm.BackButtonLabel()
        );
    }

    /// <summary>The milestones of the shown player and the four key figures.</summary>
    public void SetupKeyStatsArea()
    {
        if (thePanel is not { } view)
            return;
        var store = StatisticsDataManager.Instance;
        playerMilestones = store.GetPlayerMilestones(shownPlayerNr);
        milestoneInfoList =
        [
            .. MilestoneRows.Of(lm, playerMilestones, PlayerDataManager.Instance.myPlayerData.all_dictionaries),
        ];
        // Until the player's records are here, the figures are unknown, not zero.
        bool known = store.HasPlayerMilestones(shownPlayerNr);
        string Known(string figure) => known ? figure : Placeholder;
        string ratings = playerDataOpponent?.gen_rating_string ?? "";
        view.SetKeyStats([
            (
                Wire.Text(PlayerDataManager.GetCurrentMaxRatingFromRatingString(ratings)),
                lm.StatsKeyStatsCurrentExperienceScoreBottom()
            ),
            (Known(lm.StatsKeyStatsNrOfGamesTop(playerMilestones.n_games_finished)), lm.StatsKeyStatsNrOfGamesBottom()),
            (Known(Wire.Text(milestoneInfoList.Count(row => row.completed))), lm.StatsKeyStatsNrOfMilestonesBottom()),
            (
                Known(lm.StatsKeyStatsNrOfPuzzlesTop(playerMilestones.n_puzzles_solved)),
                lm.StatsKeyStatsNrOfPuzzlesBottom()
            ),
        ]);
    }

    /// <summary>Placeholders in the names and figures, until the opening fills them.</summary>
    public void ClearContents()
    {
        if (thePanel is not { } view)
            return;
        view.PlayerNameText.Text = Placeholder;
        view.NrWinsText.Text = view.NrLossText.Text = view.MyName.Text = view.OpponentName.Text = Placeholder;
        view.SetKeyStats([
            (Placeholder, lm.StatsKeyStatsCurrentExperienceScoreBottom()),
            (Placeholder, lm.StatsKeyStatsNrOfGamesBottom()),
            (Placeholder, lm.StatsKeyStatsNrOfMilestonesBottom()),
            (Placeholder, lm.StatsKeyStatsNrOfPuzzlesBottom()),
        ]);
    }

    /// <summary>The picture grows while it is held down and shrinks back once it is let go.</summary>
    public void OnProfilePicturePress(bool pressed, Avalonia.Input.PointerPressedEventArgs? press)
    {
        if (press is not null && thePanel is { } view)
            press.Pointer.Capture(view.ProfilePictureHolder);
        if (pressed == profilePictureIsEnlarged)
            return;
        profilePictureIsEnlarged = pressed;
        double side = pressed ? EnlargedPictureSize : PictureSize;
        Scene.Tasks.Start(ResizeProfileImage(side, side), "Profile picture");
    }

    public async Task ResizeProfileImage(double sizeX, double sizeY)
    {
        if (thePanel is not { } view)
            return;
        int generation = ++resizeGeneration;
        Control holder = view.ProfilePictureHolder;
        (double startX, double startY) = (holder.Width, holder.Height);
        for (float elapsed = 0; elapsed < ResizeSeconds; elapsed += Scene.Clock.deltaTime)
        {
            if (generation != resizeGeneration)
                return;
            UIScreenController.Instance.SetFPS(60, 0.1f);
            double t = Math.Clamp(elapsed / ResizeSeconds, 0, 1);
            holder.Width = startX + (sizeX - startX) * t;
            holder.Height = startY + (sizeY - startY) * t;
            await Scene.Tasks.NextFrame();
        }
        if (generation == resizeGeneration)
            (holder.Width, holder.Height) = (sizeX, sizeY);
    }
}
