namespace Quorvel.Desktop;

/// <summary>
/// The game's window. It opens as a portrait that fits the screen and may be resized; Esc and the mouse's back button
/// are the back key, and losing the window's focus is the app going to the background.
/// </summary>
internal sealed class MainWindow : Window
{
    /// <summary>Of the screen's height, what a portrait window takes.</summary>
    private const double PortraitShareOfScreen = 0.9;

    public MainWindow()
    {
        Title = "Quorvel";
        MinWidth = 360;
        MinHeight = 480;
        Background = new SolidColorBrush(Color.Parse("#121318"));
        Opened += (_, _) => FitPortrait();
    }

    public void Attach(QuorvelApp run)
    {
        Content = run.Shell;
        Activated += (_, _) => run.Scene.SetFocus(true);
        Deactivated += (_, _) => run.Scene.SetFocus(false);
    }

    /// <summary>Makes the window the shape the player chose: a portrait column, or a wide window.</summary>
    public void ApplyOrientation(ScreenOrientation orientation)
    {
        if (orientation == ScreenOrientation.AutoRotation || Screens.ScreenFromWindow(this) is not { } screen)
            return;
        double height = screen.WorkingArea.Height / screen.Scaling * PortraitShareOfScreen;
        bool landscape = orientation == ScreenOrientation.LandscapeLeft;
        Height = height;
        Width = landscape ? height * 2 : height * 9 / 16;
    }

    private void FitPortrait() => ApplyOrientation(ScreenOrientation.Portrait);
}
