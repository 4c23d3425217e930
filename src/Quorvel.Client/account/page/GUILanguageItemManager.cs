using Avalonia.Automation;
using Material.Icons;
using Material.Icons.Avalonia;

namespace Quorvel.Client;

/// <summary>One language of the selector: its flag and its own name, bright when it is the current one.</summary>
public sealed class GUILanguageItemManager : Button
{
    /// <summary>Each language's name in itself, so that a player who reads none of the others finds theirs.</summary>
    public static readonly IReadOnlyDictionary<int, (string entry, string name)> Entries = new Dictionary<
        int,
        (string, string)
    >
    {
        [LanguageManager.DUT] = ("Dutch", "Nederlands"),
        [LanguageManager.ENG] = ("English", "English"),
        [LanguageManager.SWE] = ("Swedish", "Svenska"),
        [LanguageManager.FRY] = ("Frisian", "Frysk"),
        [LanguageManager.GEM] = ("German", "Deutsch"),
        [LanguageManager.FRA] = ("French", "Français"),
        [LanguageManager.ITA] = ("Italian", "Italiano"),
        [LanguageManager.SPA] = ("Spanish", "Español"),
    };

    private static readonly IBrush Selected = Brushes.White;
    private static readonly IBrush NotSelected = new SolidColorBrush(Color.FromRgb(128, 128, 128));

    private readonly TextBlock text = new() { VerticalAlignment = VerticalAlignment.Center };
    private readonly MaterialIcon check = new()
    {
        Kind = MaterialIconKind.Check,
        Width = 44,
        Height = 44,
        IsVisible = false,
        [Grid.ColumnProperty] = 2,
    };
    private readonly Control? flag;
    private bool bound;

    public GUILanguageItemManager(UIAccountPage theAccountPage, int language)
    {
        this.theAccountPage = theAccountPage;
        GUILan = language;
        Name = Entries[language].entry;
        Classes.Add("row");
        text.Text = Entries[language].name;
        AutomationProperties.SetName(this, text.Text);
        flag = DictionaryFlags.Create(language, 60);
        var image = new Grid
        {
            Name = "Image",
            ColumnDefinitions = new ColumnDefinitions("Auto,*,Auto"),
            ColumnSpacing = 24,
        };
        if (flag is not null)
            image.Children.Add(flag);
        text[Grid.ColumnProperty] = 1;
        image.Children.Add(text);
        image.Children.Add(check);
        Content = image;
        SetSelected(false);
    }

    protected override Type StyleKeyOverride => typeof(Button);

    public readonly UIAccountPage theAccountPage;

    /// <summary>The language this entry chooses.</summary>
    public int GUILan { get; private set; }

    /// <summary>Binds the entry to its language. Bound once, so that one press starts one change.</summary>
    public void Init(int theGUILan)
    {
        GUILan = theGUILan;
        if (bound)
            return;
        bound = true;
        Click += (_, _) =>
        {
            UIScreenController.Instance.SetFPS(60, 0.1f);
            SetGUILanguage();
        };
    }

    public void SetSelected(bool isSelected)
    {
        text.Foreground = isSelected ? Selected : NotSelected;
        check.IsVisible = isSelected;
        if (flag is not null)
            flag.Opacity = isSelected ? 1 : 0.5;
    }

    public bool IsSelected => check.IsVisible;

    /// <summary>Changes the language, even to the one already chosen: the player asked for it.</summary>
    public void SetGUILanguage() =>
        Scene.Tasks.Start(theAccountPage.SetInterfaceLanguage(GUILan), "Interface language");

    private static Scene Scene => QuorvelApp.Current.Scene;
}
