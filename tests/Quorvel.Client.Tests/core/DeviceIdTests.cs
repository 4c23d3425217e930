/*
 * Checks that PersistentDeviceId returns the platform's machine id unchanged when there is one,
 * and that for an empty or "Unknown" id it makes a lowercase, hyphenated id of its own, which
 * stays the same after DeleteNonEssentialData.
 */
namespace Quorvel.Client.Tests;

public sealed class DeviceIdTests
{
    [AvaloniaTheory]
    [InlineData("")]
    [InlineData("Unknown")]
    public void Without_a_machine_id_one_is_made_once_and_kept_through_a_wipe(string machineId)
    {
        using var app = new TestApp(prepare: platform => platform.DeviceIdentifier = machineId).Start();
        string first = PersistentDeviceId.Get();
        SessionDataManager.Instance.DeleteNonEssentialData();
        Assert.Equal(first, PersistentDeviceId.Get());
        Assert.Matches("^[0-9a-f]{8}-[0-9a-f]{4}-[0-9a-f]{4}-[0-9a-f]{4}-[0-9a-f]{12}$", first);
    }

    [AvaloniaFact]
    public void A_machine_id_is_used_as_it_is()
    {
        using var app = new TestApp(prepare: platform => platform.DeviceIdentifier = "a1b2c3").Start();
        Assert.Equal("a1b2c3", PersistentDeviceId.Get());
    }
}
