/*
 * Takes its height from the bound SpacerEntry, or zero for any other data context.
 */
namespace Quorvel.Client;

/// <summary>The gap after a section.</summary>
public sealed class SpacerView : Control
{
    protected override void OnDataContextChanged(EventArgs e)
    {
        base.OnDataContextChanged(e);
        Height = DataContext is SpacerEntry spacer ? spacer.Height : 0;
    }
}
