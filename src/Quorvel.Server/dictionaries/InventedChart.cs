/*
 * Builds the chart by filling title and artist patterns with words drawn from fixed lists. Songs
 * creates one Sequence for each enumeration and hands it to Fill, so the choice of a pattern and
 * the choice of each word in it all advance the same state. The outcome therefore hangs on the
 * seed, on the order and length of every list, and on the order of the draws; altering one of
 * these can change songs throughout the chart. The lists are only read after they are set up, so
 * enumerations do not affect each other.
 */
namespace Quorvel.Server;

/// <summary>
/// A song chart made up for the theme dictionary when the operator supplies none: two thousand titles and artists put
/// together from everyday words, the same on every run, so that the dictionary can be played.
/// </summary>
public static class InventedChart
{
    // Fixed, so that every server invents the same chart and a game's words stay valid across restarts.
    private const ulong Seed = 0x5EED_2000;

    /// <summary>When the invention last changed, in Unix seconds: raise it with any change, so clients fetch it anew.</summary>
    public const int Edition = 1_798_416_000;

    // Everyday words of song titles, English with some Dutch, so that the theme dictionary has words of every length.
    private static readonly string[] Adjectives = Words(
        """
        blue golden wild lonely little crazy sweet broken electric silver young quiet last hot cold lazy happy dark
        bright perfect secret velvet jazzy dizzy fuzzy wicked true free heavy brave sexy lucky holy rainy summer
        purple green red black white pretty tender magic easy rocky strange sad glad lovely simple cruel gentle naked
        fast slow high low new old first final lost hungry sleepy proud rich poor royal sacred savage shiny wonderful
        beautiful precious foolish restless endless hollow empty frozen burning dusty rusty misty stormy sunny starry
        mooi lief oude nieuwe zoete verre stille warme kleine grote laatste eerste blauwe rode gouden zwarte witte
        """
    );

    /// <summary>
    /// A pattern may put an "s" straight after a noun, with no spelling rules: "heart" becomes
    /// "Hearts". A word standing twice in a list is drawn about twice as often.
    /// </summary>
    private static readonly string[] Nouns = Words(
        """
        heart night love road river girl boy star dream fire rain sky city queen king moon sun ocean angel train radio
        dance song world window rose highway paradise thunder jukebox fox box zone jungle quest wave time baby hotel
        island mirror garden memory shadow heaven street honey kiss lady jam sugar candy money diamond desert mountain
        valley bridge door house home town country morning evening summer winter autumn spring storm wind snow ice
        tear smile eye hand lips soul mind body blood bone heartbeat rhythm melody guitar piano drum bell bird eagle
        tiger horse wolf dog cat butterfly flower tree leaf field sea shore harbour boat ship sailor soldier cowboy
        driver dreamer stranger lover friend brother sister mother father daughter son child hero ghost devil saint
        prayer promise secret story letter picture photograph postcard telephone engine rocket planet galaxy universe
        echo fever poison medicine whisky wine beer coffee cherry lemon apple peach banana velvet silk leather gold
        silver pearl crystal neon light lamp candle flame smoke ashes dust sand stone rock wall castle palace prison
        party disco club bar cafe kitchen bedroom garage alley avenue boulevard square station airport
        zomer liefde nacht haven meisje jongen wind zee dijk vuur regen kroeg dromen hart ster stad land straat
        """
    );

    private static readonly string[] Verbs = Words(
        """
        hold stay run dance fly call kiss wait shine fall dream drive jump shake walk cry sing move break touch fix
        squeeze blaze zing love leave take give tell show hear see feel know need want wish hope pray burn freeze
        fight win lose find keep let turn twist shout whisper laugh smile breathe sleep wake rise roll rock swing
        ride sail swim climb follow chase catch throw hide seek miss remember forget believe
        """
    );

    private static readonly string[] Names = Words(
        """
        Jenny Johnny Maria Billy Rosa Max Zoe Quincy Felix Lola Hank Dolly Vera Otis Iris Kees Anouk Jacky Roxy
        Yvonne Ruby Jude Emma Oscar Lucy Frank Nina Sam Eddie Angie Layla Gloria Roxanne Daisy Jolene Frankie
        """
    );

    private static readonly string[] Surnames = Words(
        """
        Marlow Sparks Rivers Knight Fox Jackson Sterling Wolf Hayes Quill Baxter Vance Dekker Visser Brooks Lane
        Stone Winter Young Oakley Bakker Jansen Carter Hunter Parker Miller Cooper Mason Walker Bishop
        """
    );

    /// <summary>
    /// The text in braces must be a key that Fill knows. Each placeholder draws for itself, left to
    /// right, so "{V} and {V}" usually gets two different verbs but may get the same one twice.
    /// </summary>
    private static readonly string[] Titles =
    [
        "{A} {N}",
        "{V} Me {A}",
        "{N} of the {N}",
        "Don't {V}",
        "{N} on Fire",
        "My {A} {N}",
        "{V} All Night",
        "{A} {N}s",
        "When the {N} Falls",
        "{Name}",
        "{V} to the {N}",
        "Oh {Name}",
        "{N} in the {N}",
        "{A} Love",
        "I Want to {V}",
        "You {V} Like a {N}",
        "Just {V}",
        "{V} and {V}",
        "Under the {A} {N}",
        "No More {N}",
        "Is This {N}",
        "We Will {V}",
        "Here Comes the {N}",
        "Every {N} I {V}",
        "{Name}'s {N}",
        "Up Where We {V}",
    ];

    private static readonly string[] Artists =
    [
        "The {A} {N}s",
        "{Name} {Surname}",
        "{N} {N}",
        "{Surname} and the {N}s",
        "{A} {Surname}",
        "{Name} and {Name}",
        "{Name} {Surname} Band",
        "De {N}s",
        "{A} {N} Orchestra",
    ];

    /// <summary>
    /// Line breaks separate words just as spaces do, so the lists can be rewrapped without changing
    /// the chart, as long as the words keep their order. Dropping empty entries matters to Fill,
    /// which reads the first character of each word.
    /// </summary>
    private static string[] Words(string text) =>
        text.Split([' ', '\n', '\r'], StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);

    /// <summary>
    /// Songs are made as the caller asks for them, and a second enumeration starts again from the
    /// seed and gives the same songs.
    /// </summary>
    public static IEnumerable<ChartSong> Songs()
    {
        var random = new Sequence(Seed);
        var taken = new HashSet<string>(StringComparer.Ordinal);
        for (int position = 1; position <= SongChart.Size; )
        {
            // The artist is drawn before the title; swapping these two lines would give other
            // songs from the same seed.
            string artist = Fill(random.Pick(Artists), random);
            string title = Fill(random.Pick(Titles), random);
            // Only the pair must be unique, so an artist or a title may come back in another song.
            // A repeat leaves position as it was: if the draw for 5 is a repeat, the next new pair
            // becomes 5, and the numbers have no gaps. The loop ends only once enough different
            // pairs turn up, so the lists must allow well over that many.
            if (!taken.Add(artist + "/" + title))
                continue;
            yield return new ChartSong(position++, artist, title, "", []);
        }
    }

    /// <summary>
    /// Sequence is a class, so the draws made here also move the caller's generator on.
    /// </summary>
    private static string Fill(string pattern, Sequence random)
    {
        var text = new System.Text.StringBuilder();
        for (int i = 0; i < pattern.Length; i++)
        {
            // A brace that is never closed gives -1 as well and is copied as plain text.
            int close = pattern[i] == '{' ? pattern.IndexOf('}', i) : -1;
            if (close < 0)
            {
                text.Append(pattern[i]);
                continue;
            }
            // Surname has no case of its own: it lands in the last one, as would a misspelt key,
            // without an error.
            string word = pattern[(i + 1)..close] switch
            {
                "A" => random.Pick(Adjectives),
                "N" => random.Pick(Nouns),
                "V" => random.Pick(Verbs),
                "Name" => random.Pick(Names),
                _ => random.Pick(Surnames),
            };
            // Only the first letter is raised: "{N} on Fire" with "heart" gives "Heart on Fire".
            text.Append(char.ToUpperInvariant(word[0])).Append(word.AsSpan(1));
            // Stops on the closing brace, which the loop's own step then passes.
            i = close;
        }
        return text.ToString();
    }

    /// <summary>A small generator of our own, whose sequence no platform update can change.</summary>
    private sealed class Sequence(ulong state)
    {
        /// <summary>
        /// The remainder is taken unsigned, so the index is always within the array: with the nine
        /// artist patterns, a draw of 20 gives index 2. An empty array would divide by zero.
        /// </summary>
        public T Pick<T>(T[] items) => items[(int)(Next() % (ulong)items.Length)];

        private ulong Next()
        {
            // SplitMix64.
            ulong z = state += 0x9E37_79B9_7F4A_7C15;
            // The products are meant to overflow and keep their low 64 bits, so this must not run
            // in a checked context. Only z is mixed; state itself just moves on by the fixed step.
            z = (z ^ (z >> 30)) * 0xBF58_476D_1CE4_E5B9;
            z = (z ^ (z >> 27)) * 0x94D0_49BB_1331_11EB;
            return z ^ (z >> 31);
        }
    }
}
