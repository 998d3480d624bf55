/*
 * Checks the blinking plates on warning signs: that hiding one sign leaves another blinking, and
 * that the airport's signs have a plate at all. Blinking is measured by sampling the plate's alpha
 * frame by frame.
 */
using Skyport.Platform.UI;
using Skyport.Game.Tests.Fixtures;

namespace Skyport.Game.Tests.Effects;

public sealed class WarningBlinkTests
{
    /// <summary>
    /// Passing true includes inactive objects, so the plate is found even while its sign is hidden.
    /// </summary>
    static Image Plate(GameObject warning) => warning.GetComponentInChildren<CollectWarnigANim>(true)!.i!;

    /// <summary>The plate's lowest and highest alpha over the next <paramref name="seconds"/>.</summary>
    static (float min, float max) Watch(TestAirport a, Image plate, float seconds)
    {
        // The limits start reversed, so the first sampled frame replaces both. At 60 frames a
        // second, 1 s gives 60 samples.
        float min = 1f, max = 0f;
        for (int i = 0; i < Mathf.CeilToInt(seconds * 60f); i++)
        {
            a.Frames(1);
            min = Mathf.Min(min, plate.color.a);
            max = Mathf.Max(max, plate.color.a);
        }
        return (min, max);
    }

    [Fact]
    public void Hiding_one_no_seat_sign_stops_only_its_own_blink()
    {
        using var a = new TestAirport(AirportPieces.Rows);
        GameObject first = a.Scene.WaitingRows[0].FullImage!, second = a.Scene.WaitingRows[1].FullImage!;
        first.SetActive(true);
        second.SetActive(true);
        (float min, float max) = Watch(a, Plate(second), 1f);
        Assert.True(min < 0.1f && max > 0.9f, $"the sign blinks between {min} and {max}");

        first.SetActive(false);
        // The hidden sign must have no tween left on its plate, while the second is watched again
        // to show it still runs.
        Assert.Empty(DOTween.TweensByTarget(Plate(first)));
        (min, max) = Watch(a, Plate(second), 1f);
        Assert.True(min < 0.1f && max > 0.9f, $"the other sign went on blinking between {min} and {max}");
    }

    [Fact]
    public void Every_full_sign_and_the_stack_marker_carry_a_blinking_plate()
    {
        using var a = new TestAirport(AirportPieces.All);
        var warnings = new List<GameObject> { a.Scene.Security.FullImage! };
        warnings.AddRange(a.Scene.WaitingRows.Select(r => r.FullImage!));
        warnings.AddRange(EngineObject.FindObjectsOfType<BagCollecter>(true).Select(b => b.FullImage!));
        warnings.Add(a.Player.GetComponentsInChildren<WorldLabel>(true).Single(l => l.name == "MaxText").gameObject);
        // Security and the stack marker give one each, so the waiting rows and bag collectors must
        // supply the other eight.
        Assert.Equal(10, warnings.Count);
        Assert.All(warnings, w => Assert.NotNull(Plate(w)));
    }
}
