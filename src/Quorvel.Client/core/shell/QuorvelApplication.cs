using Avalonia.Markup.Xaml.Styling;
using Avalonia.Themes.Fluent;

namespace Quorvel.Client;

/// <summary>The Avalonia application: the dark theme under our own, with Inter as the type.</summary>
public class QuorvelApplication : Application
{
    public override void Initialize() => ApplyLook(this);

    /// <summary>Gives an application the game's look, so that the desktop and the tests draw alike.</summary>
    public static void ApplyLook(Application application)
    {
        Material.Icons.MaterialIconDataProvider.Instance = new IconShapes();
        application.RequestedThemeVariant = Avalonia.Styling.ThemeVariant.Dark;
        application.Styles.Add(new FluentTheme());
        application.Styles.Add(
            new StyleInclude(new Uri("avares://Quorvel.Client/"))
            {
                Source = new Uri("avares://Quorvel.Client/core/theme/Theme.axaml"),
            }
        );
    }
}
