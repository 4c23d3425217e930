namespace Quorvel.Client;

// The note over an empty rack: the points I got for playing out all my tiles.
public sealed partial class UIGamePage
{
    /// <summary>The first to play out every tile gets the extra points as well.</summary>
    private const int FirstToFinishBonus = GameData.EmptyRackBonus + GameData.FirstEmptyRackExtra;

    /// <summary>The note's markup; empty while it is hidden.</summary>
    public string emptyRackBonusNote = "";

    /// <summary>Shows what my empty rack earned once the game has started and my rack holds no tile.</summary>
    public void SetEmptyRackBonusNote(GameData game)
    {
        int me = game.player_index;
        int bonus = me >= 0 && me < game.empty_rack_bonus.Length ? game.empty_rack_bonus[me] : 0;
        bool empty = me >= 0 && me < game.racks.Length && game.racks[me].Length == 0;
        string reason = bonus switch
        {
            FirstToFinishBonus => lm.ForBeingTheFirstToFinish(),
            GameData.EmptyRackBonus => lm.ForFinishingWithAnEmptyRack(),
            _ => "",
        };
        emptyRackBonusNote =
            reason.Length > 0 && empty && hasStarted
                ? lm.EmptyRackBonusText(bonus) + "\n<size=32><color=#777777>" + reason + "</color></size>"
                : "";
    }
}
