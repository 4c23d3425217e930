using Material.Icons;

namespace Quorvel.Client;

/// <summary>
/// The navigation bar at the bottom of the main screens: games, tournaments, statistics, contacts and account. It
/// marks the selected button, keeps above the banner advertisement, and shows the number of games on the player's
/// turn, dots for unread chats and a dot for tournament invitations.
/// </summary>
public sealed partial class BottomButtonManager : SingletonComponent<BottomButtonManager>
{
    public const string Games = "games";
    public const string Statistics = "statistics";
    public const string Friends = "friends";
    public const string Account = "account";
    public const string Tournament = "tournament";

    /// <summary>Heights of the bar with and without a banner beneath it.</summary>
    private const float BarHeightAboveBanner = 220;
    private const float BarHeight = 200;

    /// <summary>The buttons, in the order of the bar.</summary>
    public BottomButtonInfo[] bottomButtonInfos =
    [
        new(Games, "Games", MaterialIconKind.ViewGridOutline, MaterialIconKind.ViewGrid),
        new(Tournament, "Tournaments", MaterialIconKind.TrophyOutline, MaterialIconKind.Trophy),
        new(Statistics, "Statistics", MaterialIconKind.ChartBoxOutline, MaterialIconKind.ChartBox),
        new(Friends, "Contacts", MaterialIconKind.AccountMultipleOutline, MaterialIconKind.AccountMultiple),
        new(Account, "Account", MaterialIconKind.CogOutline, MaterialIconKind.Cog),
    ];

    public List<BottomButtonView> bottomButtons = [];

    public BottomButtonBarView bottomButtonBarHolder = null!;

    public bool isVisible;

    /// <summary>A place for the bar that the advertisements hand over when a banner appears; -1 when none is due.</summary>
    public float newBannerHeight = -1;

    public static readonly Color colorSelected = Colors.White;
    public static readonly Color colorDeselected = Color.FromRgb(128, 128, 128);
    public static readonly Color communityChatNotifierColor = Color.FromRgb(0, 179, 242);
    public static readonly Color contactChatNotifierColor = Color.FromRgb(217, 31, 0);

    protected override void OnStart()
    {
        CreateButtons();
        SetSelectedButton(Games);
        isVisible = false;
        newBannerHeight = -1;
    }

    /// <summary>Builds the bar, hidden until a screen shows it.</summary>
    public void CreateButtons()
    {
        Log.Info("BOTTOM BAR: Creating buttons");
        bottomButtonBarHolder = new BottomButtonBarView { IsVisible = false };
        QuorvelApp.Current.Shell.NavigationBar.Content = bottomButtonBarHolder;
        foreach (var info in bottomButtonInfos)
        {
            var button = new BottomButtonView(info);
            button.Button.Click += (_, _) => Press(info.id);
            bottomButtonBarHolder.BottomButtonContents.Children.Add(button);
            bottomButtons.Add(button);
        }
        RefreshButtonNames();
    }

    /// <summary>Sets every label again from the interface language.</summary>
    public void RefreshButtonNames()
    {
        foreach (var button in bottomButtons)
            button.Button.Label = LabelOf(button.Info.id);
    }

    private string LabelOf(string id) =>
        id switch
        {
            Games => lm.BottomIconGames(),
            Statistics => lm.BottomIconStatistics(),
            Friends => lm.BottomIconContacts(),
            Account => lm.BottomIconAccount(),
            Tournament => lm.BottomIconTournament(),
            _ => id,
        };

    public void SetSelectedButton(string theId)
    {
        foreach (var button in bottomButtons)
            button.Select(button.Info.id == theId);
    }

    /// <summary>The id of the selected button, or "" when none is.</summary>
    public string GetSelectedButton() => bottomButtons.FirstOrDefault(button => button.IsSelected)?.Info.id ?? "";

    public BottomButtonView? ButtonOf(string id) => bottomButtons.FirstOrDefault(button => button.Info.id == id);

    public void Show()
    {
        AdManager.Instance.ShowBanner(true);
        if (BannerVisible())
        {
            SetBarLocation(BannerHeight());
            SetBarHeigth(BarHeightAboveBanner);
        }
        else
        {
            SetBarLocation(0);
            SetBarHeigth(BarHeight);
        }
        bottomButtonBarHolder.IsVisible = true;
        RefreshNrOfMyTurnGamesIndicator();
        isVisible = true;
    }

    public void Hide()
    {
        bottomButtonBarHolder.IsVisible = false;
        isVisible = false;
    }

    /// <summary>The height the bar takes at the foot of the window, banner included; 0 while it is hidden.</summary>
    public double Room =>
        isVisible ? bottomButtonBarHolder.Margin.Bottom + bottomButtonBarHolder.bottomButtonBarHolder.Height : 0;

    /// <summary>Raises the bar by <paramref name="yLoc"/> units, above a banner.</summary>
    public void SetBarLocation(float yLoc) => bottomButtonBarHolder.Margin = new Thickness(0, 0, 0, yLoc);

    public void SetBarHeigth(float height) => bottomButtonBarHolder.bottomButtonBarHolder.Height = height;

    /// <summary>Seconds between counts of the games on my turn while the bar is shown.</summary>
    private const float MyTurnCountInterval = 1;

    /// <summary>App time of the next count while the bar is shown.</summary>
    private float nextMyTurnCountTime;

    protected override void OnFrame()
    {
        if (newBannerHeight > -0.1f)
        {
            SetBarLocation(newBannerHeight);
            newBannerHeight = -1;
        }
        // A sync that brings an opponent's move, or a tournament game whose start comes, changes the count while the
        // bar stays on view: the number keeps up with the list above it.
        if (isVisible && Scene.Clock.time >= nextMyTurnCountTime)
        {
            nextMyTurnCountTime = Scene.Clock.time + MyTurnCountInterval;
            RefreshNrOfMyTurnGamesIndicator();
        }
    }
}
