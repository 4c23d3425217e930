using Avalonia;
using Microsoft.Extensions.Configuration;
using Quorvel.Desktop;

// The entry point: settings, then either a hand-over of a link to the window already open, or a window of our own.
var options = LaunchOptions.Parse(args);
IConfiguration config = DesktopSettings.Configuration();

// As soon as the machine's folder is known, so that as much of the start as can be is compiled ahead.
StartUpProfile.Begin(DesktopSettings.DeviceFolderOf(config), TimeProvider.System);
DesktopSettings settings;
try
{
    settings = DesktopSettings.Load(options.Profile, config);
}
catch (InvalidOperationException wrong)
{
    Console.Error.WriteLine(wrong.Message);
    return 2;
}
if (options.Link is { } link && await SingleWindow.TryHandOver(settings.ProfileFolder, link))
    return 0;

return AppBuilder
    .Configure(() => new DesktopApplication(settings, options))
    .UsePlatformDetect()
    .WithInterFont()
    .StartWithClassicDesktopLifetime(args.Where(arg => arg != options.Link).ToArray());
