/*
 * Keeps one flag per foldable section, true meaning folded. ListPlan reads the game sections
 * through Of, and the help and joinable flags directly from their fields. Of and Set map the same
 * section ids to the same fields, so a new foldable section needs its field and a case in both.
 */
namespace Quorvel.Client;

/// <summary>
/// Which sections are folded. Held for the run only: every start folds the same ones, the player's own turn open and
/// the help and puzzles folded.
/// </summary>
public sealed class ListSwitches
{
    /// <summary>
    /// Without an initial value a flag starts false, so this section and the joinable games start
    /// open.
    /// </summary>
    public bool hide_own_turn_games;
    public bool hide_opponent_turn_games = true;
    public bool hide_waiting_for_players_games = true;
    public bool hide_finished_games = true;
    public bool collapse_faq = true;
    public bool hide_joinable_games;
    public bool hide_puzzles = true;

    /// <summary>The fold switch of a section; sections 0 to 2 cannot fold.</summary>
    public bool? Of(int section) =>
        section switch
        {
            (int)GameListCategory.MyTurn => hide_own_turn_games,
            (int)GameListCategory.TheirTurn => hide_opponent_turn_games,
            (int)GameListCategory.WaitingForPlayers => hide_waiting_for_players_games,
            (int)GameListCategory.Finished => hide_finished_games,
            ListSections.HelpSection => collapse_faq,
            ListSections.JoinableGamesSection => hide_joinable_games,
            ListSections.PuzzlesSection => hide_puzzles,
            _ => null,
        };

    /// <summary>
    /// Stores the flag and nothing more: no event is raised, and ListPlan.Build picks the value up
    /// on its next run. An id for which Of gives null is ignored.
    /// </summary>
    public void Set(int section, bool folded)
    {
        switch (section)
        {
            case (int)GameListCategory.MyTurn:
                hide_own_turn_games = folded;
                break;
            case (int)GameListCategory.TheirTurn:
                hide_opponent_turn_games = folded;
                break;
            case (int)GameListCategory.WaitingForPlayers:
                hide_waiting_for_players_games = folded;
                break;
            case (int)GameListCategory.Finished:
                hide_finished_games = folded;
                break;
            case ListSections.HelpSection:
                collapse_faq = folded;
                break;
            case ListSections.JoinableGamesSection:
                hide_joinable_games = folded;
                break;
            case ListSections.PuzzlesSection:
                hide_puzzles = folded;
                break;
        }
    }
}
