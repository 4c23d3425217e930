using Avalonia.VisualTree;

namespace Quorvel.Client;

/// <summary>The first-game box with its hints and notices, and the box that explains a seasonal game's squares.</summary>
public sealed partial class InformationBoxView : UserControl
{
    private readonly UIGamePage? page;

    public InformationBoxView()
        : this(null) { }

    public InformationBoxView(UIGamePage? page)
    {
        this.page = page;
        InitializeComponent();
        if (page is null)
            return;
        OverlayPress.Bind(FirstGameClose, OverlayPress.Brief, page.FadeOutFirstGameInfoOverlay, "Hide information");
        OverlayPress.Bind(SeasonalClose, OverlayPress.Brief, page.FadeOutSeasonalBonusInfoOverlay, "Hide seasonal");
    }

    private static Scene Scene => UIScreenController.Instance.Scene;

    /// <summary>
    /// The boxes hang from the top of the board, clear of its middle, where the first word goes. In a wide window
    /// they stand in the column's free room under the cards, where they hide neither the cards nor the board.
    /// </summary>
    protected override Size ArrangeOverride(Size finalSize)
    {
        Rect room = this.FindAncestorOfType<GameScreenPanel>()?.WideFreeRoom ?? default;
        Thickness margin =
            room.Width > 0
                ? new Thickness(room.X, room.Y, Math.Max(finalSize.Width - room.Right, 0), 0)
                : new Thickness(
                    SideMargin,
                    GameScreenPanel.MenuBarHeight + BoardSurface.PlayersBand + BoardSurface.Gap * 2,
                    SideMargin,
                    0
                );
        FirstGameBox.Margin = SeasonalBox.Margin = margin;
        return base.ArrangeOverride(finalSize);
    }

    private const double SideMargin = 60;

    public void Show()
    {
        if (page is null)
            return;
        LanguageManager lm = page.lm;
        IsVisible = page.firstGameInfoVisible || page.seasonalInfoVisible;
        FirstGameBox.IsVisible = page.firstGameInfoVisible;
        FirstGameBox.Opacity = page.firstGameInfoOpacity;
        FirstGameBox.MaxHeight = page.firstGameInfoHeight;
        FirstGameHeader.Markup = page.firstGameInfoHeader;
        FirstGameText.Markup = page.firstGameInfoText;
        FirstGameClose.Content = lm.CloseButtonLabel();
        // The seasonal box waits while the first-game box is up: one message at a time.
        SeasonalBox.IsVisible = page.seasonalInfoVisible && !page.firstGameInfoVisible;
        SeasonalBox.Opacity = page.seasonalInfoOpacity;
        SeasonalHeader.Markup = page.seasonalBonusInfoHeader;
        SeasonalLowPicture.Picture = page.seasonalBonusLowImage;
        SeasonalHighPicture.Picture = page.seasonalBonusHighImage;
        SeasonalLowText.Text = UIGamePage.SeasonalBonusText(page.seasonalBonusLow);
        SeasonalHighText.Text = UIGamePage.SeasonalBonusText(page.seasonalBonusHigh);
        SeasonalClose.Content = lm.OkayGotItButtonText();
    }
}
