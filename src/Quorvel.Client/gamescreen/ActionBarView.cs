using Avalonia.Controls.Primitives;
using Avalonia.Interactivity;
using Material.Icons;

namespace Quorvel.Client;

/// <summary>The row of action buttons; Play is the one green button.</summary>
public sealed class ActionBarView : UniformGrid
{
    private readonly UIGamePage page;

    public ActionBarView(UIGamePage page)
    {
        this.page = page;
        Rows = 1;
    }

    public void Show(IReadOnlyList<PlayButton> buttons)
    {
        Children.Clear();
        foreach (PlayButton button in buttons.Where(button => !button.hidden))
        {
            var view = new KitIconButton
            {
                Icon = button.id == "check" ? CheckIcon(page.checkButtonShowsBook) : IconOf(button.id),
                Label = page.ButtonLabel(button.id).Replace('\n', ' '),
                IsEnabled = !button.disabled,
                // Narrow sides leave the label the most room, so that a long word for "resign" is not drawn smaller.
                Margin = new Thickness(3, 0),
                Padding = new Thickness(4, 10),
                Name = "PlayButton_" + button.id,
            };
            if (button.id is "play" or "swap_okay")
                view.Classes.Add("main");
            if (button.freeSwap)
                view.Foreground = new SolidColorBrush(Color.FromRgb(0x00, 0x99, 0xFF));
            string id = button.id;
            if (id == "check" && !button.disabled)
                WireCheckHold(view);
            else
                view.Click += (_, _) => page.PressPlayButton(id);
            Children.Add(view);
        }
    }

    /// <summary>Holding the check button this long opens the word checker instead of checking the move.</summary>
    private const float CheckHoldSeconds = 0.4f;

    // A hold opens the word checker with the word laid or the rack; the release that ends it is no press.
    private void WireCheckHold(KitIconButton view)
    {
        bool held = false;
        var hold = new ButtonPressDurationTracker(view);
        hold.SetCallbackFunction(
            () =>
            {
                held = true;
                UIScreenController.Instance.SetFPS(60, 0.5f);
                page.OnCheckButtonLongPress();
            },
            CheckHoldSeconds
        );
        view.AddHandler(PointerPressedEvent, (_, _) => held = false, RoutingStrategies.Tunnel, true);
        // On a desktop a right click stands for the hold.
        view.AddHandler(
            PointerReleasedEvent,
            (_, e) =>
            {
                if (e.InitialPressMouseButton == MouseButton.Right)
                    page.OnCheckButtonLongPress();
            },
            RoutingStrategies.Bubble,
            true
        );
        view.Click += (_, _) =>
        {
            if (!held)
                page.PressPlayButton("check");
            held = false;
        };
    }

    /// <summary>The check button shows a book while the board holds none of my tiles: then it opens the word checker.</summary>
    public void ShowCheckIcon(bool book)
    {
        foreach (KitIconButton check in Children.OfType<KitIconButton>().Where(view => view.Name == "PlayButton_check"))
            check.Icon = CheckIcon(book);
    }

    private static MaterialIconKind CheckIcon(bool book) =>
        book ? MaterialIconKind.BookOpenPageVariantOutline : MaterialIconKind.Spellcheck;

    private static MaterialIconKind IconOf(string id) =>
        id switch
        {
            "play" => MaterialIconKind.Play,
            "check" => MaterialIconKind.Spellcheck,
            "hint" => MaterialIconKind.LightbulbOutline,
            "reset" => MaterialIconKind.ArrowCollapseDown,
            "shuffle" => MaterialIconKind.Shuffle,
            "swap" or "swap_okay" => MaterialIconKind.SwapHorizontal,
            "time" => MaterialIconKind.ClockOutline,
            "pass" => MaterialIconKind.SkipNext,
            "resign" => MaterialIconKind.FlagOutline,
            "history_first" => MaterialIconKind.SkipPrevious,
            "history_oneback" => MaterialIconKind.ChevronLeft,
            "history_oneforward" => MaterialIconKind.ChevronRight,
            "history_last" => MaterialIconKind.SkipNext,
            "history_exit" => MaterialIconKind.ExitToApp,
            "swap_cancel" => MaterialIconKind.ArrowLeft,
            _ => MaterialIconKind.Circle,
        };
}
