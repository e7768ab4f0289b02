/*
 * Checks that the database store and the memory store behave alike through IPreferenceStore. Each
 * theory takes a store name from Stores, and Open turns that name into a fresh, empty store, so a
 * failing case shows which implementation differs. The database store lives in the temp directory
 * held by the test instance; the using in the test closes the store before Dispose deletes that
 * directory.
 */
using MissionDrive.Engine.Storage;

namespace MissionDrive.Engine.Tests.Storage;

/// <summary>What every preference store does, run against the database and the memory store alike.</summary>
public sealed class PreferenceStoreContractTests : IDisposable
{
    private readonly TempDataDir _dir = new();

    public static TheoryData<string> Stores => new() { "sqlite", "memory" };

    public void Dispose() => _dir.Dispose();

    [Theory]
    [MemberData(nameof(Stores))]
    public void KeysNeverWrittenReadAsTheGivenDefaults(string kind)
    {
        using var store = Open(kind);

        Assert.Equal(0, store.GetInt("missing"));
        Assert.Equal(7, store.GetInt("missing", 7));
        Assert.Equal(0f, store.GetFloat("missing"));
        Assert.Equal(2.5f, store.GetFloat("missing", 2.5f));
        Assert.Equal("", store.GetString("missing"));
        Assert.Equal("none", store.GetString("missing", "none"));
        Assert.False(store.HasKey("missing"));
    }

    [Theory]
    [MemberData(nameof(Stores))]
    public void ValuesReadBackExactlyAndASetReplacesTheKind(string kind)
    {
        using var store = Open(kind);

        store.SetInt("i", int.MinValue);
        // 0.1 has no exact binary form, so exact equality below shows that storing it adds no
        // further rounding.
        store.SetFloat("f", 0.1f);
        store.SetString("s", "zoë \"quoted\" ✓");
        store.SetString("empty", "");

        Assert.Equal(int.MinValue, store.GetInt("i"));
        Assert.Equal(0.1f, store.GetFloat("f"));
        Assert.Equal("zoë \"quoted\" ✓", store.GetString("s"));
        Assert.True(store.HasKey("empty"));
        Assert.Equal("", store.GetString("empty", "default"));

        // A key holds one kind: read as another it gives the default; set as another it changes kind.
        Assert.Equal(-1, store.GetInt("s", -1));
        Assert.Equal("d", store.GetString("i", "d"));
        store.SetString("i", "now text");
        // The int written first is gone, not hidden behind the text: a key never holds two kinds
        // at once.
        Assert.Equal(0, store.GetInt("i"));
        Assert.Equal("now text", store.GetString("i"));
    }

    [Theory]
    [MemberData(nameof(Stores))]
    public void DeleteKeyRemovesOneKeyAndDeleteAllRemovesEvery(string kind)
    {
        using var store = Open(kind);
        store.SetInt("a", 1);
        store.SetInt("b", 2);
        store.SetString("c", "3");

        store.DeleteKey("a");
        // Deleting an absent key must pass without an exception and leave the other keys alone.
        store.DeleteKey("never there");

        Assert.False(store.HasKey("a"));
        Assert.Equal(2, store.GetInt("b"));

        store.DeleteAll();

        Assert.False(store.HasKey("b"));
        Assert.False(store.HasKey("c"));
    }

    /// <summary>
    /// A name other than "sqlite" falls through to the memory store, so a third entry in Stores
    /// needs its own branch here.
    /// </summary>
    private IPreferenceStore Open(string kind) =>
        kind == "sqlite" ? SqlitePreferenceStore.Open(_dir.Path) : new MemoryPreferenceStore();
}
