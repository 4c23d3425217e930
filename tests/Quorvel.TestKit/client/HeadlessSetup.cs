using Avalonia.Headless;

namespace Quorvel.TestKit;

/// <summary>The headless Avalonia of the tests: real layout, real text and real drawing, with no window on screen.</summary>
public static class HeadlessSetup
{
    public static AppBuilder BuildAvaloniaApp() =>
        AppBuilder
            .Configure<QuorvelApplication>()
            .UseSkia()
            .UseHarfBuzz()
            .WithInterFont()
            .UseHeadless(new AvaloniaHeadlessPlatformOptions { UseHeadlessDrawing = false });
}
