namespace Quorvel.Client;

/// <summary>A word, a reason to type, and the button that sends it; or, for a fixed list, only why it cannot be.</summary>
public sealed partial class WordSuggestionView : UserControl
{
    public WordSuggestionView(Action submit, Action close)
    {
        InitializeComponent();
        SubmitButton = Dialog.AddButton("SubmitButton", "", "main", submit);
        OkayButton = Dialog.AddButton("OkayButton", "", "quiet", close);
        Dialog.Closed += close;
    }

    public Button SubmitButton { get; }

    /// <summary>The one button of the covering notice for a dictionary that takes no suggestions.</summary>
    public Button OkayButton { get; }
}
