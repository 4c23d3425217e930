/*
 * Supplies one fixed word list in two forms: as a file in a words folder, for code that reads its
 * dictionary from disk, and as a lexicon built in memory. Both come from the same array, so a test
 * that uses the two together gets matching words. The long words and the anagram sets are kept in
 * arrays of their own, so tests can name them, and are spread into the full list.
 */
using Quorvel.Server;

namespace Quorvel.TestKit;

/// <summary>
/// A small English list that puzzles can be made from: short words to build boards with, three sets of seven
/// letters with exactly three words each, and fifteen-letter words whose other part is a word of its own.
/// </summary>
public static class PuzzleWordsFixture
{
    /// <summary>
    /// The tail of each is in Words too, its head is not: UNDERSTATEMENTS (15) is UNDER (5), which
    /// is not listed, and STATEMENTS (10), which is.
    /// </summary>
    public static readonly string[] FifteenLetterWords =
    [
        "UNDERSTATEMENTS",
        "COUNTERMEASURES",
        "INTERNATIONALLY",
        "DISAPPOINTMENTS",
    ];

    /// <summary>
    /// The words of a row are anagrams of each other. A further anagram in Words would break the
    /// count of three: TASTIER, for instance, has the same letters as ARTISTE.
    /// </summary>
    public static readonly string[][] BingoSets =
    [
        ["ANTLERS", "RENTALS", "STERNAL"],
        ["ARTISTE", "ATTIRES", "STRIATE"],
        ["CORSETS", "ESCORTS", "SECTORS"],
        ["PARTIES", "PIRATES", "TRAIPSE"],
    ];

    /// <summary>
    /// Must stay below the two arrays it spreads: static fields are initialised in textual order,
    /// so above them it would read null and the type would fail to load. Split(' ') keeps empty
    /// entries, so a doubled space inside a string would add an empty word.
    /// </summary>
    public static readonly string[] Words =
    [
        .. FifteenLetterWords,
        .. BingoSets.SelectMany(set => set),
        .. "STATEMENTS MEASURES NATIONALLY APPOINTMENTS NATIONAL STATEMENT MEASURE APPOINT".Split(' '),
        .. "AN AT AS AM AH AD AE AI AR AY BA BE BO BY DA DE DO ED EH EL EM EN ER ES ET EX FA GO HA HE HI HO ID IF IN IS IT".Split(
            ' '
        ),
        .. "LA LI LO MA ME MI MO MU MY NA NE NO NU OD OE OF OH OI OM ON OP OR OS OW OX OY PA PE PI PO RE SH SI SO TA TE TI TO".Split(
            ' '
        ),
        .. "UH UM UN UP US UT WE WO XI YA YE YO".Split(' '),
        .. "ACE ACT ADD AGE AGO AID AIM AIR ALE ALL AND ANT ANY APE ARC ARE ARM ART ASH ASK ATE AWE AXE BAD BAG BAN BAR BAT".Split(
            ' '
        ),
        .. "BED BEE BET BIG BIN BIT BOA BOG BOX BOY BUD BUG BUN BUS BUT BUY CAB CAN CAP CAR CAT COD COT COW CRY CUB CUP CUT".Split(
            ' '
        ),
        .. "DAD DAY DEN DEW DID DIE DIG DIM DIN DIP DOE DOG DOT DRY DUE DUG EAR EAT EEL EGG ELF ELM END ERA EVE EWE EYE FAN".Split(
            ' '
        ),
        .. "FAR FAT FED FEE FEW FIG FIN FIR FIT FLY FOE FOG FOR FOX FRY FUN FUR GAP GAS GEL GEM GET GIN GOT GUM GUN GUT GUY".Split(
            ' '
        ),
        .. "HAD HAM HAS HAT HEN HER HEY HID HIM HIP HIS HIT HOE HOG HOP HOT HOW HUE HUG HUT ICE ILL INK INN ION IRE IRK ITS".Split(
            ' '
        ),
        .. "JAM JAR JAW JET JOB JOG JOT JOY KEG KEY KID KIN KIT LAD LAP LAW LAY LED LEG LET LID LIE LIP LIT LOG LOT LOW MAD".Split(
            ' '
        ),
        .. "MAN MAP MAT MEN MET MID MIX MOB MOP MUD MUG NAP NET NEW NIT NOD NOR NOT NOW NUN NUT OAK OAR OAT ODD ODE OFF OFT".Split(
            ' '
        ),
        .. "OIL OLD ONE OPT ORE OUR OUT OWE OWL OWN PAD PAN PAT PAW PAY PEA PEN PET PIE PIG PIN PIT POD POT PRO PUT RAG RAN".Split(
            ' '
        ),
        .. "RAT RAW RAY RED RIB RID RIM RIP ROD ROE ROT ROW RUB RUG RUN RUT SAD SAT SAW SAY SEA SEE SET SEW SHE SHY SIN SIP".Split(
            ' '
        ),
        .. "SIR SIT SIX SKI SKY SLY SOD SON SOW SOY SPA SPY STY SUE SUM SUN TAB TAN TAP TAR TEA TEE TEN THE TIE TIN TIP TOE".Split(
            ' '
        ),
        .. "TON TOO TOP TOT TOW TOY TRY TUB TUG TWO USE VAN VAT VET VIA VOW WAR WAS WAX WAY WEB WED WET WHO WHY WIG WIN WIT".Split(
            ' '
        ),
        .. "ALSO AREA ARMS BEAR BEAT BELT BEST CARE CART CASE CAST DARE DEAR DIET EARN EAST EATS EDIT ENDS ERAS GATE HATE".Split(
            ' '
        ),
        .. "HEAT IRON LANE LAST LATE LEAN LENT LIES LINE LION LIST LOAN LOST MATE MEAT MINE MIST NAME NEAR NEAT NEST NOTE".Split(
            ' '
        ),
        .. "ONES OPEN PAIN PART PEAR PIER PINE PORT RACE RAIN RATE READ REST RIDE RING RISE ROAD ROSE SALT SAND SEAT SENT".Split(
            ' '
        ),
        .. "SIDE SITE SNOW SOAR SORT STAR STEM TALE TEAR TENT TIDE TIER TIME TIRE TOES TONE TORN TRIP TUNE WEST WIND WIRE".Split(
            ' '
        ),
        .. "ALERT ALTER ANGER ASIDE CRATE HEART IRATE LATER NOTES ONSET RAISE RATES REACT SNARE STAIR STARE STONE TEARS".Split(
            ' '
        ),
        .. "TONES TRAIN TREAT WATER ARTIST INSERT MASTER ORIENT RESIST SISTER STREAM TENANT TRAINS WINTER".Split(' '),
    ];

    public static void WriteTo(WordsFolder folder, int dictionaryNr)
    {
        // Does nothing if the folder exists; without it, writing into a missing folder would
        // throw.
        Directory.CreateDirectory(folder.Words);
        // Replaces any list already there for this number, one word a line in array order.
        File.WriteAllLines(folder.ListOf(dictionaryNr), Words);
    }

    /// <summary>
    /// The number does not select the words: any dictionary gets this same list.
    /// </summary>
    public static PuzzleLexicon Lexicon(int dictionaryNr = DictionaryCatalogue.English) =>
        new(dictionaryNr, WordList.From(Words));
}
