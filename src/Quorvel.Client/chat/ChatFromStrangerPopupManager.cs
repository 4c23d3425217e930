namespace Quorvel.Client;

/// <summary>The popup for a chat from a player who is no contact.</summary>
public sealed partial class ChatFromStrangerPopupManager : SingletonComponent<ChatFromStrangerPopupManager> { }
