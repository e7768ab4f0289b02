/*
 * Checks loading a registered template by path through the PrefapUtils overloads. HostWithTemplate
 * opens a host and registers one template in its world, so a test must use it before loading. The
 * tests look at the name, parent, active state and placement of the instance, and at what a failed
 * load leaves behind.
 */
using System.Numerics;
using MissionDrive.Engine.Hosting;
using MissionDrive.Engine.Logging;
using MissionDrive.Engine.Scenes;
using MissionDrive.Game.Framework;
using EngineResources = MissionDrive.Engine.Resources.Resources;

namespace MissionDrive.Game.Tests.Framework;

public class PrefapUtilsTests
{
    private const string LevelPath = "Tests/Feedback/Level_7";

    // Templates belong to a world: each test's host registers its own.
    private static GameHost HostWithTemplate()
    {
        var host = new GameHost();
        // The offset and the Runner are marks to look for: the first shows whether placement is
        // kept, the second lets the typed overload find a component.
        EngineResources.Register(LevelPath, new Prefab("level template", root =>
        {
            root.transform.Position = new Vector3(5, 0, 0);
            root.AddComponent<Runner>();
        }));
        return host;
    }

    /// <summary>
    /// A trailing slash is not an empty last piece, and a doubled slash adds no name, so "a//b/"
    /// gives "b".
    /// </summary>
    [Theory]
    [InlineData("Level_7", "Level_7")]
    [InlineData("levels/Level_7", "Level_7")]
    [InlineData("levels/Level_7/", "Level_7")]
    [InlineData("a//b/", "b")]
    public void The_instance_is_named_after_the_last_piece_of_its_path(string path, string name)
    {
        Assert.Equal(name, PrefapUtils.InstanceName(path));
    }

    [Fact]
    public void A_registered_template_gives_one_active_root_named_after_its_path()
    {
        using var host = HostWithTemplate();

        var level = PrefapUtils.LoadPrefab(LevelPath, true, null);

        Assert.NotNull(level);
        Assert.Equal("Level_7", level.name);
        Assert.True(level.ActiveSelf);
        Assert.Null(level.transform.Parent);
        Assert.NotNull(level.GetComponent<Runner>());
    }

    [Fact]
    public void An_instance_placed_under_a_parent_keeps_its_world_position_and_can_start_switched_off()
    {
        using var host = HostWithTemplate();
        var parent = new GameObject("holder");
        parent.transform.Position = new Vector3(0, 0, 20);

        var level = PrefapUtils.LoadPrefab(LevelPath, false, parent.transform)!;

        Assert.Same(parent.transform, level.transform.Parent);
        // The parent stands at z 20, so keeping the world position means a local position of (5,
        // 0, -20). Keeping the local one would have put the level at z 20.
        Assert.Equal(new Vector3(5, 0, 0), level.transform.Position);
        Assert.False(level.ActiveSelf);
    }

    [Fact]
    public void The_scaled_overload_sets_an_even_scale_and_a_world_position()
    {
        using var host = HostWithTemplate();

        // The single number is used for all three axes, and the given position replaces the
        // template's (5, 0, 0).
        var level = PrefapUtils.LoadPrefab(LevelPath, true, null, 2f, new Vector3(1, 2, 3))!;

        Assert.Equal(new Vector3(2f), level.transform.LocalScale);
        Assert.Equal(new Vector3(1, 2, 3), level.transform.Position);
        Assert.NotNull(PrefapUtils.LoadPrefab<Runner>(LevelPath, true, null));
    }

    [Fact]
    public void A_path_naming_no_template_gives_none_creates_nothing_and_logs_one_line()
    {
        using var host = HostWithTemplate();
        // Counted before the failed loads, so an empty object left behind by any of them would
        // show.
        var before = host.World.Objects.Count;
        using var cap = Log.Capture();

        Assert.Null(PrefapUtils.LoadPrefab("Tests/Feedback/Level_404", true, null));
        Assert.Null(PrefapUtils.LoadPrefab("Tests/Feedback/Level_404", true, null, 1f, Vector3.Zero));
        Assert.Null(PrefapUtils.LoadPrefab<Runner>("Tests/Feedback/Level_404", true, null));

        Assert.Equal(before, host.World.Objects.Count);
        // One line for each of the three overloads: an overload that calls another must not report
        // the same failure again.
        Assert.Equal(3, cap.Errors.Count());
        Assert.All(cap.Errors, line => Assert.Contains("Tests/Feedback/Level_404", line));
    }
}
