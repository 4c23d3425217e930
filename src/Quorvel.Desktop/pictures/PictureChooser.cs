using Avalonia;
using Avalonia.Controls;
using Avalonia.Input;
using Avalonia.Interactivity;
using Avalonia.Layout;
using Avalonia.Media;
using Material.Icons;
using Material.Icons.Avalonia;
using Quorvel.Client;

namespace Quorvel.Desktop;

/// <summary>
/// Our own picture chooser, for a desktop whose system has no file dialog that works: a path box that takes a typed or
/// pasted path, the folder's subfolders and pictures as rows, Up, Cancel and OK. Enter opens or takes, Esc cancels.
/// </summary>
public sealed partial class PictureChooser : UserControl
{
    private const double Edge = 28;
    private const double Gap = 24;

    private readonly TextBlock header = new() { Classes = { "title" }, TextWrapping = TextWrapping.Wrap };
    private readonly TextBlock error = new()
    {
        Classes = { "small" },
        Foreground = Brush("AlertBrush"),
        TextWrapping = TextWrapping.Wrap,
        IsVisible = false,
    };
    private readonly StackPanel rows = new() { Classes = { "rows" } };
    private readonly MaterialIcon emptyMark = new()
    {
        Kind = MaterialIconKind.ImageOffOutline,
        Width = 96,
        Height = 96,
        Foreground = Brush("QuietTextBrush"),
        Margin = new Thickness(0, 96),
        IsVisible = false,
    };
    private readonly ScrollViewer scroller;
    private readonly TextBlock upLabel = new() { TextTrimming = TextTrimming.CharacterEllipsis };
    private PictureFolder folder = new(PictureFolder.StartFolder());
    private TaskCompletionSource<byte[]?>? choice;
    private TopLevel? window;

    public PictureChooser()
    {
        IsVisible = false;
        Avalonia.Automation.AutomationProperties.SetName(PathBox, "Path");
        Background = Brush("PageBrush");
        Foreground = Brush("TextBrush");
        PathBox.AddHandler(KeyDownEvent, OnPathKey, RoutingStrategies.Tunnel);
        PathBox.PropertyChanged += (_, e) =>
        {
            if (e.Property != TextBox.TextProperty)
                return;
            error.IsVisible = false;
            string? named = folder.PictureAt(PathBox.Text ?? "");
            OkButton.IsEnabled = named is not null;
            MarkPicked(named);
        };
        UpButton.Content = new StackPanel
        {
            Orientation = Orientation.Horizontal,
            Spacing = 16,
            Children =
            {
                new MaterialIcon
                {
                    Kind = MaterialIconKind.ArrowUp,
                    Width = 44,
                    Height = 44,
                },
                upLabel,
            },
        };
        UpButton.Click += (_, _) => Go(folder.Up());
        CancelButton.Click += (_, _) => Finish(null);
        OkButton.Click += async (_, _) => await Take(PathBox.Text ?? "");
        scroller = new ScrollViewer { Content = new StackPanel { Children = { rows, emptyMark } } };
        var buttons = new Grid
        {
            ColumnDefinitions = new ColumnDefinitions("*,*"),
            ColumnSpacing = Gap,
            Children = { CancelButton, OkButton },
        };
        Grid.SetColumn(OkButton, 1);
        var top = new StackPanel { Spacing = Gap, Children = { header, PathBox, error, UpButton } };
        var page = new DockPanel { Margin = new Thickness(Edge * 2, Edge * 2, Edge * 2, Edge) };
        DockPanel.SetDock(top, Dock.Top);
        DockPanel.SetDock(buttons, Dock.Bottom);
        buttons.Margin = new Thickness(0, Gap, 0, 0);
        top.Margin = new Thickness(0, 0, 0, Gap);
        page.Children.Add(top);
        page.Children.Add(buttons);
        page.Children.Add(
            new Border
            {
                CornerRadius = CardRadius(),
                ClipToBounds = true,
                Child = scroller,
            }
        );
        Content = page;
    }

    public TextBox PathBox { get; } = new();

    public Button UpButton { get; } =
        new()
        {
            HorizontalAlignment = HorizontalAlignment.Stretch,
            HorizontalContentAlignment = HorizontalAlignment.Left,
        };

    public Button CancelButton { get; } = new() { HorizontalAlignment = HorizontalAlignment.Stretch };

    public Button OkButton { get; } =
        new()
        {
            Classes = { "main" },
            HorizontalAlignment = HorizontalAlignment.Stretch,
            IsEnabled = false,
        };

    /// <summary>The rows shown: subfolders, then pictures.</summary>
    public IReadOnlyList<PictureEntry> Shown { get; private set; } = [];

    public string CurrentFolder => folder.Current;

    public bool IsOpen => choice is not null;

    /// <summary>The last file taken was refused as no picture; the chooser says so until the path changes.</summary>
    public bool Refused => error.IsVisible;

    /// <summary>Opens the chooser in <paramref name="start"/> and waits: the chosen picture's bytes, or null.</summary>
    public Task<byte[]?> Choose(string title, LanguageManager lm, string start)
    {
        choice?.TrySetResult(null);
        choice = new TaskCompletionSource<byte[]?>();
        header.Text = title;
        error.Text = lm.AccountProfilePictureUpdateError();
        CancelButton.Content = lm.CancelButtonLabel();
        OkButton.Content = lm.OkayButtonLabel();
        folder = new PictureFolder(start);
        Go(true);
        IsVisible = true;
        window = TopLevel.GetTopLevel(this);
        // The window's Esc is the game's back key; while the chooser is open it is the chooser's cancel alone.
        window?.AddHandler(KeyUpEvent, OnWindowKey, RoutingStrategies.Tunnel);
        window?.AddHandler(KeyDownEvent, OnWindowKey, RoutingStrategies.Tunnel);
        // The mouse's back button reaches the game's back key, which asks the chooser first and cancels it, as Esc does.
        if (UIScreenController.Exists())
            UIScreenController.Instance.ClaimBackKey(nameof(PictureChooser), () => IsOpen, Cancel);
        // The box takes the focus once it is laid out, so typing or pasting a path works at once.
        Avalonia.Threading.Dispatcher.UIThread.Post(
            () => PathBox.Focus(),
            Avalonia.Threading.DispatcherPriority.Loaded
        );
        return choice.Task;
    }

    /// <summary>Takes the picture a path names, as OK and Enter do; a file that is no picture is refused here.</summary>
    public async Task Take(string typed)
    {
        if (folder.FolderAt(typed) is { } named)
        {
            Go(folder.Open(named));
            return;
        }
        if (folder.PictureAt(typed) is not { } picture)
            return;
        if (await PictureFile.ReadAsync(picture) is { } bytes)
            Finish(bytes);
        else
            error.IsVisible = true;
    }

    /// <summary>Shows a row's folder, or puts a row's picture in the path box.</summary>
    public void Pick(PictureEntry entry)
    {
        if (entry.IsFolder)
            Go(folder.Open(entry.FullPath));
        else
            PathBox.Text = entry.FullPath;
    }

    public void Cancel() => Finish(null);

    private void Go(bool moved)
    {
        if (!moved && Shown.Count > 0)
            return;
        Shown = folder.Entries();
        upLabel.Text = Path.GetDirectoryName(Path.TrimEndingDirectorySeparator(folder.Current)) ?? folder.Current;
        UpButton.IsEnabled = upLabel.Text != folder.Current;
        PathBox.Text =
            folder.Current + (folder.Current.EndsWith(Path.DirectorySeparatorChar) ? "" : Path.DirectorySeparatorChar);
        PathBox.CaretIndex = PathBox.Text.Length;
        rows.Children.Clear();
        foreach (PictureEntry entry in Shown)
            rows.Children.Add(Row(entry));
        emptyMark.IsVisible = Shown.Count == 0;
        scroller.Offset = default;
    }

    private async void OnPathKey(object? sender, KeyEventArgs e)
    {
        if (e.Key != Key.Enter)
            return;
        e.Handled = true;
        await Take(PathBox.Text ?? "");
    }

    private void OnWindowKey(object? sender, KeyEventArgs e)
    {
        if (e.Key != Key.Escape)
            return;
        e.Handled = true;
        if (e.RoutedEvent == KeyUpEvent)
            Finish(null);
    }

    private void Finish(byte[]? picture)
    {
        IsVisible = false;
        window?.RemoveHandler(KeyUpEvent, OnWindowKey);
        window?.RemoveHandler(KeyDownEvent, OnWindowKey);
        window = null;
        var waiting = choice;
        choice = null;
        waiting?.TrySetResult(picture);
    }

    private static IBrush? Brush(string key) =>
        Application.Current?.TryGetResource(key, null, out object? found) == true ? found as IBrush : null;

    private static CornerRadius CardRadius() =>
        Application.Current?.TryGetResource("CardRadius", null, out object? found) == true
        && found is CornerRadius radius
            ? radius
            : new CornerRadius(Edge);
}
