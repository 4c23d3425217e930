/*
 * Builds the waiting room of a tournament that still has open places. SetupPrestartTournamentPage
 * loads missing player data, works out the viewer's role and stacks the parts from top to bottom:
 * type line, description, settings, a block that depends on the role, the player list and the
 * closing buttons. Nothing is updated in place, so a change to the tournament shows once the page
 * is set up again. The buttons hand over to the membership and invitation methods of the same
 * page, mostly with the tournament number taken when the room was built.
 */
using Avalonia.Controls.Primitives;
using Material.Icons;
using static Quorvel.Client.TournamentCardParts;

namespace Quorvel.Client;

public sealed partial class TournamentPage
{
    /// <summary>Builds the waiting room of a tournament that is not full, always anew from the stored record.</summary>
    public async Task SetupPrestartTournamentPage(int theTournamentNr)
    {
        // The names and ratings in the rows come from this data, so it is awaited before any row
        // is made.
        await Players.GetAllMissingPlayerData(false, false, true, false, false, false);
        // The record is read after the wait, and the number compared again, because the player may
        // have opened another tournament meanwhile; going on would fill the shared panel with the
        // wrong room.
        if (Store.GetTournamentData(theTournamentNr) is not { } td || currentTournamentInView != theTournamentNr)
            return;
        WaitingRole role = WaitingRoomPlan.Role(td, Me);
        viewingJoinableTournament = role == WaitingRole.Visitor;
        QuorvelStatusBar.Instance.SetHeaderText(td.tournament_name);
        StackPanel room = V.PrestartContent;
        // Cleared only now, after the last await of the method, so two overlapping calls cannot
        // mix their parts in one panel.
        room.Children.Clear();
        room.Children.Add(TypeLine(td));
        if (td.tournament_description.Length > 0)
            room.Children.Add(Card(TournamentCardView.Note(td, lm)));
        room.Children.Add(InsertTournamentSettingsInfoPanel(td));
        room.Children.Add(RoleBlock(td, role));
        var listHeader = Rich(lm.TournamentPlayerListHeader(td.player_nr_list.Count, td.nr_of_players), 42);
        (listHeader.HorizontalAlignment, listHeader.TextAlignment) = (HorizontalAlignment.Left, TextAlignment.Left);
        room.Children.Add(listHeader);
        var players = new StackPanel { Name = "PlayerList", Spacing = 2 };
        // The open places follow the signed-up players, before those who declined or are invited.
        bool spotsShown = false;
        foreach (var (nr, state) in WaitingRoomPlan.Rows(td, Me))
        {
            // The pattern reads as "Declined or Invited", with the flag applying to both. The line
            // goes in before the first such row: enrolled, enrolled, invited gives two rows, the
            // open places, then the invitee. This relies on Rows listing the signed-up players
            // first.
            if (!spotsShown && state is PlayerRowState.Declined or PlayerRowState.Invited)
            {
                players.Children.Add(SpotsLine(td));
                spotsShown = true;
            }
            players.Children.Add(
                AddPlayerToListOfSignedUpPlayers(
                    nr,
                    td.dictionary_nr,
                    state == PlayerRowState.Invited,
                    state == PlayerRowState.Host,
                    state == PlayerRowState.Declined
                )
            );
        }
        // Reached when nobody has declined or is invited, in which case the line closes the list.
        if (!spotsShown)
            players.Children.Add(SpotsLine(td));
        room.Children.Add(
            new Border
            {
                ClipToBounds = true,
                CornerRadius = new CornerRadius(28),
                Child = players,
            }
        );
        int nrInView = td.tournament_nr;
        // Invitees and visitors have nothing to leave, so they get no such button.
        if (td.player_nr_list.Contains(Me))
            room.Children.Add(
                Button(
                    "WithdrawButton",
                    lm.TournamentPrestartWithdrawButtonLabel(),
                    "",
                    () => OnWithdrawFromPrestartTournamentButtonPress(nrInView)
                )
            );
        room.Children.Add(
            Button(
                "InformationButton",
                lm.TournamentLearnMoreAboutTournamentsButtonLabel(),
                "quiet",
                ShowTournamentHelpOverlay
            )
        );
        room.Children.Add(new Border { Height = 120 });
        // The flag goes into the check and is set right after showing, so rebuilding the room does
        // not bring the reminder up each time.
        if (WaitingRoomPlan.ShowsReminder(td, Me, invitationReminderShown))
        {
            ShowPrivateTournamentPlayerInviteReminder();
            invitationReminderShown = true;
        }
        GameSettings settings = Players.myGameSettings;
        if (WaitingRoomPlan.ShowsLowVolumeNote(td.dictionary_nr, Now, settings.lastLowVolumeMessageTS))
        {
            // The time is stored and saved before the popup starts, so the next setup of the room
            // already sees it when it asks whether the note is due.
            settings.lastLowVolumeMessageTS = Now;
            Players.SaveGameSettings(false);
            Scene.Tasks.Start(
                GenericPopupManager.Instance.ShowOverlay(lm.LowPlayerVolumeNote(td.dictionary_nr), 0.5f),
                "Low volume note"
            );
        }
        RefreshChatNotifiersSoon(0.2f);
    }

    /// <summary>The spots still open, placed after the signed-up players.</summary>
    private TextBlock SpotsLine(TournamentData td)
    {
        // With 8 places and 5 players enrolled, this reads 3; invited players do not count, as
        // they hold no place yet.
        var line = Text("body", lm.TournamentPrestartSpotsToFillText(td.nr_of_players - td.player_nr_list.Count));
        line.Name = "SpotsToFill";
        line.Margin = new Thickness(28, 20);
        line.Classes.Add("quiet");
        return line;
    }

    private Grid TypeLine(TournamentData td)
    {
        // The panel is an empty holder of fixed size that is handed to the icon loader on the next
        // line.
        var icon = new Panel { Width = 70, Height = 70 };
        DictionaryDataManager.Instance.LoadDictionaryIcon(td.dictionary_nr, 70, icon, td.longword_bonus, 1, false);
        var type = Text("name", lm.TournamentInfoBoxPrestartTournamentTypeText(td.is_private));
        type.Margin = new Thickness(20, 0);
        var line = new Grid { ColumnDefinitions = new ColumnDefinitions("Auto,*,Auto"), Children = { icon, type } };
        // The icon stays in column 0 by default. The text takes the stretching middle column,
        // which pushes the host's button to the right edge.
        Grid.SetColumn(type, 1);
        // Only the host is given the switch; for everyone else the third column stays empty and
        // takes no width.
        if (WaitingRoomPlan.IsHost(td, Me))
        {
            Button toggle = Button(
                "TournamentTypeToggleButton",
                lm.TournamentInfoBoxPrestartTournamentTypeChangeButtonText(td.is_private),
                "quiet",
                () => Scene.Tasks.Start(ToggleTournamentTypeOnServer(), "Tournament type")
            );
            toggle.Foreground = new SolidColorBrush(
                td.is_private ? Color.FromRgb(128, 255, 128) : Color.FromRgb(128, 128, 128)
            );
            toggle.HorizontalAlignment = HorizontalAlignment.Right;
            Grid.SetColumn(toggle, 2);
            line.Children.Add(toggle);
        }
        return line;
    }

    /// <summary>
    /// Chooses what the viewer can do here: invitees and visitors decide about joining, a
    /// PrivateMember just reads a text, and any remaining role gets the invitation buttons.
    /// </summary>
    private Control RoleBlock(TournamentData td, WaitingRole role)
    {
        int nr = td.tournament_nr;
        switch (role)
        {
            case WaitingRole.Invitee:
            case WaitingRole.Visitor:
                Action join =
                    role == WaitingRole.Invitee
                        ? () => Scene.Tasks.Start(AcceptTournamentInvitation(nr), "Accepting")
                        : () => Scene.Tasks.Start(JoinTournament(nr), "Joining");
                // The same button means two things: an invitee sends a decline to the server,
                // whereas a visitor has nothing to decline and simply goes back to the
                // JOINORCREATE page.
                Action dont =
                    role == WaitingRole.Invitee
                        ? () => Scene.Tasks.Start(DeclineTournamentInvitation(nr), "Declining")
                        : () => SetupPage(JOINORCREATE, -1, false, false);
                return new StackPanel
                {
                    Name = "JoinBlock",
                    Spacing = 24,
                    Children =
                    {
                        Button("JoinButton", lm.TournamentPrestartJoinButtonLabel(), "main", join),
                        Button("DeclineButton", lm.TournamentPrestartDeclineInvitationButtonLabel(), "", dont),
                    },
                };
            case WaitingRole.PrivateMember:
                return Card(Text("body", lm.TournamentPrestartInvitationInformation()), "InvitationInformation");
            default:
                return InvitationBlock(td);
        }
    }

    private Border InvitationBlock(TournamentData td)
    {
        string link = td.deeplink;
        int dictionary = td.dictionary_nr;
        int nr = td.tournament_nr;
        // Six choices in three columns make two rows, so adding a seventh starts a third row.
        var buttons = new UniformGrid { Columns = 3, Margin = new Thickness(0, 12) };
        (string Name, MaterialIconKind Icon, string Label, Action Press)[] choices =
        [
            (
                "InviteInAppButton",
                MaterialIconKind.AccountPlusOutline,
                lm.TournamentPrestartInviteSomeoneButtonLabel(),
                () => InitiateInvitationToTournament(nr)
            ),
            (
                "WhatsAppButton",
                MaterialIconKind.Whatsapp,
                "WhatsApp",
                () => OnInviteViaSocialMediaButtonPress("whatsapp", link, dictionary)
            ),
            (
                "FacebookButton",
                MaterialIconKind.Facebook,
                "Facebook",
                () => OnInviteViaSocialMediaButtonPress("facebook", link, dictionary)
            ),
            ("XButton", MaterialIconKind.Twitter, "X", () => OnInviteViaSocialMediaButtonPress("x", link, dictionary)),
            (
                "MoreOptionsButton",
                MaterialIconKind.ShareVariantOutline,
                lm.GameListInviteByLinkPanelGenericButtonLabel(),
                () => OnInviteViaSocialMediaButtonPress("generic", link, dictionary)
            ),
            (
                // The link itself, as the game's invitation panel shows it: a tap copies it whole.
                "CopyLinkButton",
                MaterialIconKind.ContentCopy,
                WaitingRoomPlan.ShownLink(link),
                () => OnCopyLinkButtonPress(link)
            ),
        ];
        // One loop makes all the buttons, so a new way to invite needs only another entry in the
        // list above.
        foreach (var choice in choices)
        {
            var button = new Button
            {
                Name = choice.Name,
                Classes = { "icon" },
                Content = new StackPanel
                {
                    Spacing = 6,
                    Children =
                    {
                        Icon(choice.Icon, 52),
                        new TextBlock
                        {
                            Text = choice.Label,
                            TextWrapping = TextWrapping.Wrap,
                            TextAlignment = TextAlignment.Center,
                        },
                    },
                },
            };
            ((StackPanel)button.Content).Children[0].HorizontalAlignment = HorizontalAlignment.Center;
            // The button's content is a panel with an icon and a text, so the label is set
            // separately as the name for screen readers.
            Avalonia.Automation.AutomationProperties.SetName(button, choice.Label);
            Action press = choice.Press;
            button.Click += (_, _) =>
            {
                // The frame rate is raised before the action starts, for each choice alike.
                UIScreenController.Instance.SetFPS(60, 0.1f);
                press();
            };
            buttons.Children.Add(button);
        }
        return Card(
            new StackPanel
            {
                Spacing = 8,
                Children = { Text("name", lm.TournamentPrestartInvitationPanelHeader()), buttons },
            },
            "InvitationBlock"
        );
    }

    /// <summary>One player's row; declining counts before an invitation, and an unknown player cannot be opened.</summary>
    public PlayerRowView AddPlayerToListOfSignedUpPlayers(
        int thePlayerNr,
        int theDictionaryNr,
        bool isInvited,
        bool isHost,
        bool didDecline
    )
    {
        // The first true flag wins, so a player who is marked both as declined and as invited
        // appears as declined.
        PlayerRowState state =
            didDecline ? PlayerRowState.Declined
            : isInvited ? PlayerRowState.Invited
            : isHost ? PlayerRowState.Host
            : PlayerRowState.Enrolled;
        PublicPlayerData? known = Players.GetPlayerData(thePlayerNr);
        // The 0 is only a filler: the row prints dashes for a player without a record. Otherwise
        // the rating is the one for this tournament's dictionary, picked out of the rating string.
        int rating = known is null
            ? 0
            : PlayerDataManager.GetRatingFromRatingString(theDictionaryNr, known.gen_rating_string);
        var row = new PlayerRowView(thePlayerNr, state, known, rating, lm);
        // Attached in every case, but the row is disabled when the player is unknown, so the
        // handler runs only for those with a record.
        row.Click += (_, _) =>
        {
            UIScreenController.Instance.SetFPS(60, 0.1f);
            StatisticsOverlay.Instance.ShowOverlayWrapper(thePlayerNr, null, 0, "", false);
        };
        return row;
    }

    /// <summary>Reminds the host of a private tournament that only invited players can join it.</summary>
    public void ShowPrivateTournamentPlayerInviteReminder() =>
        ShowScrollablePopupMessage(lm.TournamentPlayerInvitationReminder());
}
