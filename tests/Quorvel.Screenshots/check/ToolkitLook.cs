using Avalonia;
using Avalonia.Controls;
using Avalonia.Controls.Primitives;
using Avalonia.Styling;
using Avalonia.Themes.Fluent;

namespace Quorvel.Screenshots;

/// <summary>
/// Finds controls that still wear the toolkit's theme: their template comes from it, and none of the game's styles
/// names them. Controls whose template only holds their content have no look of their own and are left alone.
/// </summary>
internal sealed partial class ToolkitLook
{
    private static readonly HashSet<string> Lookless =
    [
        nameof(Window),
        nameof(ContentControl),
        nameof(UserControl),
        nameof(ItemsControl),
        nameof(ScrollViewer),
        // Draws only when a field reports an error, which no field of the game does.
        nameof(DataValidationErrors),
        nameof(TransitioningContentControl),
        nameof(OverlayPopupHost),
        nameof(PopupRoot),
    ];

    private readonly FluentTheme? toolkit;
    private readonly HashSet<string> styled = [];

    public ToolkitLook()
    {
        var styles = Application.Current!.Styles;
        toolkit = styles.OfType<FluentTheme>().FirstOrDefault();
        foreach (IStyle style in styles.Where(style => style != toolkit))
            Gather(style);
    }

    /// <summary>The control's name when it is drawn in the toolkit's look, else null.</summary>
    public string? IsToolkitDrawn(Visual visual)
    {
        if (visual is not TemplatedControl control || toolkit is null)
            return null;
        string name = control.StyleKey is Type type ? type.Name : control.GetType().Name;
        if (Lookless.Contains(name) || styled.Contains(name) || control.Theme is not null)
            return null;
        var variant = control.ActualThemeVariant;
        bool fromToolkit =
            control.TryFindResource(control.StyleKey, variant, out object? theme)
            && toolkit.TryGetResource(control.StyleKey, variant, out object? toolkitTheme)
            && ReferenceEquals(theme, toolkitTheme);
        return fromToolkit ? TextPlace.Describe(control) : null;
    }

    /// <summary>The controls the game's own styles name, by the first word of each selector.</summary>
    private void Gather(IStyle style)
    {
        if (
            style is Style { Selector: { } selector }
            && FirstName().Match(selector.ToString()) is { Success: true } match
        )
            styled.Add(match.Groups[1].Value);
        foreach (IStyle child in style.Children)
            Gather(child);
    }

    [System.Text.RegularExpressions.GeneratedRegex(@"^(?:\w+\|)?(\w+)")]
    private static partial System.Text.RegularExpressions.Regex FirstName();
}
