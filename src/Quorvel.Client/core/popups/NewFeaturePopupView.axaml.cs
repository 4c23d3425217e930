namespace Quorvel.Client;

/// <summary>The announcement of a new feature, one panel in Dutch and one for every other language.</summary>
public sealed partial class NewFeaturePopupView : UserControl
{
    public NewFeaturePopupView(Action close)
    {
        InitializeComponent();
        foreach (var panel in new[] { thePanelDutch, thePanelEnglish })
        {
            panel.AddButton(
                "CloseButtonBottom",
                panel == thePanelDutch ? "Oké, begrepen!" : "Okay, got it!",
                "main",
                close
            );
            panel.Closed += close;
        }
    }
}
