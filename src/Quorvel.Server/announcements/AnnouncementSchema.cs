namespace Quorvel.Server;

/// <summary>What the prompts of the app tell the server: the fate of each interstitial decision, and of each review prompt.</summary>
internal sealed class AnnouncementSchema : IFeatureSchema
{
    public string Feature => "announcements";

    public IReadOnlyList<Migration> Migrations { get; } =
    [
        new(
            "001-ad-fates",
            """
            CREATE TABLE ad_fates (
                player_nr INTEGER NOT NULL REFERENCES players (player_nr) ON DELETE CASCADE,
                fate INTEGER NOT NULL,
                created_ts INTEGER NOT NULL
            );
            CREATE INDEX ad_fates_by_player ON ad_fates (player_nr);
            """
        ),
        new(
            "002-review-prompts",
            """
            CREATE TABLE review_prompts (
                player_nr INTEGER NOT NULL REFERENCES players (player_nr) ON DELETE CASCADE,
                outcome TEXT NOT NULL,
                created_ts INTEGER NOT NULL
            );
            """
        ),
    ];
}
