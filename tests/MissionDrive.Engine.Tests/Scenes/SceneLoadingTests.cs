/*
 * Checks how one scene replaces another and what happens when that fails. A builder is registered
 * under a name; host.LoadScene builds it at once, while SceneManager.LoadScene waits for the end
 * of the next host.Frame(). Objects marked with DontDestroyOnLoad outlive the swap, and failures
 * are logged instead of thrown.
 */
using MissionDrive.Engine.Hosting;
using MissionDrive.Engine.Logging;
using MissionDrive.Engine.Scenes;

namespace MissionDrive.Engine.Tests.Scenes;

public class SceneLoadingTests
{
    [Fact]
    public void Loading_swaps_at_the_end_of_the_frame_and_keeps_objects_marked_to_survive()
    {
        using var host = new GameHost();
        SceneRegistry.Register("loading-test-a", scene => _ = new GameObject("from-a"));
        SceneRegistry.Register("loading-test-b", scene => _ = new GameObject("from-b"));
        host.LoadScene("loading-test-a");
        var keeper = new GameObject("keeper");
        GameObject.DontDestroyOnLoad(keeper);
        var a = GameObject.Find("from-a")!;
        SceneManager.LoadScene("loading-test-b");
        // The request alone destroys nothing; the old scene lives on until the frame ends.
        Assert.False(a.IsDestroyed);
        host.Frame();
        Assert.True(a.IsDestroyed);
        Assert.False(keeper.IsDestroyed);
        Assert.NotNull(GameObject.Find("from-b"));
        Assert.Equal("loading-test-b", SceneManager.ActiveSceneName);
    }

    [Fact]
    public void An_unknown_scene_name_is_reported_and_nothing_changes()
    {
        using var host = new GameHost();
        SceneRegistry.Register("loading-test-c", scene => _ = new GameObject("from-c"));
        host.LoadScene("loading-test-c");
        using var log = Log.Capture();
        SceneManager.LoadScene("no-such-scene");
        host.Frame();
        Assert.Single(log.Errors, e => e.Contains("no-such-scene"));
        // The name fails before anything is torn down, so the current scene stays.
        Assert.NotNull(GameObject.Find("from-c"));
    }

    [Fact]
    public void A_scene_builder_that_throws_is_reported_and_what_it_built_still_wakes()
    {
        using var host = new GameHost();
        SceneRegistry.Register("loading-test-broken", _ =>
        {
            // Made before the exception, so it must be kept and woken although the builder never
            // finishes.
            new GameObject("built-first").AddComponent<Probe>();
            throw new InvalidOperationException("missing piece");
        });
        using var log = Log.Capture();
        host.LoadScene("loading-test-broken");
        host.Frame();
        Assert.Single(log.Errors, e => e.Contains("missing piece"));
        var probe = GameObject.Find("built-first")!.GetComponent<Probe>()!;
        // No journal was handed over, so the probe's own list is read, which includes Awake.
        Assert.Contains("p.Awake", probe.Journal);
        Assert.Contains("p.Update", probe.Journal);
    }
}
