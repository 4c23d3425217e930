/*
 * Lays out one row of the player list as a button with three columns: picture, name over rating,
 * and status. The constructor does all the work from its arguments, so a changed state or a newly
 * loaded player record needs a new row. The row does not open anything itself; whoever creates it
 * attaches the click handler.
 */
using static Quorvel.Client.TournamentCardParts;

namespace Quorvel.Client;

/// <summary>One player of a waiting room: picture, name and rating, and where they stand.</summary>
public sealed class PlayerRowView : Button
{
    private static readonly IBrush Grey = new SolidColorBrush(Color.FromRgb(179, 179, 179));
    private static readonly IBrush Green = new SolidColorBrush(Color.FromRgb(0, 166, 89));
    private static readonly IBrush LightRed = new SolidColorBrush(Color.FromRgb(255, 128, 128));

    public readonly int playerNr;
    public readonly PlayerRowState state;

    /// <param name="known">The player's public record, or null while it is not at hand.</param>
    public PlayerRowView(int playerNr, PlayerRowState state, PublicPlayerData? known, int rating, LanguageManager lm)
    {
        this.playerNr = playerNr;
        this.state = state;
        Name = "Player" + Wire.Text(playerNr);
        Classes.Add("row");
        // A disabled button raises no click, which keeps a player without a record from being
        // opened.
        IsEnabled = known is not null;
        bool invitedOrDeclined = state is PlayerRowState.Invited or PlayerRowState.Declined;
        string name = known?.player_name ?? "---";
        var picture = Avatar(playerNr, known?.player_name ?? "", 96);
        if (state == PlayerRowState.Invited)
            picture.Opacity = 0.45;
        var nameLine = Text("name", name, false);
        nameLine.Foreground = invitedOrDeclined ? Grey : Brushes.White;
        // Without a record the rating argument is ignored and dashes are shown, so a passed 0 does
        // not appear as a real rating.
        var ratingLine = Text("small", known is null ? "(---)" : Wire.Text(rating), false);
        ratingLine.Classes.Add("quiet");
        // Enrolled has no case of its own: it takes the last arm, as would a state added later.
        var (label, colour) = state switch
        {
            PlayerRowState.Declined => (lm.TournamentPlayerDeclinedEarlierInvitationLabel(), LightRed),
            PlayerRowState.Invited => (lm.TournamentPlayerIsInvitedLabel(), Brushes.White),
            PlayerRowState.Host => (lm.TournamentPlayerIsHostLabel(), Green),
            _ => (lm.TournamentPlayerIsEnrolledLabel(), Green),
        };
        var status = Text("small", label, false);
        status.Foreground = colour;
        var names = new StackPanel { Margin = new Thickness(24, 0), Children = { nameLine, ratingLine } };
        var grid = new Grid { ColumnDefinitions = new ColumnDefinitions("Auto,*,Auto") };
        grid.Children.Add(picture);
        grid.Children.Add(names);
        grid.Children.Add(status);
        Grid.SetColumn(names, 1);
        Grid.SetColumn(status, 2);
        Content = grid;
        // The content is a grid, not text, so screen readers are given the name and status here.
        Avalonia.Automation.AutomationProperties.SetName(this, name + ", " + label);
    }
}
