namespace Quorvel.Client;

/// <summary>
/// The choice between passing once and passing on all remaining turns, and the question that the second asks first.
/// </summary>
public sealed partial class PassOptionsView : UserControl
{
    private readonly UIGamePage? page;

    // The first button takes the keyboard as the choice or the question arrives, so that Enter answers it.
    private readonly ArrivalFocus arrival = new();
    private bool? shownAsking;

    public PassOptionsView()
        : this(null) { }

    public PassOptionsView(UIGamePage? page)
    {
        this.page = page;
        InitializeComponent();
        if (page is null)
            return;
        OverlayPress.Bind(SinglePassButton, OverlayPress.Brief, Choose, "Pass");
        OverlayPress.Bind(AutoPassButton, OverlayPress.Brief, page.ShowAutoPassConfirmationOverlay);
        OverlayPress.Bind(PassBackButton, OverlayPress.Brief, page.HidePassOverlays);
    }

    private static Scene Scene => UIScreenController.Instance.Scene;

    // The first button passes once, or, under the question, confirms passing on all turns.
    private Task Choose()
    {
        if (page!.autopassConfirmationVisible)
            return page.AutopassQuestionSettled ? page.AutoPassAllRemainingTurns() : Task.CompletedTask;
        return page.PassThisTurn();
    }

    public void Show()
    {
        if (page is null)
            return;
        LanguageManager lm = page.lm;
        IsVisible = page.passOptionsVisible || page.autopassConfirmationVisible;
        bool asking = page.autopassConfirmationVisible;
        // Both texts about passing on every turn mark those words in red.
        Header.Markup = asking ? lm.GameAutoPassConfirmationOverlayHeader() : lm.GamePassOptionsOverlayHeader();
        SinglePassButton.Content = asking
            ? lm.GameAutoPassConfirmationButtonLabel()
            : lm.GamePassOptionsSinglePassButtonLabel();
        AutoPassLabel.Markup = lm.GamePassOptionsAutoPassAllButtonLabel();
        AutoPassButton.IsVisible = !asking;
        PassBackButton.Content = lm.BackButtonLabel();
        bool? now = IsVisible ? asking : null;
        if (now != shownAsking)
        {
            arrival.Follow(null);
            shownAsking = now;
        }
        arrival.Follow(IsVisible ? SinglePassButton : null);
    }
}
