namespace Quorvel.Model;

/// <summary>The sections of the player's tournament list, in the order it shows them.</summary>
public static class TournamentCategory
{
    public const int INVITATION = 0;
    public const int ONGOING = 1;
    public const int ONGOING_MY_GAMES_FINISHED = 2;
    public const int NOT_STARTED = 3;
    public const int FINISHED = 4;
}
