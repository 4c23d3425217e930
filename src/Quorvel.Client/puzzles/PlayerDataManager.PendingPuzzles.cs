namespace Quorvel.Client;

public sealed partial class PlayerDataManager
{
    /// <summary>The dictionary a player starts with where none is chosen.</summary>
    public int GetDefaultDictionary() => DictionaryCatalogue.English; // TODO(account)
}
