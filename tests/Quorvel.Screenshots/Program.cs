using Avalonia.Headless;
using Quorvel.Screenshots;
using Quorvel.TestKit;

// Every screen and overlay as a PNG: scripts/screenshots DIR [LANGUAGE] [WIDTHxHEIGHT]
string folder = Path.GetFullPath(args.Length > 0 ? args[0] : "screenshots");
string language = args.Length > 1 ? args[1] : "en";
(int width, int height) =
    args.Length > 2 && args[2].Split('x') is [var w, var h]
        ? (int.Parse(w, CultureInfo.InvariantCulture), int.Parse(h, CultureInfo.InvariantCulture))
        : (540, 960);
Directory.CreateDirectory(folder);

// The pictures show a machine set to the language, so that dates in the system's own format read as a player there
// sees them; a Frisian player's machine speaks Dutch.
CultureInfo system = CultureInfo.GetCultureInfo(language == "fy" ? "nl-NL" : language);
CultureInfo.DefaultThreadCurrentCulture = CultureInfo.CurrentCulture = system;

var session = HeadlessUnitTestSession.StartNew(typeof(HeadlessSetup));
int failures = await session.Dispatch(() => Catalogue.TakeAll(folder, language, width, height), CancellationToken.None);

// The headless session keeps its UI thread; the pictures are taken, so the process ends here.
Environment.Exit(failures == 0 ? 0 : 1);
