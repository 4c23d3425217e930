namespace Quorvel.Client;

/// <summary>
/// The games list's two dialogs: the welcome note of a first start without games, and the question before every
/// finished game is removed. Each is made the first time it is asked for, so that the list's usual showing, with
/// neither on view, does not wait for them.
/// </summary>
public sealed partial class UIActiveGamesListView
{
    private KitDialog? welcome;
    private KitDialog? confirmRemoval;

    /// <summary>The note that greets a first start without games; made the first time it is asked for.</summary>
    internal KitDialog Welcome => welcome ??= MakeWelcome();

    /// <summary>The question before every finished game is removed; made the first time it is asked for.</summary>
    internal KitDialog ConfirmRemoval => confirmRemoval ??= MakeConfirmation();

    // Set as their dialog is made.
    private Button welcomeOk = null!,
        confirmOk = null!,
        confirmCancel = null!;

    internal Button WelcomeOk
    {
        get
        {
            _ = Welcome;
            return welcomeOk;
        }
    }

    internal Button ConfirmOk
    {
        get
        {
            _ = ConfirmRemoval;
            return confirmOk;
        }
    }

    internal Button ConfirmCancel
    {
        get
        {
            _ = ConfirmRemoval;
            return confirmCancel;
        }
    }

    /// <summary>Whether the welcome note is on view; closing one never made makes nothing.</summary>
    public bool WelcomeOpen
    {
        get => welcome is { IsVisible: true };
        set
        {
            if (value || welcome is not null)
                Welcome.IsVisible = value;
        }
    }

    /// <summary>Whether the removal question is on view; closing one never made makes nothing.</summary>
    public bool ConfirmationOpen
    {
        get => confirmRemoval is { IsVisible: true };
        set
        {
            if (value || confirmRemoval is not null)
                ConfirmRemoval.IsVisible = value;
        }
    }

    private KitDialog MakeWelcome()
    {
        var dialog = new KitDialog { Name = "Welcome", IsVisible = false };
        welcomeOk = dialog.AddButton("WelcomeOk", "", "main", CloseWelcome);
        dialog.Closed += CloseWelcome;
        // The welcome note lies in the list itself, under the bars, which stay at hand while it greets a newcomer; and
        // under the removal question, wherever that lies.
        int under = confirmRemoval is null ? -1 : Root.Children.IndexOf(confirmRemoval);
        Root.Children.Insert(under < 0 ? Root.Children.Count : under, dialog);
        welcome = dialog;
        ApplyWelcomeTexts(page.lm);
        return dialog;
    }

    private KitDialog MakeConfirmation()
    {
        var dialog = new KitDialog { Name = "ConfirmRemoval", IsVisible = false };
        confirmOk = dialog.AddButton("ConfirmOk", "", "main", page.CleanupOldFinishedGames);
        confirmCancel = dialog.AddButton("ConfirmCancel", "", "secondary", CloseConfirmation);
        dialog.Closed += CloseConfirmation;
        DialogLayer().Add(dialog);
        confirmRemoval = dialog;
        ApplyConfirmationTexts(page.lm);
        return dialog;
    }

    /// <summary>
    /// The removal question dims the whole window, bars included, as every other dialog does: it lies in the shell's
    /// popup layer, and goes with the list when another screen takes its place.
    /// </summary>
    private ViewDialogs DialogLayer()
    {
        if (liftedDialogs is null)
        {
            liftedDialogs = new ViewDialogs(this);
            PropertyChanged += (_, change) =>
            {
                if (change.Property == IsVisibleProperty && !IsVisible)
                    ConfirmationOpen = false;
            };
        }
        return liftedDialogs;
    }

    private ViewDialogs? liftedDialogs;

    private void CloseWelcome()
    {
        UIScreenController.Instance.SetFPS(60, 0.2f);
        Welcome.IsVisible = false;
    }

    private void CloseConfirmation()
    {
        UIScreenController.Instance.SetFPS(60, 0.3f);
        ConfirmRemoval.IsVisible = false;
    }

    private void ApplyConfirmationTexts(LanguageManager lm)
    {
        ConfirmRemoval.Message = lm.GameListConfirmRemoveFinishedGames();
        // A question about deleting is answered with a plain okay, as the chat asks it, not with the note's "got it".
        KitDialog.SetLabel(ConfirmOk, lm.OkayButtonLabel());
        KitDialog.SetLabel(ConfirmCancel, lm.CancelButtonLabel());
    }

    private void ApplyWelcomeTexts(LanguageManager lm)
    {
        Welcome.Title = lm.GameListWelcomeTextHeader();
        Welcome.Message = lm.GameListWelcomeText();
        KitDialog.SetLabel(WelcomeOk, lm.OkayGotItButtonText());
    }
}
