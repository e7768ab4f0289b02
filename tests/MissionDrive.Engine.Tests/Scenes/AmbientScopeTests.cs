/*
 * Checks Ambient values, which a scope from Use replaces until it is disposed, and how they pass
 * from one World to another. A new world takes over its parent's InheritedAmbient values once,
 * when it is created; after that the two are independent.
 */
using MissionDrive.Engine.Scenes;

namespace MissionDrive.Engine.Tests.Scenes;

public class AmbientScopeTests
{
    [Fact]
    public void Scopes_nest_and_a_second_dispose_or_one_after_a_later_scope_took_over_changes_nothing()
    {
        var ambient = new Ambient<string> { Value = "default" };

        var outer = ambient.Use("outer");
        using (ambient.Use("inner"))
        {
            Assert.Equal("inner", ambient.Value);

            // The outer scope is not the latest: ending it early leaves the inner value in place.
            outer.Dispose();
            Assert.Equal("inner", ambient.Value);
        }

        // The early Dispose didn't use the outer scope up, so it can still restore the default
        // below.
        Assert.Equal("outer", ambient.Value);
        outer.Dispose();
        Assert.Equal("default", ambient.Value);
        outer.Dispose();
        Assert.Equal("default", ambient.Value);
        // A default scope belongs to no ambient, and disposing it must not throw.
        default(AmbientScope<string>).Dispose();
    }

    [Fact]
    public void A_world_made_from_another_starts_with_its_inherited_ambients_only_and_then_goes_its_own_way()
    {
        var parent = new World(null);
        parent.State<Picked>().Value = "host";
        parent.State<Local>().Value = "parent only";

        var child = new World(parent);

        Assert.Equal("host", child.State<Picked>().Value);
        Assert.Null(child.State<Local>().Value);
        using (child.State<Picked>().Use("child"))
        {
            Assert.Equal("host", parent.State<Picked>().Value);
        }

        // The child received its value at creation, so a later change in the parent doesn't reach
        // it.
        parent.State<Picked>().Value = "later";
        Assert.Equal("host", child.State<Picked>().Value);
    }

    private sealed class Picked : InheritedAmbient<string>;

    private sealed class Local : Ambient<string>;
}
