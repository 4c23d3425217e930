using System.Runtime;

namespace Quorvel.Client;

/// <summary>
/// The start's collections, held back until it is over. Nearly all that the start makes stays (the window, its styles,
/// the list and its games), so each collection on the way copies what came before it once more while every thread
/// waits, and with the window's small allowance for new objects that is several pauses before the list is up. Held
/// back, the start runs to its end uncollected, and what it left behind goes in one collection after it.
/// </summary>
public sealed partial class StartUpProfile
{
    /// <summary>
    /// What a start may make before it is collected all the same: a first start on a device makes about two thirds
    /// of this by the login's last step, a later one less.
    /// </summary>
    internal const long UncollectedStart = 64L * 1024 * 1024;

    /// <summary>
    /// How long a start holds collections back at most: one that never comes to the login's last step, as for a
    /// player who has not logged in yet, lets them in after this all the same.
    /// </summary>
    internal static readonly TimeSpan HeldAtMost = TimeSpan.FromSeconds(10);

    /// <summary>Kept, so that the timer is not collected before it goes off.</summary>
    private static ITimer? letIn;

    /// <summary>Holds collections back until the start is over, or for <see cref="HeldAtMost"/>.</summary>
    internal static void HoldCollectionsForTheStart(TimeProvider clock)
    {
        if (HoldCollections(UncollectedStart))
            letIn = clock.CreateTimer(_ => LetCollectionsIn(), null, HeldAtMost, Timeout.InfiniteTimeSpan);
    }

    /// <summary>Holds collections back until they are let in again, or until the start has made the allowance.</summary>
    internal static bool HoldCollections(long allowance)
    {
        if (GCSettings.LatencyMode == GCLatencyMode.NoGCRegion)
            return false;
        try
        {
            return GC.TryStartNoGCRegion(allowance);
        }
        catch (Exception refused) when (refused is ArgumentOutOfRangeException or InvalidOperationException)
        {
            // More than this runtime can hold back: the start is collected as it goes.
            return false;
        }
    }

    /// <summary>
    /// Lets collections in again. A hold that is already over, since the start made its allowance or something asked
    /// for a collection, is left as it is.
    /// </summary>
    internal static void LetCollectionsIn()
    {
        if (GCSettings.LatencyMode != GCLatencyMode.NoGCRegion)
            return;
        try
        {
            GC.EndNoGCRegion();
        }
        catch (InvalidOperationException)
        {
            // The hold ended by itself meanwhile.
        }
    }
}
