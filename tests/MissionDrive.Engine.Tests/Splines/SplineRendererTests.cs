/*
 * Checks the strip of samples that a SplineRenderer gives for the part of a spline between
 * ClipFrom and ClipTo. GetStripSamples fills a list that the caller passes in and returns the
 * count, VisibleLength gives the length of the shown part, and Version tells whether the strip may
 * have changed. No test runs a frame, so these answers follow directly from the properties set.
 */
using System.Numerics;
using MissionDrive.Engine.Hosting;
using MissionDrive.Engine.Scenes;
using MissionDrive.Engine.Splines;

namespace MissionDrive.Engine.Tests.Splines;

public class SplineRendererTests
{
    [Fact]
    public void The_strip_runs_from_clipFrom_to_clipTo()
    {
        using var host = new GameHost();
        var route = new GameObject("route").AddComponent<SplineComputer>();
        route.Points = SplineTests.Winding;
        var line = route.gameObject.AddComponent<SplineRenderer>();
        line.Spline = route;
        // Only the start is set; the last sample at 1.0 shows that ClipTo defaults to the end of
        // the route.
        line.ClipFrom = 0.4;
        var strip = new List<SplineSample>();
        var count = line.GetStripSamples(strip);
        Assert.Equal(strip.Count, count);
        Assert.Equal(0.4, strip[0].Percent, 9);
        Assert.Equal(1.0, strip[^1].Percent, 9);
        Assert.True(Vector3.Distance(route.Evaluate(0.4).Position, strip[0].Position) < 1e-5f);
        // Percents measure distance, so clipping away the first 0.4 leaves 0.6 of the length.
        Assert.Equal(route.Length * 0.6, line.VisibleLength, 1e-6);
        for (var i = 1; i < strip.Count; i++)
        {
            // The straight gap between neighbours can't exceed the curve between them, so one
            // percent of slack is enough for rounding.
            Assert.True(Vector3.Distance(strip[i - 1].Position, strip[i].Position) <= line.SampleSpacing * 1.01f);
        }
    }

    [Fact]
    public void Version_changes_with_the_clip_range_and_the_points_but_not_without_a_change()
    {
        using var host = new GameHost();
        var route = new GameObject("route").AddComponent<SplineComputer>();
        route.Points = SplineTests.Winding;
        var line = route.gameObject.AddComponent<SplineRenderer>();
        line.Spline = route;
        var v0 = line.Version;
        // Sets the range that is already in force, which must not count as a change.
        line.SetClipRange(0, 1);
        Assert.Equal(v0, line.Version);
        line.ClipFrom = 0.2;
        var v1 = line.Version;
        Assert.NotEqual(v0, v1);
        // Nothing is set on the renderer here; its Version has to pick up the change from the
        // route.
        route.Points = new[] { Vector3.Zero, new Vector3(0, 0, 10) };
        Assert.NotEqual(v1, line.Version);
    }

    /// <summary>
    /// One range runs backwards and the other has no width.
    /// </summary>
    [Theory]
    [InlineData(0.7, 0.3)]
    [InlineData(1.0, 1.0)]
    public void An_empty_range_draws_nothing(double from, double to)
    {
        using var host = new GameHost();
        var route = new GameObject("route").AddComponent<SplineComputer>();
        route.Points = SplineTests.Winding;
        var line = route.gameObject.AddComponent<SplineRenderer>();
        line.Spline = route;
        line.SetClipRange(from, to);
        // Begins with a leftover sample, so the check for an empty list proves that the list is
        // cleared even when there is nothing to draw.
        var strip = new List<SplineSample> { default };
        Assert.Equal(0, line.GetStripSamples(strip));
        Assert.Empty(strip);
        Assert.Equal(0.0, line.VisibleLength);
    }
}
