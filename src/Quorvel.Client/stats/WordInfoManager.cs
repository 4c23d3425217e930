namespace Quorvel.Client;

/// <summary>Word definitions: store and requests.</summary>
public sealed partial class WordInfoManager : SingletonComponent<WordInfoManager> { }
