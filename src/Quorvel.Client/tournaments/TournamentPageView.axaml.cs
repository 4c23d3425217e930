/*
 * Loads the markup of the view that TournamentPage.CreateView returns.
 */
namespace Quorvel.Client;

public sealed partial class TournamentPageView : UserControl
{
    public TournamentPageView() => InitializeComponent();
}
