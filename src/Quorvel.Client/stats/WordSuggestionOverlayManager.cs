namespace Quorvel.Client;

/// <summary>The overlay that suggests a word for a dictionary.</summary>
public sealed partial class WordSuggestionOverlayManager : SingletonComponent<WordSuggestionOverlayManager>
{
    public bool isVisible;

    public void OnBackButtonPress()
    {
        // TODO(stats)
    }
}
