/*
 * Creates the controls of the new-tournament wizard and lays them out once, keeping no step number
 * of its own. The page reads the sliders and text boxes directly, and each of its draws decides
 * which step panel and which buttons are visible. The constructor fills only the three panels that
 * offer a pair of buttons; the others start empty and need their content added before their step
 * is shown. Title, information line and panels scroll together, while the buttons stay fixed below
 * them.
 */
using Avalonia.Controls.Primitives;
using static Quorvel.Client.TournamentCardParts;

namespace Quorvel.Client;

/// <summary>
/// The wizard of a new tournament: one choice panel at a time under a title and an information line, with Previous,
/// Next and Cancel below, and Create on the summary.
/// </summary>
public sealed class WizardView : UserControl
{
    /// <summary>
    /// Field initialisers run before the constructor body, so the controls all exist by the time
    /// Steps and the layout use them.
    /// </summary>
    public readonly TextBlock Title = Text("title");
    public readonly RichTextBlock InfoText = new() { FontSize = 33, TextWrapping = TextWrapping.Wrap };
    public readonly StackPanel ChoicePanels = new() { Name = "ChoicePanels", Spacing = 24 };

    public readonly WrapPanel DictionaryPanel = new()
    {
        Name = "DictionaryPanel",
        HorizontalAlignment = HorizontalAlignment.Center,
    };
    /// <summary>
    /// With one row and no column count, the grid makes a column per visible child, so its two
    /// buttons share the width equally.
    /// </summary>
    public readonly UniformGrid BoardTypePanel = new() { Name = "BoardTypePanel", Rows = 1 };
    public readonly Button DefaultBoardButton = Choice("DefaultBoardButton");
    public readonly Button CustomBoardButton = Choice("CustomBoardButton");
    public readonly UniformGrid LongwordBonusPanel = new() { Name = "LongwordBonusPanel", Rows = 1 };
    public readonly Button OnButton = Choice("OnButton");
    public readonly Button OffButton = Choice("OffButton");
    public readonly StackPanel HoursPanel = new() { Name = "HoursPanel", Spacing = 16 };
    public readonly Slider nHoursSlider = NewSlider("nHoursSlider");
    public readonly StackPanel NamePanel = new() { Name = "NamePanel", Spacing = 16 };
    /// <summary>
    /// The box enforces just the upper limit of 40 characters; the lower one is
    /// WizardRules.NameTooShort, which rejects lengths up to 2.
    /// </summary>
    public readonly TextBox InputFieldName = new() { Name = "InputFieldName", MaxLength = 40 };
    public readonly TextBox InputFieldDesc = new()
    {
        Name = "InputFieldDesc",
        MaxLength = 200,
        AcceptsReturn = false,
        TextWrapping = TextWrapping.Wrap,
    };
    public readonly StackPanel ParticipantsPanel = new() { Name = "ParticipantsPanel", Spacing = 56 };
    /// <summary>
    /// Its value must be at least 2 before the repeats range is worked out, because
    /// WizardRules.RepeatsRange divides by players - 1.
    /// </summary>
    public readonly Slider nParticipantsSlider = NewSlider("nParticipantsSlider");
    public readonly Slider nRepeatsSlider = NewSlider("nRepeatsSlider");
    public readonly StackPanel SimultaneousPanel = new() { Name = "SimultaneousPanel", Spacing = 16 };
    public readonly Slider nSimultaneousGamesSlider = NewSlider("nSimultaneousGamesSlider");
    public readonly UniformGrid TournamentTypePanel = new() { Name = "TournamentTypePanel", Rows = 1 };
    public readonly Button PublicChoiceHolder = Choice("PublicChoiceHolder");
    public readonly Button PrivateChoiceHolder = Choice("PrivateChoiceHolder");
    public readonly StackPanel RatingPanel = new() { Name = "RatingPanel", Spacing = 16 };
    public readonly MyRangeSliderManager myRangeSliderManager = new() { Name = "myRangeSliderManager" };
    public readonly StackPanel SummaryPanel = new() { Name = "SummaryPanel", Spacing = 12 };
    /// <summary>
    /// Not placed by the constructor: FillSummary draws the chosen layout on it and puts it into
    /// SummaryPanel anew on each summary draw.
    /// </summary>
    public readonly BoardGridControl SummaryBoard = new()
    {
        Name = "SummaryBoard",
        Width = 600,
        Height = 600,
    };

    public readonly Button PreviousButton = TournamentCardParts.Wide("PreviousButton", "quiet");
    public readonly Button NextButton = TournamentCardParts.Wide("NextButton", "main");
    public readonly Button CreateButton = TournamentCardParts.Wide("CreateButton", "main");
    public readonly Button CancelButton = TournamentCardParts.Wide("CancelButton", "quiet");

    /// <summary>The panel of each step, in step order; the rating step has its own.</summary>
    public Control[] Steps =>
        [
            DictionaryPanel,
            BoardTypePanel,
            LongwordBonusPanel,
            HoursPanel,
            NamePanel,
            ParticipantsPanel,
            SimultaneousPanel,
            TournamentTypePanel,
            RatingPanel,
            SummaryPanel,
        ];

    /// <summary>The sliders in the kit's colours and at a size a finger or pointer finds.</summary>
    private void StyleSliders()
    {
        // The same brush serves the normal, hover and pressed keys, so the track keeps its colour
        // during a drag and only the thumb darkens when pressed.
        var green = new SolidColorBrush(Color.Parse("#00783D"));
        var track = new SolidColorBrush(Color.Parse("#3A3D48"));
        (string Key, object Value)[] looks =
        [
            ("SliderHorizontalThumbWidth", 56.0),
            ("SliderHorizontalThumbHeight", 56.0),
            ("SliderHorizontalHeight", 80.0),
            ("SliderTrackThemeHeight", 14.0),
            ("SliderThumbCornerRadius", new CornerRadius(28)),
            ("SliderTrackValueFill", green),
            ("SliderTrackValueFillPointerOver", green),
            ("SliderTrackValueFillPressed", green),
            ("SliderTrackFill", track),
            ("SliderTrackFillPointerOver", track),
            ("SliderTrackFillPressed", track),
            ("SliderThumbBackground", Brushes.White),
            ("SliderThumbBackgroundPointerOver", Brushes.White),
            ("SliderThumbBackgroundPressed", new SolidColorBrush(Color.Parse("#D0D4DE"))),
        ];
        // These are the theme's own resource keys, set on this view so that only sliders inside it
        // change. A 56 by 56 thumb with a corner radius of 28 is a full circle.
        foreach (var (key, value) in looks)
            Resources[key] = value;
    }

    public WizardView()
    {
        StyleSliders();
        // Tab goes round the wizard's own choices and buttons, not on to the bars around it.
        KeyboardNavigation.SetTabNavigation(this, KeyboardNavigationMode.Cycle);
        // Looked up once, so a later change of the resource is not followed; a missing brush
        // leaves the background null.
        Background = Application.Current?.FindResource("PageBrush") as IBrush;
        BoardTypePanel.Children.AddRange([DefaultBoardButton, CustomBoardButton]);
        LongwordBonusPanel.Children.AddRange([OnButton, OffButton]);
        TournamentTypePanel.Children.AddRange([PublicChoiceHolder, PrivateChoiceHolder]);
        InfoText.Foreground = new SolidColorBrush(Color.Parse("#9AA0B0"));
        // All ten panels are added and none is hidden here, so SetNewTournamentOverlayVisuals must
        // run before the wizard is seen.
        ChoicePanels.Children.AddRange(Steps);
        var nav = new Grid { ColumnDefinitions = new ColumnDefinitions("*,*") };
        // Two inner margins of 12 leave a gap of 24 between the equal columns.
        NextButton.Margin = new Thickness(12, 0, 0, 0);
        PreviousButton.Margin = new Thickness(0, 0, 12, 0);
        Grid.SetColumn(NextButton, 1);
        nav.Children.AddRange([PreviousButton, NextButton]);
        var bottom = new StackPanel
        {
            Spacing = 16,
            Margin = new Thickness(28),
            Children = { nav, CreateButton, CancelButton },
        };
        // The bottom block is docked and added first because a DockPanel gives its last child the
        // remaining space; the ScrollViewer must stay last to fill it.
        DockPanel.SetDock(bottom, Dock.Bottom);
        Content = new DockPanel
        {
            Children =
            {
                bottom,
                new ScrollViewer
                {
                    HorizontalScrollBarVisibility = Avalonia.Controls.Primitives.ScrollBarVisibility.Disabled,
                    Content = new StackPanel
                    {
                        Margin = new Thickness(28),
                        Spacing = 24,
                        Children = { Title, InfoText, ChoicePanels },
                    },
                },
            },
        };
    }

    /// <summary>
    /// Leaves the button without content or a click handler; whoever uses the choice supplies both.
    /// </summary>
    private static Button Choice(string name) =>
        new()
        {
            Name = name,
            HorizontalAlignment = HorizontalAlignment.Stretch,
            HorizontalContentAlignment = HorizontalAlignment.Center,
            MinHeight = 180,
            Margin = new Thickness(12),
        };

    /// <summary>
    /// Snapping to ticks of 1 keeps dragged values whole, which the page's int casts count on. The
    /// range stays at the control's default of 0 to 100 until it is set from outside.
    /// </summary>
    private static Slider NewSlider(string name) =>
        new()
        {
            Name = name,
            IsSnapToTickEnabled = true,
            TickFrequency = 1,
            SmallChange = 1,
            LargeChange = 1,
            Margin = new Thickness(0, 8),
        };

    /// <summary>A slider with its label, its value shown beside the label, and its two end values under it.</summary>
    public static StackPanel Labelled(Slider slider, TextBlock label, TextBlock value, TextBlock low, TextBlock high)
    {
        // Nothing here binds the texts to the slider: the caller must refresh the value when it
        // moves, and the two end values when its range changes.
        var head = new Grid { ColumnDefinitions = new ColumnDefinitions("*,Auto"), Children = { label, value } };
        Grid.SetColumn(value, 1);
        var ends = new Grid { ColumnDefinitions = new ColumnDefinitions("*,*"), Children = { low, high } };
        Grid.SetColumn(high, 1);
        // Its column begins at the middle of the slider, so right alignment is what puts the
        // number under the right end.
        high.HorizontalAlignment = HorizontalAlignment.Right;
        low.Classes.Add("quiet");
        high.Classes.Add("quiet");
        return new StackPanel { Children = { head, slider, ends } };
    }
}
