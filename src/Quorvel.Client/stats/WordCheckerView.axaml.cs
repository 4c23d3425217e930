using Avalonia.Interactivity;

namespace Quorvel.Client;

/// <summary>A word to type, the verdict on it, its definitions or the reason it is refused, and a suggestion.</summary>
public sealed partial class WordCheckerView : UserControl
{
    public WordCheckerView(Action check, Action<string> suggest, Action close)
    {
        InitializeComponent();
        CheckButton = Dialog.AddButton("CheckButton", "", "main", check);
        SuggestionButtonAdd = Dialog.AddButton("SuggestionButtonAdd", "", "quiet", () => suggest("add"));
        SuggestionButtonRemove = Dialog.AddButton("SuggestionButtonRemove", "", "quiet", () => suggest("remove"));
        Dialog.Closed += close;
        // Typing starts a new question: the old answer's list no longer fits it.
        InputField.TextChanged += (_, _) => ScrollList.IsVisible = false;
    }

    public Button CheckButton { get; }

    public Button SuggestionButtonAdd { get; }

    public Button SuggestionButtonRemove { get; }

    /// <summary>Replaces the list below the verdict with these lines, in markup.</summary>
    public void ShowList(IEnumerable<string> lines)
    {
        ListContent.Children.Clear();
        foreach (string line in lines)
            ListContent.Children.Add(
                new Quorvel.Engine.RichTextBlock { Markup = line, TextWrapping = TextWrapping.Wrap }
            );
        ScrollList.IsVisible = ListContent.Children.Count > 0;
    }
}
