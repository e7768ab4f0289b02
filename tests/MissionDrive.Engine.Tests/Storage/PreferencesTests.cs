/*
 * Checks the static Preferences class, which passes its calls to a current store. Use makes a
 * store current for the calling thread and returns a scope; disposing the scope brings back the
 * store that was current before, so scopes nest. A thread that never called Use gets one store
 * shared by the whole process.
 */
using MissionDrive.Engine.Storage;

namespace MissionDrive.Engine.Tests.Storage;

public sealed class PreferencesTests
{
    [Fact]
    public void UseMakesAStoreThisThreadsUntilItsScopeEnds()
    {
        var outer = new MemoryPreferenceStore();
        var inner = new MemoryPreferenceStore();

        using (Preferences.Use(outer))
        {
            using (Preferences.Use(inner))
            {
                Preferences.SetInt("k", 2);
                Preferences.SetFloat("f", 1.5f);
                Preferences.SetString("s", "t");
                Assert.Same(inner, Preferences.Current);
            }

            Assert.Same(outer, Preferences.Current);
            // The writes went to inner alone; outer never saw the key.
            Assert.False(Preferences.HasKey("k"));
        }

        // Reading inner directly, after its scope has ended, shows where the static writes landed.
        Assert.Equal(2, inner.GetInt("k"));
        Assert.Equal(1.5f, inner.GetFloat("f"));
        Assert.Equal("t", inner.GetString("s"));
        Assert.NotSame(outer, Preferences.Current);
    }

    [Fact]
    public void StaticCallsGoToTheCurrentStore()
    {
        var store = new MemoryPreferenceStore();
        using var scope = Preferences.Use(store);
        // Values are written on the store and read through the static class, then deleted the
        // other way round, so both directions are covered.
        store.SetInt("a", 5);
        store.SetString("b", "x");

        Assert.Equal(5, Preferences.GetInt("a"));
        Assert.Equal(9, Preferences.GetInt("missing", 9));
        Assert.Equal("x", Preferences.GetString("b"));
        Assert.Equal(0.5f, Preferences.GetFloat("missing", 0.5f));

        Preferences.DeleteKey("a");
        Assert.False(store.HasKey("a"));
        Preferences.DeleteAll();
        Assert.False(store.HasKey("b"));
    }

    [Fact]
    public void AThreadThatPickedNoStoreSharesTheProcessStore()
    {
        // This choice belongs to the test's thread and must not leak into the two threads below.
        using var scope = Preferences.Use(new MemoryPreferenceStore());
        IPreferenceStore? first = null;
        IPreferenceStore? second = null;

        var a = new Thread(() => first = Preferences.Current);
        var b = new Thread(() => second = Preferences.Current);
        a.Start();
        b.Start();
        // Both threads must have finished before first and second are read, or they could still be
        // null.
        a.Join();
        b.Join();

        Assert.NotNull(first);
        Assert.Same(first, second);
        Assert.NotSame(Preferences.Current, first);
    }
}
