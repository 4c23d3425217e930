namespace Quorvel.Client;

/// <summary>The song matrix of one player, the song under the pointer with its play button, and a help text.</summary>
public sealed partial class SongMatrixView : UserControl
{
    public SongMatrixView(Action play, Action close)
    {
        InitializeComponent();
        PlayButton.Click += (_, _) => play();
        Dialog.Closed += close;
        WhatIsThisButton = Dialog.AddButton("WhatIsThisButton", "", "quiet", () => ToggleHelp(true));
        HelpCloseButton.Click += (_, _) => ToggleHelp(false);
    }

    public Button WhatIsThisButton { get; }

    public void ToggleHelp(bool isVisible)
    {
        UIScreenController.Instance.SetFPS(60, 0.5f);
        HelpTextBox.IsVisible = isVisible;
    }
}
