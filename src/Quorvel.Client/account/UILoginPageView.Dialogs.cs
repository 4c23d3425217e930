using Avalonia.Markup.Xaml.Styling;
using Avalonia.VisualTree;

namespace Quorvel.Client;

public sealed partial class UILoginPageView
{
    /// <summary>The login's dialogs, in the window's popup layer while this view is in the window.</summary>
    private Panel? dialogLayer;

    /// <summary>
    /// The login's dialogs lie in the window's popup layer, so that their dimmed screen covers the bar above the
    /// screen as every other dialog's does. They show only while the screen does, and the recovery address dialog
    /// only with the set-up panel it belongs to, as when they lay in the screen itself.
    /// </summary>
    private void LiftDialogs(LoginPanelsView made)
    {
        var layer = new Panel();
        layer.Styles.Add(
            new StyleInclude(new Uri("avares://Quorvel.Client/"))
            {
                Source = new Uri("avares://Quorvel.Client/account/LoginStyles.axaml"),
            }
        );
        layer.Bind(IsVisibleProperty, this.GetObservable(IsVisibleProperty));
        var setUp = new Panel();
        setUp.Bind(IsVisibleProperty, made.ProfileSetupPanel.GetObservable(IsVisibleProperty));
        Move(made.EmailLoginInfoPanel, setUp);
        layer.Children.Add(setUp);
        Move(made.NameOrEmailNotFoundOverlay, layer);
        Move(made.LongLoadingMessagePopup, layer);
        dialogLayer = layer;
        if (this.IsAttachedToVisualTree())
            ShowDialogLayer();
    }

    private static void Move(Control dialog, Panel to)
    {
        (dialog.Parent as Panel)?.Children.Remove(dialog);
        to.Children.Add(dialog);
    }

    protected override void OnAttachedToVisualTree(VisualTreeAttachmentEventArgs e)
    {
        base.OnAttachedToVisualTree(e);
        ShowDialogLayer();
    }

    /// <summary>A view that is let go takes its dialogs out of the popup layer with it.</summary>
    protected override void OnDetachedFromVisualTree(VisualTreeAttachmentEventArgs e)
    {
        base.OnDetachedFromVisualTree(e);
        if (dialogLayer?.Parent is Panel popups)
            popups.Children.Remove(dialogLayer);
    }

    /// <summary>Into the popup layer of the window that shows this view.</summary>
    private void ShowDialogLayer()
    {
        if (dialogLayer is { Parent: null } && this.FindAncestorOfType<AppShell>() is { } shell)
            shell.Popups.Children.Add(dialogLayer);
    }
}
