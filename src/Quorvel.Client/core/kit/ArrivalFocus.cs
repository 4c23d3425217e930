namespace Quorvel.Client;

/// <summary>
/// Gives the keyboard to the one button of a notice as it appears, so that Enter answers it as it would a dialog. It
/// moves only when that button changes: a redraw never takes the keyboard back from where the player put it.
/// </summary>
public sealed class ArrivalFocus
{
    private Button? focused;

    /// <summary>Called at each redraw with the button that answers what shows, or null when nothing does.</summary>
    public void Follow(Button? answer)
    {
        if (answer == focused)
            return;
        if (answer is null)
        {
            focused = null;
            return;
        }
        // A notice that has only just been built is not laid out yet and takes no focus: the next redraw tries again.
        Avalonia.Threading.Dispatcher.UIThread.Post(() =>
        {
            if (answer.IsEffectivelyVisible && answer.Focus())
                focused = answer;
        });
    }
}
