using static Quorvel.Server.PushLanguage;

namespace Quorvel.Server;

public static partial class PushTexts
{
    /// <summary>What a host's invitation into a game tells the invitee.</summary>
    public static string GameInvitation(int language, string hostName) =>
        Fill(
            language switch
            {
                Dutch => "{0} heeft je uitgenodigd voor een potje",
                Swedish => "{0} bjöd in dig till ett parti",
                Frisian => "{0} hat dy útnûge foar in potsje",
                German => "{0} hat dich zu einer Partie eingeladen",
                French => "{0} t'a invité à une partie",
                Italian => "{0} ti ha invitato a una partita",
                Spanish => "{0} te ha invitado a una partida",
                _ => "{0} invited you to a game",
            },
            hostName
        );

    /// <summary>What an invitation into a tournament tells the invitee.</summary>
    public static string TournamentInvitation(int language, string hostName, string tournamentName) =>
        Fill(
            language switch
            {
                Dutch => "{0} heeft je uitgenodigd voor het toernooi {1}",
                Swedish => "{0} bjöd in dig till turneringen {1}",
                Frisian => "{0} hat dy útnûge foar it toernoai {1}",
                German => "{0} hat dich zum Turnier {1} eingeladen",
                French => "{0} t'a invité au tournoi {1}",
                Italian => "{0} ti ha invitato al torneo {1}",
                Spanish => "{0} te ha invitado al torneo {1}",
                _ => "{0} invited you to the tournament {1}",
            },
            hostName,
            tournamentName
        );
}
