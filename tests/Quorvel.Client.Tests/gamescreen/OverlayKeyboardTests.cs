using Avalonia;
using Avalonia.Headless;
using Avalonia.Input;
using Avalonia.VisualTree;

namespace Quorvel.Client.Tests;

/// <summary>
/// Layers over the game screen taken by the keyboard alone: each gives its answer the keyboard as it appears, and Tab
/// goes round its own buttons instead of wandering to the board and the bars beneath.
/// </summary>
public sealed class OverlayKeyboardTests
{
    /// <summary>Tab presses to try: more than any of these layers has buttons, so that each goes round once.</summary>
    private const int TabPresses = 12;

    public static TheoryData<string, string, string> Layers =>
        new()
        {
            // layer, the layer's own panel (by name, else by kind), the button that takes the keyboard (by name)
            { "gone", "GoneHost", "NoticeButton" },
            { "filled", "GoneHost", "NoticeButton" },
            { "invitation", "InviteHost", "OKButton" },
            { "invitation, manual ways", "InviteHost", "QuorvelButton" },
            { "question", "Confirmation", "OkButton" },
            { "tile bag", "TileBagHost", "TileBagClose" },
            { "message", "DialogPanel", "CloseButtonBottom" },
            { "message with its submit hidden", "DialogPanel", "OkayButton" },
            { "chat question", nameof(ChatDialogView), "" },
        };

    private static void Open(UIGamePage page, string layer)
    {
        switch (layer)
        {
            case "gone":
                page.ToggleGameNoLongerExistsMessageOverlay(true, UIGamePage.GameNoLongerExistsText);
                break;
            case "filled":
                page.ShowGameNoLongerJoinable();
                break;
            case "invitation":
                page.OpenOpponentInvitationOverlay(false);
                break;
            case "invitation, manual ways":
                page.OpenOpponentInvitationOverlay(true);
                break;
            case "tile bag":
                page.ToggleTileBagContentsOverlay();
                break;
            case "question":
                page.AskForConfirmation("leavegame");
                break;
            case "message":
                UIScreenController.Instance.Scene.Tasks.Start(
                    GenericPopupManager.Instance.ShowOverlay("A message", 0),
                    "A message"
                );
                break;
            case "message with its submit hidden":
                // A word for a fixed list cannot be suggested: the dialog only says so.
                UIScreenController.Instance.Scene.Tasks.Start(
                    WordSuggestionOverlayManager.Instance.ShowOverlay(
                        DictionaryCatalogue.DutchOfficial,
                        "QWERTY",
                        WordSuggestionOverlayManager.ADD
                    ),
                    "A fixed list"
                );
                break;
            case "chat question":
                ChatPageManager.Instance.OnDeleteMessageButtonClick(5);
                break;
        }
    }

    [AvaloniaTheory]
    [MemberData(nameof(Layers))]
    public async Task A_layer_takes_the_keyboard_and_keeps_Tab_among_its_own_buttons(
        string layer,
        string panel,
        string answer
    )
    {
        using var board = new BoardFixture();
        GameData game = BoardFixture.Game();
        game.player_nrs = [BoardFixture.Me, 0];
        await board.Open(game);
        board.Settle();

        Open(board.Page, layer);
        board.Settle();
        IInputElement? focused = board.App.Window.FocusManager?.GetFocusedElement();
        Control own = board
            .App.Window.GetVisualDescendants()
            .OfType<Control>()
            .First(c => c.IsEffectivelyVisible && (c.Name == panel || c.GetType().Name == panel));
        Assert.True(
            focused is Button button && (button.Name ?? "") == answer && own.IsVisualAncestorOf(button),
            layer + " focused " + focused
        );

        for (int press = 0; press < TabPresses; press++)
        {
            board.App.Window.KeyPress(Key.Tab, RawInputModifiers.None, PhysicalKey.Tab, null);
            board.App.Frames(1);
            focused = board.App.Window.FocusManager?.GetFocusedElement();
            Assert.True(
                focused is Visual visual && own.IsVisualAncestorOf(visual),
                layer + ": Tab " + (press + 1) + " left for " + focused
            );
        }
    }

    [AvaloniaFact]
    public async Task A_message_over_the_invitation_panel_gives_the_keyboard_back_as_Enter_closes_it()
    {
        using var board = new BoardFixture();
        GameData game = BoardFixture.Game();
        game.player_nrs = [BoardFixture.Me, 0];
        await board.Open(game);
        board.Page.OpenOpponentInvitationOverlay(false);
        board.Settle();
        Open(board.Page, "message");
        board.Settle();
        Assert.True(GenericPopupManager.Instance.View!.CloseButtonBottom.IsFocused);

        board.App.Window.KeyPress(Key.Enter, RawInputModifiers.None, PhysicalKey.Enter, null);
        board.Settle();
        Assert.False(GenericPopupManager.Instance.IsOpen);
        Assert.True(ScreenButtons.Find(board, "OKButton").IsFocused);
    }
}
