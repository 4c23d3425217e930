namespace Quorvel.Client;

/// <summary>The overlay that blocks or unblocks a player.</summary>
public sealed partial class BlockPlayerOverlayManager : SingletonComponent<BlockPlayerOverlayManager> { }
