using Avalonia;
using Avalonia.Controls;
using Avalonia.Controls.Primitives;
using Avalonia.Input;
using Avalonia.Layout;
using Material.Icons;

namespace Quorvel.Screenshots;

internal static partial class Catalogue
{
    /// <summary>The states a player meets with each pressable control: at rest, under the mouse, held, and off.</summary>
    private static readonly string[] States = ["", ":pointerover", ":pressed", ":disabled"];

    /// <summary>
    /// Held down, as a mouse button on it would hold it; one pointer holds one control at a time, so the mark is set by
    /// hand, once the control is on screen: joining the window resets it.
    /// </summary>
    private static void Hold(Control control) =>
        control.AttachedToVisualTree += (_, _) =>
            Avalonia.Threading.Dispatcher.UIThread.Post(() => ((IPseudoClasses)control.Classes).Set(":pressed", true));

    /// <summary>A label that takes a second line in a language whose words do not fit a quarter of the width.</summary>
    private static TextBlock Wrapped(string text) =>
        new()
        {
            Text = text,
            TextWrapping = Avalonia.Media.TextWrapping.Wrap,
            TextAlignment = Avalonia.Media.TextAlignment.Center,
        };

    private static SwitchManager Switch(bool on)
    {
        var toggle = new SwitchManager();
        toggle.SetSwitch(on);
        return toggle;
    }

    private static void KitStates()
    {
        Add(
            "kit-states",
            shot =>
            {
                shot.App.Start();
                LanguageManager lm = shot.App.App.lm;
                var grid = new Grid
                {
                    ColumnDefinitions = new ColumnDefinitions("*,*,*,*"),
                    Margin = new Thickness(28),
                    RowSpacing = 24,
                    ColumnSpacing = 16,
                };
                Func<Control>[] rows =
                [
                    () => new Button { Content = Wrapped(lm.LandingPageLoginButtonLabel()) },
                    () => new Button { Content = Wrapped(lm.PlayButtonPass()), Classes = { "main" } },
                    () => new Button { Content = Wrapped(lm.PlayButtonPass()), Classes = { "quiet" } },
                    () => new KitIconButton { Icon = MaterialIconKind.SkipNext, Label = lm.PlayButtonPass() },
                    () =>
                        new KitIconButton
                        {
                            Icon = MaterialIconKind.ChartBox,
                            Label = lm.BottomIconStatistics(),
                            Classes = { "nav" },
                        },
                    () => new SectionHeader { Title = lm.BottomIconGames() },
                    // A choice as narrow as a board's size, so that four fit side by side.
                    () => new ChoiceRow { Content = "15×15", IsChecked = true },
                    () => Switch(false),
                    () => Switch(true),
                    () => new ToggleSwitch { IsChecked = true },
                    () =>
                        new Slider
                        {
                            Minimum = 0,
                            Maximum = 10,
                            Value = 6,
                        },
                ];
                foreach (var (make, row) in rows.Select((make, row) => (make, row)))
                {
                    grid.RowDefinitions.Add(new RowDefinition(GridLength.Auto));
                    for (int column = 0; column < States.Length; column++)
                    {
                        Control control = make();
                        control.HorizontalAlignment = HorizontalAlignment.Stretch;
                        control.VerticalAlignment = VerticalAlignment.Center;
                        if (control is ChoiceRow choice)
                            choice.GroupName = "state" + column.ToString(CultureInfo.InvariantCulture);
                        Control pressable = control is SwitchManager toggle ? toggle.theButton : control;
                        if (States[column] == ":disabled")
                            control.IsEnabled = false;
                        else if (States[column] == ":pressed")
                            Hold(pressable);
                        else if (States[column].Length > 0)
                            ((IPseudoClasses)pressable.Classes).Set(States[column], true);
                        Grid.SetRow(control, row);
                        Grid.SetColumn(control, column);
                        grid.Children.Add(control);
                    }
                }
                // The keyboard's focus, as Tab gives it: the ring round the control.
                grid.RowDefinitions.Add(new RowDefinition(GridLength.Auto));
                var focused = new Button { Content = Wrapped(lm.PlayButtonPass()), Classes = { "main" } };
                Grid.SetRow(focused, rows.Length);
                grid.Children.Add(focused);
                var page = new Border
                {
                    Background = (Avalonia.Media.IBrush?)shot.App.App.Shell.FindResource("PageBrush"),
                    Child = new ScrollViewer { Content = grid },
                };
                shot.App.App.Shell.Overlays.Children.Add(page);
                shot.App.Frames(2);
                focused.Focus(NavigationMethod.Tab);
                return Task.CompletedTask;
            }
        );
    }
}
