/*
 * Adds one scene, which just starts the app and completes without waiting for anything.
 */
namespace Quorvel.Screenshots;

internal static partial class Catalogue
{
    private static void Core()
    {
        Add(
            "core-login-frame",
            shot =>
            {
                shot.App.Start();
                return Task.CompletedTask;
            }
        );
    }
}
