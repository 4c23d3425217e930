namespace Quorvel.Client;

/// <summary>
/// Lets a card of a finished tournament, or of one the player dropped out of, be dragged away (or Delete pressed on
/// it): it shrinks and the tournament leaves the player's list.
/// </summary>
public sealed class TournamentListItemSwipeManager
{
    /// <summary>Seconds the card takes to shrink away.</summary>
    public const float RemovalSeconds = 0.55f;

    public static readonly IBrush backgroundColorUnmarked = new SolidColorBrush(Color.FromRgb(46, 57, 66));
    public static readonly IBrush backgroundColorMarked = new SolidColorBrush(Color.FromRgb(148, 57, 66));

    public readonly int theTournamentNr;
    public bool locked;
    private readonly TournamentCardView card;
    private readonly SwipeHandler handler;

    public TournamentListItemSwipeManager(TournamentCardView card, int tournamentNr)
    {
        this.card = card;
        theTournamentNr = tournamentNr;
        handler = new SwipeHandler(
            card,
            () => locked,
            () => Scene.Tasks.Start(DeleteTournament(), "Removing a tournament"),
            Paint
        );
        Paint(false);
    }

    /// <summary>The card moved with the drag, so the release opens nothing.</summary>
    public bool Dragged => handler.Dragged;

    private static Scene Scene => UIScreenController.Instance.Scene;

    private void Paint(bool marked) =>
        card.Background_.Background = marked ? backgroundColorMarked : backgroundColorUnmarked;

    private async Task DeleteTournament()
    {
        var scale = new ScaleTransform(1, 1);
        card.Background_.RenderTransform = scale;
        for (float elapsed = 0; elapsed < RemovalSeconds; elapsed += Scene.Clock.deltaTime)
        {
            UIScreenController.Instance.SetFPS(60, 0.2f);
            (scale.ScaleX, scale.ScaleY) = (1 - elapsed / RemovalSeconds, 1 - elapsed / RemovalSeconds);
            await Scene.Tasks.NextFrame();
        }
        card.IsVisible = false;
        Scene.Tasks.Start(
            TournamentDataManager.Instance.RemoveSpecificTournament(theTournamentNr),
            "Removing a tournament"
        );
    }
}
