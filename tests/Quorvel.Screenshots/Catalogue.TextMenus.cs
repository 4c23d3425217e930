/*
 * Registers two pictures of a right click in a chat room, one on the message field and one on a
 * message. Both open the room, find their control in the view and leave the click to RightClickOn,
 * which sends pointer events to the window.
 */
using Avalonia;
using Avalonia.Controls;
using Avalonia.Headless;
using Avalonia.Input;
using Avalonia.VisualTree;
using Quorvel.Client;

namespace Quorvel.Screenshots;

internal static partial class Catalogue
{
    private static void TextMenus()
    {
        // A right click in the message field: the menu of cut, copy, paste and select all.
        Add(
            "text-menu-field",
            async shot =>
            {
                await OpenRoom(shot, blocked: false);
                TextBox input = ChatPageManager.Instance.View.FindControl<TextBox>("Input")!;
                shot.App.Frames(3);
                // The tap gives the field focus; typed text goes to the focused control.
                Tap(shot, input);
                shot.App.Window.KeyTextInput("See you at the board");
                shot.App.Frames();
                RightClickOn(shot, input);
            }
        );
        // A right click on a message opens its own actions, as a press does, and no text menu.
        Add(
            "text-menu-bubble",
            async shot =>
            {
                await OpenRoom(shot, blocked: false);
                shot.App.Frames(3);
                // Finds the row by its data, then the text inside it. First throws if message 3
                // has no row.
                SelectableTextBlock text = shot
                    .App.Window.GetVisualDescendants()
                    .OfType<ListBoxItem>()
                    .First(row => row.DataContext is ChatBubbleItem { MsgNr: 3 })
                    .GetVisualDescendants()
                    .OfType<SelectableTextBlock>()
                    .First();
                RightClickOn(shot, text);
                shot.App.Seconds(1);
            }
        );
    }

    /// <summary>
    /// Clicks the centre of the control in window coordinates: a control of 200 by 40 at (10, 20)
    /// is clicked at (110, 40). It must be in the window's tree, or TranslatePoint gives null and
    /// Value throws.
    /// </summary>
    private static void RightClickOn(Shot shot, Control control)
    {
        Avalonia.Point centre = control
            .TranslatePoint(new Avalonia.Point(control.Bounds.Width / 2, control.Bounds.Height / 2), shot.App.Window)!
            .Value;
        shot.App.Window.MouseMove(centre);
        shot.App.Window.MouseDown(centre, MouseButton.Right);
        shot.App.Window.MouseUp(centre, MouseButton.Right);
        shot.App.Frames();
    }
}
