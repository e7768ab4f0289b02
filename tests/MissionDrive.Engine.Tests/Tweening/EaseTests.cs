/*
 * Checks the easing curves of EaseMath.Evaluate, which maps progress from 0 to 1 onto an eased
 * value. The tests combine rules that hold for whole families of curves, such as fixed ends and
 * mirror symmetry, with a few values worked out by hand. Symmetry alone would not notice a wrong
 * but symmetric curve, and the known values alone would not cover the whole range.
 */
using MissionDrive.Engine.Tweening;

namespace MissionDrive.Engine.Tests.Tweening;

public class EaseTests
{
    public static TheoryData<Ease> AllEases()
    {
        var data = new TheoryData<Ease>();
        // Reading the values from the enum means a newly added ease is tested without touching
        // this list.
        foreach (var ease in Enum.GetValues<Ease>())
        {
            data.Add(ease);
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(AllEases))]
    public void Every_ease_starts_at_0_and_ends_at_1(Ease ease)
    {
        // The ends are compared exactly, so a finished tween does not stop a rounding error short
        // of its target.
        Assert.Equal(0f, EaseMath.Evaluate(ease, 0f));
        Assert.Equal(1f, EaseMath.Evaluate(ease, 1f));

        // Close to the ends the curve is close to its end values (Expo jumps by 2^-10 there).
        Assert.Equal(0f, EaseMath.Evaluate(ease, 1e-6f), 2e-3f);
        // The tolerance of 0.002 leaves room for the Expo jump of 2^-10, about 0.001.
        Assert.Equal(1f, EaseMath.Evaluate(ease, 1f - 1e-6f), 2e-3f);
    }

    [Theory]
    [InlineData(Ease.InQuad, Ease.OutQuad, Ease.InOutQuad, true)]
    [InlineData(Ease.InCubic, Ease.OutCubic, Ease.InOutCubic, true)]
    [InlineData(Ease.InQuart, Ease.OutQuart, Ease.InOutQuart, true)]
    [InlineData(Ease.InSine, Ease.OutSine, Ease.InOutSine, true)]
    [InlineData(Ease.InExpo, Ease.OutExpo, Ease.InOutExpo, true)]
    [InlineData(Ease.InBounce, Ease.OutBounce, Ease.InOutBounce, true)]
    [InlineData(Ease.InBack, Ease.OutBack, Ease.InOutBack, false)]
    [InlineData(Ease.InElastic, Ease.OutElastic, Ease.InOutElastic, false)]
    public void Out_mirrors_In_and_InOut_is_symmetric(Ease easeIn, Ease easeOut, Ease easeInOut, bool inOutIsHalfIn)
    {
        // Back and Elastic use a stronger overshoot and a shorter period in their InOut form.
        for (var i = 1; i < 20; i++)
        {
            var t = i / 20f;
            // Out is In turned by half a turn: for InQuad at t = 0.25, 1 - 0.75² = 0.4375, which
            // is what OutQuad must give.
            Assert.Equal(1f - EaseMath.Evaluate(easeIn, 1f - t), EaseMath.Evaluate(easeOut, t), 1e-4f);
            Assert.Equal(1f - EaseMath.Evaluate(easeInOut, 1f - t), EaseMath.Evaluate(easeInOut, t), 1e-4f);
            if (inOutIsHalfIn && t < 0.5f)
            {
                // The first half of InOut is In at double speed and half height. For Quad at t =
                // 0.25 that is 0.5² / 2 = 0.125.
                Assert.Equal(EaseMath.Evaluate(easeIn, 2f * t) / 2f, EaseMath.Evaluate(easeInOut, t), 1e-4f);
            }
        }

        // The two halves must meet in the middle, also for Back and Elastic.
        Assert.Equal(0.5f, EaseMath.Evaluate(easeInOut, 0.5f), 1e-4f);
    }

    [Theory]
    [InlineData(Ease.Linear, 0.3f, 0.3f)]
    [InlineData(Ease.InQuad, 0.5f, 0.25f)]
    [InlineData(Ease.OutQuad, 0.5f, 0.75f)]
    [InlineData(Ease.InCubic, 0.5f, 0.125f)]
    [InlineData(Ease.InQuart, 0.5f, 0.0625f)]
    [InlineData(Ease.InSine, 0.5f, 0.292893f)]
    [InlineData(Ease.InExpo, 0.5f, 0.03125f)]
    [InlineData(Ease.OutBounce, 0.5f, 0.765625f)]
    [InlineData(Ease.InBack, 0.5f, -0.0876975f)]
    public void Known_values(Ease ease, float t, float expected)
    {
        // The expected values follow from the formulas: InQuart gives 0.5⁴ = 0.0625, InExpo 2^-5 =
        // 0.03125 and InSine 1 - cos 45°. InBack is negative because it first pulls back below the
        // start.
        Assert.Equal(expected, EaseMath.Evaluate(ease, t), 1e-4f);
    }

    [Theory]
    [InlineData(Ease.OutBack)]
    [InlineData(Ease.OutElastic)]
    public void Overshooting_eases_pass_beyond_the_end_value(Ease ease)
    {
        var max = 0f;
        for (var i = 1; i < 100; i++)
        {
            // Samples run from 0.01 to 0.99. The ends are left out, as they are 0 and 1 and say
            // nothing about an overshoot.
            max = MathF.Max(max, EaseMath.Evaluate(ease, i / 100f));
        }

        // The margin of 0.01 keeps mere rounding above 1 from passing as an overshoot.
        Assert.True(max > 1.01f, ease + " peaked at " + max);
    }
}
