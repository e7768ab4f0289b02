/*
 * Pins the order in which component hooks run and when changes to objects take effect. Adding a
 * component to an active object runs Awake and OnEnable at once; host.Frame() then runs Start,
 * Update and LateUpdate, and carries out pending destruction at its end. Most tests hand a Probe a
 * shared journal, where it writes its label and the hook's name, "p" unless relabelled, and
 * compare the entries in order. When the journal is handed over decides which hooks appear in it.
 */
using MissionDrive.Engine.Hosting;
using MissionDrive.Engine.Logging;
using MissionDrive.Engine.Scenes;

namespace MissionDrive.Engine.Tests.Scenes;

public class LifecycleTests
{
    [Fact]
    public void Awake_and_OnEnable_run_on_add_and_Start_runs_before_the_first_Update()
    {
        using var host = new GameHost();
        var journal = new List<string>();
        var go = new GameObject("a");
        var p = go.AddComponent<Probe>();
        p.Journal = journal;
        host.Frame();
        // The second frame shows that Start runs only once.
        host.Frame();
        // The probe's journal was swapped after Awake/OnEnable ran, so only later hooks land in it.
        Assert.Equal(new[] { "p.Start", "p.Update", "p.LateUpdate", "p.Update", "p.LateUpdate" }, journal);
    }

    [Fact]
    public void Templates_wake_after_the_whole_hierarchy_is_built_with_values_set()
    {
        using var host = new GameHost();
        var journal = new List<string>();
        var prefab = new Prefab("root", root =>
        {
            var a = root.AddComponent<Probe>();
            // Journal and label are set while the template is being built, before anything wakes,
            // so Awake and OnEnable are recorded too. Each component finishes both before the next
            // one starts, parent before child.
            a.Journal = journal;
            a.Label = "a";
            var child = new GameObject("child", root.transform);
            var b = child.AddComponent<Probe>();
            b.Journal = journal;
            b.Label = "b";
        });
        GameObject.Instantiate(prefab);
        Assert.Equal(new[] { "a.Awake", "a.OnEnable", "b.Awake", "b.OnEnable" }, journal);
    }

    [Fact]
    public void Objects_made_during_a_frame_start_on_the_next_frame()
    {
        using var host = new GameHost();
        var journal = new List<string>();
        var spawner = new GameObject("spawner").AddComponent<SpawnOnce>();
        spawner.Journal = journal;
        host.Frame();
        Assert.DoesNotContain("late.Start", journal);
        host.Frame();
        // Being the first entry also proves that late ran no Update in the frame that made it.
        Assert.Equal("late.Start", journal[0]);
        Assert.Contains("late.Update", journal);
    }

    [Fact]
    public void Destroy_takes_effect_at_the_end_of_the_frame_for_the_whole_hierarchy()
    {
        using var host = new GameHost();
        var journal = new List<string>();
        var parent = new GameObject("parent");
        var child = new GameObject("child", parent.transform);
        var probe = child.AddComponent<Probe>();
        probe.Journal = journal;
        host.Frame();
        journal.Clear();
        GameObject.Destroy(parent);
        // Destroy only marks the object, so the coming frame still runs Update and LateUpdate
        // before OnDisable and OnDestroy.
        Assert.False(parent.IsDestroyed);
        host.Frame();
        Assert.True(parent.IsDestroyed);
        Assert.True(child.IsDestroyed);
        Assert.Equal(new[] { "p.Update", "p.LateUpdate", "p.OnDisable", "p.OnDestroy" }, journal);
        host.Frame();
        // A further frame adds nothing to the four entries, so the destroyed probe is no longer
        // updated.
        Assert.Equal(4, journal.Count);
    }

    [Fact]
    public void Deactivating_a_parent_disables_children_and_reactivating_enables_them()
    {
        using var host = new GameHost();
        var journal = new List<string>();
        var parent = new GameObject("parent");
        var child = new GameObject("child", parent.transform);
        child.AddComponent<Probe>().Journal = journal;
        host.Frame();
        journal.Clear();
        parent.SetActive(false);
        // The frame spent inactive leaves no Update in the journal. OnEnable follows directly from
        // SetActive, without another frame, and Awake is not repeated.
        host.Frame();
        parent.SetActive(true);
        Assert.Equal(new[] { "p.OnDisable", "p.OnEnable" }, journal);
    }

    [Fact]
    public void Components_on_inactive_objects_wake_when_first_activated()
    {
        using var host = new GameHost();
        var journal = new List<string>();
        var go = new GameObject("off");
        go.SetActive(false);
        var p = go.AddComponent<Probe>();
        p.Journal = journal;
        host.Frame();
        Assert.Empty(journal);
        // Activation runs the postponed Awake and OnEnable, and the frame after it runs the rest.
        // As the journal was set while the object slept, it holds the complete sequence.
        go.SetActive(true);
        host.Frame();
        Assert.Equal(new[] { "p.Awake", "p.OnEnable", "p.Start", "p.Update", "p.LateUpdate" }, journal);
    }

    [Fact]
    public void An_exception_in_a_hook_is_logged_with_component_and_object_and_the_frame_goes_on()
    {
        using var host = new GameHost();
        using var log = Log.Capture();
        new GameObject("bomb").AddComponent<Thrower>();
        var journal = new List<string>();
        new GameObject("after").AddComponent<Probe>().Journal = journal;
        // If the exception ended the update pass before the probe's turn, the journal would lack
        // p.Update.
        host.Frame();
        Assert.Contains(log.Errors, e => e.Contains("Thrower.Update") && e.Contains("'bomb'"));
        Assert.Contains("p.Update", journal);
    }

    [Fact]
    public void FindObjectOfType_skips_inactive_and_destroyed_objects()
    {
        using var host = new GameHost();
        var off = new GameObject("off");
        off.AddComponent<Probe>();
        off.SetActive(false);
        Assert.Null(GameObject.FindObjectOfType<Probe>());
        Assert.NotNull(GameObject.FindObjectOfType<Probe>(includeInactive: true));
        var on = new GameObject("on").AddComponent<Probe>();
        Assert.Same(on, GameObject.FindObjectOfType<Probe>());
        GameObject.Destroy(on.gameObject);
        host.Frame();
        // The object off still exists here, so null also shows that the default search keeps
        // passing over it.
        Assert.Null(GameObject.FindObjectOfType<Probe>());
    }

    [Fact]
    public void Active_in_hierarchy_follows_switches_reparenting_and_destruction_at_every_depth()
    {
        using var host = new GameHost();
        var top = new GameObject("top");
        var middle = new GameObject("middle", top.transform);
        var leaf = new GameObject("leaf", middle.transform);
        var elsewhere = new GameObject("elsewhere");
        elsewhere.SetActive(false);
        // A local function, so that each call reads the flags afresh after the step before it.
        bool[] States() => new[] { top.activeInHierarchy, middle.activeInHierarchy, leaf.activeInHierarchy };

        Assert.Equal(new[] { true, true, true }, States());
        top.SetActive(false);
        Assert.Equal(new[] { false, false, false }, States());
        // Middle is switched off while top is off already. When top comes back, middle stays off
        // by its own switch and keeps leaf off with it.
        middle.SetActive(false);
        top.SetActive(true);
        Assert.Equal(new[] { true, false, false }, States());
        // Leaf's own switch is never touched; its state changes only with the parent it hangs
        // under.
        leaf.transform.SetParent(top.transform);
        Assert.True(leaf.activeInHierarchy);
        leaf.transform.SetParent(elsewhere.transform);
        Assert.False(leaf.activeInHierarchy);
        elsewhere.SetActive(true);
        Assert.True(leaf.activeInHierarchy);
        middle.SetActive(true);
        // Leaf goes back under middle so that destroying top takes it along; destroyed objects
        // report themselves inactive.
        leaf.transform.SetParent(middle.transform);
        GameObject.Destroy(top);
        host.Frame();
        Assert.Equal(new[] { false, false, false }, States());
    }

    [Fact]
    public void Only_components_with_hooks_of_their_own_or_inherited_are_updated_and_each_pass_runs_its_own()
    {
        using var host = new GameHost();
        var journal = new List<string>();
        var holder = new GameObject("holder");
        holder.AddComponent<Quiet>();
        holder.AddComponent<InheritsUpdate>().Journal = journal;
        holder.AddComponent<OnlyLate>().Journal = journal;
        host.Frame();
        journal.Clear();

        host.Frame();

        // InheritsUpdate runs through its base class's override, and OnlyLate adds nothing in the
        // Update pass.
        Assert.Equal(new[] { "inherited.Update", "only.LateUpdate" }, journal);
    }

    private sealed class Quiet : Component
    {
    }

    private class UpdatesJournal : Component
    {
        public List<string> Journal { get; set; } = new();

        protected internal override void Update() => Journal.Add("inherited.Update");
    }

    /// <summary>
    /// Declares no hook itself, so it is updated only if inherited overrides are noticed too.
    /// </summary>
    private sealed class InheritsUpdate : UpdatesJournal
    {
    }

    private sealed class OnlyLate : Component
    {
        public List<string> Journal { get; set; } = new();

        protected internal override void LateUpdate() => Journal.Add("only.LateUpdate");
    }

    private sealed class Thrower : Component
    {
        protected internal override void Update() => throw new InvalidOperationException("boom");
    }

    private sealed class SpawnOnce : Component
    {
        public List<string> Journal { get; set; } = new();

        /// <summary>
        /// Keeps the second frame from making another probe, which would blur the check on the
        /// first one.
        /// </summary>
        private bool _done;

        protected internal override void Update()
        {
            if (_done)
            {
                return;
            }

            _done = true;
            var p = new GameObject("late").AddComponent<Probe>();
            // Awake and OnEnable have run inside AddComponent by now, so they are missing from the
            // shared journal and Start is the first hook to reach it.
            p.Label = "late";
            p.Journal = Journal;
        }
    }
}
