namespace Quorvel.Client;

/// <summary>The song matrix with the song under the pointer and its play button.</summary>
public sealed partial class SongMatrixView : UserControl
{
    public SongMatrixView(Action play, Action close)
    {
        InitializeComponent();
        PlayButton.Click += (_, _) => play();
        Dialog.Closed += close;
    }
}
