using Avalonia.Automation;
using Avalonia.VisualTree;

namespace Quorvel.Client;

/// <summary>The two jump buttons that show while the player scrolls through a long room.</summary>
public sealed partial class ChatPageView
{
    /// <summary>The buttons stay this long after the list last moved, so that the pointer can reach them.</summary>
    public const float NavigationLingerSeconds = 1.5f;

    /// <summary>Page time at which the player last moved the list; the page's own jumps do not count.</summary>
    private float lastScrolledByPlayer = float.NegativeInfinity;

    /// <summary>Until this page time the list moves because the page moved it.</summary>
    private float ownScrollUntil = float.NegativeInfinity;

    private const float OwnScrollSeconds = 0.5f;

    private void WireNavigation()
    {
        ScrollToTopButton.Click += (_, _) => Jump(ScrollToTop);
        ScrollToBottomButton.Click += (_, _) => Jump(ScrollToBottom);
        AutomationProperties.SetName(ScrollToTopButton, "To the first message");
        AutomationProperties.SetName(ScrollToBottomButton, "To the last message");
        Messages.AddHandler(
            ScrollViewer.ScrollChangedEvent,
            (_, e) =>
            {
                if (e.OffsetDelta.Y != 0 && Now > ownScrollUntil)
                    lastScrolledByPlayer = Now;
            }
        );
    }

    private float Now => page?.Scene.Clock.time ?? 0;

    private void Jump(int scrollType)
    {
        UIScreenController.Instance.SetFPS(60, 0.5f);
        ScrollToChatMessage(scrollType);
    }

    /// <summary>The page moves the list itself: that is no scrolling of the player's.</summary>
    private void ScrollingOurselves() => ownScrollUntil = Now + OwnScrollSeconds;

    /// <summary>
    /// Each frame: the buttons show while the player scrolls, and a little after. They stay laid out while unseen,
    /// so that showing them in the middle of a scroll costs that frame no layout.
    /// </summary>
    public void UpdateNavigationBar()
    {
        bool show = Shown.Count > 0 && Now - lastScrolledByPlayer < NavigationLingerSeconds;
        if (show == NavigationShown)
            return;
        NavigationBar.Opacity = show ? 1 : 0;
        NavigationBar.IsHitTestVisible = show;
    }

    /// <summary>The jump buttons can be seen and pressed.</summary>
    public bool NavigationShown => NavigationBar.IsHitTestVisible;

    /// <summary>Whether the list shows its last line.</summary>
    public bool AtBottom =>
        Messages.FindDescendantOfType<ScrollViewer>() is not { } scroll
        || scroll.Offset.Y >= scroll.Extent.Height - scroll.Viewport.Height - 1;

    /// <summary>The first message that the player sees at the top of the list, or none.</summary>
    public long TopMostShownMsgNr()
    {
        if (Messages.FindDescendantOfType<ScrollViewer>() is not { } scroll)
            return NoMessage;
        foreach (Control container in Messages.GetRealizedContainers().OrderBy(Messages.IndexFromContainer))
            if (
                Messages.ItemFromContainer(container) is ChatBubbleItem bubble
                && container.TranslatePoint(new Avalonia.Point(0, container.Bounds.Height), scroll) is { Y: > 0 }
            )
                return bubble.MsgNr;
        return NoMessage;
    }
}
