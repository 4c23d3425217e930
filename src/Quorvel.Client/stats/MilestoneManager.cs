namespace Quorvel.Client;

/// <summary>
/// The milestone tables and the lookups on them: the highest threshold a count has reached, and the next one it has
/// not. The tables are the ones the server announces milestones by.
/// </summary>
public sealed partial class MilestoneManager : SingletonComponent<MilestoneManager>
{
    public IReadOnlyList<int> ratingThresholds = MilestoneTables.Rating;
    public IReadOnlyList<int> numberOfWinsThresholds = MilestoneTables.Wins;
    public IReadOnlyList<int> streakLengthThresholds = MilestoneTables.StreakLength;
    public IReadOnlyList<int> streakLengthHighThresholds = MilestoneTables.StreakLengthHigh;
    public IReadOnlyList<int> numberOfBingosThresholds = MilestoneTables.Bingos;
    public IReadOnlyList<int> numberOfBingosInOneGameThresholds = MilestoneTables.BingosInOneGame;
    public IReadOnlyList<int> gameScoreThresholds = MilestoneTables.GameScore;
    public IReadOnlyList<int> moveScoreThresholds = MilestoneTables.MoveScore;
    public IReadOnlyList<int> moveScoreSingleThresholds = MilestoneTables.SingleLetterMoveScore;
    public IReadOnlyList<int> numberOfPuzzlesSolvedThresholds = MilestoneTables.PuzzlesSolved;
    public IReadOnlyList<int> numberOfPuzzlesSolvedWithoutHintThresholds = MilestoneTables.PuzzlesSolvedWithoutHints;
    public IReadOnlyList<int> numberOfWordDebutsThresholds = MilestoneTables.WordDebuts;
    public IReadOnlyList<int> numberOfUltraRareWordsThresholds = MilestoneTables.UltraRareWords;
    public IReadOnlyList<int> numberOfRareWordsThresholds = MilestoneTables.RareWords;
    public IReadOnlyList<int> numberOfTop2000SongsThresholds = MilestoneTables.Top2000Songs;

    /// <summary>The last threshold at most <paramref name="nPlayed"/>; -1 when there is none.</summary>
    public int GetPreviousMilestoneCount(IReadOnlyList<int> thresholds, int nPlayed) =>
        MilestoneTables.Previous(thresholds, nPlayed);

    /// <summary>The first threshold above <paramref name="nPlayed"/>; -1 when there is none.</summary>
    public int GetNextMilestoneCount(IReadOnlyList<int> thresholds, int nPlayed) =>
        MilestoneTables.Next(thresholds, nPlayed);

    public int GetPreviousRareWordsPlayedMilestoneCount() =>
        GetPreviousMilestoneCount(numberOfRareWordsThresholds, Mine.n_rare_words_played);

    public int GetNextRareWordsPlayedMilestoneCount() =>
        GetNextMilestoneCount(numberOfRareWordsThresholds, Mine.n_rare_words_played);

    public int GetPreviousUltraRareWordsPlayedMilestoneCount() =>
        GetPreviousMilestoneCount(numberOfUltraRareWordsThresholds, Mine.n_ultra_rare_words_played);

    public int GetNextUltraRareWordsPlayedMilestoneCount() =>
        GetNextMilestoneCount(numberOfUltraRareWordsThresholds, Mine.n_ultra_rare_words_played);

    public int GetPreviousFirstTimersPlayedMilestoneCount() =>
        GetPreviousMilestoneCount(numberOfWordDebutsThresholds, Mine.n_first_timers_played);

    public int GetNextFirstTimersPlayedMilestoneCount() =>
        GetNextMilestoneCount(numberOfWordDebutsThresholds, Mine.n_first_timers_played);

    /// <summary>The first song threshold while my played songs are not loaded, so no popup comes too early.</summary>
    public int GetPreviousTop2000SongsPlayedMilestoneCount(int nPlayed) =>
        PlayedSongsLoaded
            ? GetPreviousMilestoneCount(numberOfTop2000SongsThresholds, nPlayed)
            : numberOfTop2000SongsThresholds[0];

    public int GetNextTop2000SongsPlayedMilestoneCount(int nPlayed) =>
        PlayedSongsLoaded
            ? GetNextMilestoneCount(numberOfTop2000SongsThresholds, nPlayed)
            : numberOfTop2000SongsThresholds[0];

    /// <summary>My milestone record.</summary>
    private static MilestoneData Mine => PlayerDataManager.Instance.myMilestoneData;

    /// <summary>Whether my list of played song titles came from the server; an empty list counts as loaded.</summary>
    public bool PlayedSongsLoaded => PlayerDataManager.Instance.playedTop2000SongsLoaded;
}
