/*
 * Checks that the simulated haptics count and announce impacts, and that a test can swap in its
 * own implementation. Impacts are sent through the static Sdks.Current while results are read from
 * the fixture's instance, so the tests also show that both lead to the same object.
 */
using Skyport.Platform.Sdk;

namespace Skyport.Platform.Tests.Sdk;

public sealed class HapticsTests : IDisposable
{
    readonly SdkFixture _f = new();

    public void Dispose() => _f.Dispose();

    [Fact]
    public void Each_impact_is_counted_and_raised_at_once_for_the_camera_shake()
    {
        var haptics = (SimulatedHaptics)_f.Sdks.Haptics;
        var shakes = new List<HapticImpact>();
        haptics.Impacted += shakes.Add;

        // No host step follows these calls: the event has to be raised inside the call itself.
        Sdks.Current.Haptics.Impact(HapticImpact.Light);
        Sdks.Current.Haptics.Impact(HapticImpact.Heavy);
        Sdks.Current.Haptics.Impact(HapticImpact.Heavy);
        // A value outside the known impacts is dropped with a warning: no event, and the total
        // stays at 3.
        Sdks.Current.Haptics.Impact((HapticImpact)9);

        Assert.Equal(new[] { HapticImpact.Light, HapticImpact.Heavy, HapticImpact.Heavy }, shakes);
        Assert.Equal((1, 0, 2, 3), (haptics.Count(HapticImpact.Light), haptics.Count(HapticImpact.Medium), haptics.Count(HapticImpact.Heavy), haptics.Total));
        Assert.Single(_f.Warnings, w => w.StartsWith("[sdk:haptics]", StringComparison.Ordinal));
        Assert.True(SimulatedHaptics.Strength(HapticImpact.Light) < SimulatedHaptics.Strength(HapticImpact.Medium));
        Assert.True(SimulatedHaptics.Strength(HapticImpact.Medium) < SimulatedHaptics.Strength(HapticImpact.Heavy));
    }

    sealed class FakeHaptics : IHaptics
    {
        public readonly List<HapticImpact> Impacts = new();
        public void Impact(HapticImpact impact) => Impacts.Add(impact);
    }

    [Fact]
    public void A_test_can_put_its_own_haptics_in_place_of_the_stand_in()
    {
        var fake = new FakeHaptics();
        _f.Sdks.Haptics = fake;

        Sdks.Current.Haptics.Impact(HapticImpact.Medium);

        Assert.Equal(new[] { HapticImpact.Medium }, fake.Impacts);
        // Assigning null is refused with one error, and the haptics set before stay in place.
        _f.Sdks.Haptics = null!;
        Assert.Same(fake, _f.Sdks.Haptics);
        Assert.Single(_f.Errors);
    }
}
