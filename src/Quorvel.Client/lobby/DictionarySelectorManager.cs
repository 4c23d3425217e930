namespace Quorvel.Client;

/// <summary>The dictionary selector overlay.</summary>
public sealed partial class DictionarySelectorManager : SingletonComponent<DictionarySelectorManager>
{
    public bool isVisible;

    public void OnBackButtonPress()
    {
        // TODO(lobby)
    }
}
