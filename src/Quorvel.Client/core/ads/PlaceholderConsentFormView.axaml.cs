namespace Quorvel.Client;

/// <summary>The stand-in's consent form: consent or not, nothing more. A real component brings its own.</summary>
public sealed partial class PlaceholderConsentFormView : UserControl
{
    public PlaceholderConsentFormView(string header, Action<bool> answer)
    {
        InitializeComponent();
        HeaderText.Text = header;
        ConsentButton.Click += (_, _) => answer(true);
        DeclineButton.Click += (_, _) => answer(false);
    }
}
