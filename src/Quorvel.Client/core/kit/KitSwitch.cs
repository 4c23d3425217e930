using Avalonia.Controls.Metadata;

namespace Quorvel.Client;

/// <summary>
/// The on/off switch of the kit: a track with a knob. It only draws; a press is a click, and the owner decides what
/// the click changes (see <see cref="SwitchManager"/>).
/// </summary>
[PseudoClasses(":on")]
public class KitSwitch : Button
{
    public static readonly StyledProperty<bool> IsOnProperty = AvaloniaProperty.Register<KitSwitch, bool>(nameof(IsOn));

    public static readonly StyledProperty<IBrush?> TrackBrushProperty = AvaloniaProperty.Register<KitSwitch, IBrush?>(
        nameof(TrackBrush)
    );

    public static readonly StyledProperty<IBrush?> KnobBrushProperty = AvaloniaProperty.Register<KitSwitch, IBrush?>(
        nameof(KnobBrush)
    );

    public static readonly StyledProperty<double> FlashOpacityProperty = AvaloniaProperty.Register<KitSwitch, double>(
        nameof(FlashOpacity)
    );

    static KitSwitch()
    {
        IsOnProperty.Changed.AddClassHandler<KitSwitch>(
            (control, change) => control.PseudoClasses.Set(":on", change.GetNewValue<bool>())
        );
    }

    protected override Type StyleKeyOverride => typeof(KitSwitch);

    public bool IsOn
    {
        get => GetValue(IsOnProperty);
        set => SetValue(IsOnProperty, value);
    }

    public IBrush? TrackBrush
    {
        get => GetValue(TrackBrushProperty);
        set => SetValue(TrackBrushProperty, value);
    }

    public IBrush? KnobBrush
    {
        get => GetValue(KnobBrushProperty);
        set => SetValue(KnobBrushProperty, value);
    }

    /// <summary>The white flash over the track after a change, from 1 down to 0.</summary>
    public double FlashOpacity
    {
        get => GetValue(FlashOpacityProperty);
        set => SetValue(FlashOpacityProperty, value);
    }
}
