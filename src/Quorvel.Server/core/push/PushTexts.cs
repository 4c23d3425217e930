using System.Globalization;
using static Quorvel.Server.PushLanguage;

namespace Quorvel.Server;

/// <summary>
/// The words of the notifications a player may click, as the desktop shows them, in the receiver's language. They stay
/// plain text: names, words and tournament names go in as they are, and the desktop escapes their marks.
/// </summary>
public static partial class PushTexts
{
    /// <summary>What a player's move tells the player whose turn it now is.</summary>
    public static string YourTurn(int language, string moverName, string word, int points) =>
        word.Length == 0
            ? Fill(
                language switch
                {
                    Dutch => "{0} heeft een zet gedaan - jouw beurt",
                    Swedish => "{0} har gjort sitt drag - din tur",
                    Frisian => "{0} hat in set dien - dyn beurt",
                    German => "{0} hat gezogen - du bist dran",
                    French => "{0} a joué son coup - à toi de jouer",
                    Italian => "{0} ha fatto la sua mossa - il tuo turno",
                    Spanish => "{0} ha hecho su jugada - tu turno",
                    _ => "{0} moved - it's your turn",
                },
                moverName
            )
            : Fill(
                language switch
                {
                    Dutch => "{0} heeft {1} gelegd voor {2} - jouw beurt",
                    Swedish => "{0} lade {1} för {2} - din tur",
                    Frisian => "{0} hat {1} lein foar {2} - dyn beurt",
                    German => "{0} hat {1} für {2} gelegt - du bist dran",
                    French => "{0} a joué {1} pour {2} - à toi de jouer",
                    Italian => "{0} ha giocato {1} per {2} - il tuo turno",
                    Spanish => "{0} ha jugado {1} por {2} - tu turno",
                    _ => "{0} played {1} for {2} - it's your turn",
                },
                moverName,
                word.ToUpperInvariant(),
                Points(language, points)
            );

    /// <summary>A move's score with its noun, one point apart from the rest (French counts a zero as one too).</summary>
    private static string Points(int language, int points) =>
        Fill(
            points == 1 || (points == 0 && language == French)
                ? language switch
                {
                    Dutch or Frisian => "{0} punt",
                    Swedish => "{0} poäng",
                    German => "{0} Punkt",
                    Italian or Spanish => "{0} punto",
                    _ => "{0} point",
                }
                : language switch
                {
                    Dutch or Frisian => "{0} punten",
                    Swedish => "{0} poäng",
                    German => "{0} Punkte",
                    Italian => "{0} punti",
                    Spanish => "{0} puntos",
                    _ => "{0} points",
                },
            Wire.Text(points)
        );

    /// <summary>What a waiting player's reminder tells the player in turn.</summary>
    public static string Reminder(int language, string senderName) =>
        Fill(
            language switch
            {
                Dutch => "{0} herinnert je eraan dat het jouw beurt is",
                Swedish => "{0} påminner dig om att det är din tur",
                Frisian => "{0} stjoert dy in oantinken: it is dyn beurt",
                German => "{0} erinnert dich daran, dass du dran bist",
                French => "{0} te rappelle que c'est ton tour",
                Italian => "{0} ti ricorda che è il tuo turno",
                Spanish => "{0} te recuerda que es tu turno",
                _ => "{0} reminds you that it's your turn",
            },
            senderName
        );

    /// <summary>What the server's own reminder tells the player in turn a while before the turn runs out.</summary>
    public static string TurnRunningOut(int language) =>
        language switch
        {
            Dutch => "Je beurt loopt bijna af",
            Swedish => "Din tur går snart ut",
            Frisian => "Dyn beurt rint hast ôf",
            German => "Deine Zeit für diesen Zug läuft bald ab",
            French => "Ton tour se termine bientôt",
            Italian => "Il tuo turno sta per scadere",
            Spanish => "Tu turno está a punto de acabar",
            _ => "Your turn runs out soon",
        };

    /// <summary>Puts the values into a text; a value is never read as a pattern, so braces in a name stay as they are.</summary>
    private static string Fill(string text, params object[] values) =>
        string.Format(CultureInfo.InvariantCulture, text, values);
}
