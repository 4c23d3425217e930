namespace Quorvel.Model;

public sealed partial class GameData
{
    /// <summary>Draws the tiles that refill my rack after a play or a swap; see <see cref="TileBag.Draw"/>.</summary>
    /// <returns>At most <paramref name="nOut"/> tiles; fewer when the bag holds fewer.</returns>
    public string DrawTilesFromTilebag(int nOut, string tilesOnRack, string swapTilesOut, Random random)
    {
        string drawn = TileBag.Draw(this, nOut, tilesOnRack, swapTilesOut, random);
        // The new rack starts without chosen letters for its blanks.
        tile_locations?.ClearDisplayLetters();
        return drawn;
    }
}
