namespace Quorvel.Model;

/// <summary>What the server issues at login, and what keeps a player logged in from one run to the next.</summary>
public sealed class SessionData
{
    public string session_id = "";
    public int player_nr;
    public int last_active_ts;
    public int failed_login_attempts;
}
