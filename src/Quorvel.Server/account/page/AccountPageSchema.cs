/*
 * Declares, as an ordered list of named SQL migrations, the tables that the account page's actions
 * read and write by hand-written SQL. Every row hangs on a `players` row and goes with it by
 * cascade. Removing an account for good keeps and renames that row, so no cascade runs then, and
 * `AccountRemoval.Delete` clears `name_history` itself.
 */
namespace Quorvel.Server;

/// <summary>What the account page keeps beside the account: the names a player went by, and removed accounts that a login may still restore, recruiters, the interface language and testimonials.</summary>
internal sealed class AccountPageSchema : IFeatureSchema
{
    public string Feature => "accountpage";

    /// <summary>
    /// `player_nr` as primary key allows one row per player, and the callers build on it: a second
    /// `INSERT OR IGNORE` into `recruiters` changes 0 rows, which `SubmitRecruiterId` answers as
    /// already recruited, and the upsert in `SetGUIlan` needs the key as its conflict target.
    /// `name_history` and `testimonials` have no such key, so a player may have several rows there.
    /// </summary>
    public IReadOnlyList<Migration> Migrations { get; } =
    [
        new(
            "001-name-history",
            """
            CREATE TABLE name_history (
                player_nr INTEGER NOT NULL REFERENCES players (player_nr) ON DELETE CASCADE,
                old_name TEXT NOT NULL,
                new_name TEXT NOT NULL,
                changed_ts INTEGER NOT NULL
            );
            CREATE INDEX name_history_by_player ON name_history (player_nr, changed_ts);
            """
        ),
        new(
            "002-removals",
            """
            CREATE TABLE account_removals (
                player_nr INTEGER PRIMARY KEY REFERENCES players (player_nr) ON DELETE CASCADE,
                removed_ts INTEGER NOT NULL
            );
            """
        ),
        new(
            "003-recruiters",
            """
            CREATE TABLE recruiters (
                player_nr INTEGER PRIMARY KEY REFERENCES players (player_nr) ON DELETE CASCADE,
                recruiter_nr INTEGER NOT NULL REFERENCES players (player_nr) ON DELETE CASCADE,
                created_ts INTEGER NOT NULL
            );
            """
        ),
        new(
            "004-interface-language-and-testimonials",
            """
            CREATE TABLE interface_languages (
                player_nr INTEGER PRIMARY KEY REFERENCES players (player_nr) ON DELETE CASCADE,
                gui_lan INTEGER NOT NULL
            );
            CREATE TABLE testimonials (
                player_nr INTEGER NOT NULL REFERENCES players (player_nr) ON DELETE CASCADE,
                testimonial TEXT NOT NULL,
                rating INTEGER NOT NULL,
                created_ts INTEGER NOT NULL
            );
            """
        ),
    ];
}
