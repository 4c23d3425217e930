using Avalonia.Automation;
using Avalonia.Controls.Templates;

namespace Quorvel.Client;

// The views of the puzzle section's items, and the picker of the puzzle dictionary over the list.
public sealed partial class UIActiveGamesListView
{
    private KitDialog? puzzlePicker;

    /// <summary>How the list draws the puzzle section's items.</summary>
    internal void AddPuzzleTemplates(UIActiveGamesList page)
    {
        Rows.DataTemplates.Add(new FuncDataTemplate<PuzzleHeaderEntry>((_, _) => new PuzzleHeaderView(page), true));
        Rows.DataTemplates.Add(
            new FuncDataTemplate<PuzzleSubheaderEntry>((_, _) => new PuzzleSubheaderView(page), true)
        );
        Rows.DataTemplates.Add(new FuncDataTemplate<PuzzleListItemManager>((_, _) => new PuzzleRowView(page), true));
    }

    public bool PuzzlePickerOpen => puzzlePicker is { IsVisible: true };

    /// <summary>Shows the picker with these dictionaries, or hides it for null.</summary>
    public void ShowPuzzlePicker(List<(int Nr, string Name)>? dictionaries, string title)
    {
        if (dictionaries is null)
        {
            if (puzzlePicker is not null)
                puzzlePicker.IsVisible = false;
            return;
        }
        if (puzzlePicker is null)
        {
            puzzlePicker = new KitDialog();
            puzzlePicker.Closed += () => page.TogglePuzzleDictionarySelectionPanel(false);
            // Over the bars too, as the list's other dialogs are.
            DialogLayer().Add(puzzlePicker);
        }
        puzzlePicker.Title = title;
        var items = new WrapPanel { HorizontalAlignment = HorizontalAlignment.Center };
        Button? inUse = null;
        foreach (var (nr, name) in dictionaries)
        {
            Button item = PickerItem(nr, name);
            items.Children.Add(item);
            if (nr == PuzzleDataManager.Instance.PuzzleDictionary)
                inUse = item;
        }
        puzzlePicker.BodyContent = new ScrollViewer { MaxHeight = 900, Content = items };
        puzzlePicker.IsVisible = true;
        puzzlePicker.FocusFirstField();
        // The keyboard starts on the dictionary the puzzles come in now, once the dialog has made its own first pick.
        if (inUse is not null)
            Avalonia.Threading.Dispatcher.UIThread.Post(() => inUse.Focus());
    }

    private Button PickerItem(int dictionaryNr, string name)
    {
        var image = new Panel
        {
            Width = 130,
            Height = 90,
            HorizontalAlignment = HorizontalAlignment.Center,
        };
        DictionaryDataManager.Instance.LoadDictionaryIcon(dictionaryNr, 130, image, false, 1, true);
        var item = new Button
        {
            Name = "Dictionary" + Wire.Text(dictionaryNr),
            Classes = { "bare" },
            Width = 230,
            Margin = new Thickness(8),
            Content = new StackPanel
            {
                Spacing = 8,
                Children =
                {
                    image,
                    new TextBlock
                    {
                        Text = name,
                        Classes = { "small" },
                        TextWrapping = TextWrapping.Wrap,
                        TextAlignment = TextAlignment.Center,
                    },
                },
            },
        };
        AutomationProperties.SetName(item, name);
        item.Click += (_, _) =>
            page.Scene.Tasks.Start(page.SetPuzzleDictionaryChoice(dictionaryNr), "The puzzle dictionary");
        return item;
    }
}
