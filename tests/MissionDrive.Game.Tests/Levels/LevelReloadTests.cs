/*
 * Checks that a level's street can be made once and reused without changing what is seen. One test
 * reloads a scene and compares object layout and baked shape sets, another waits for the next
 * level's street to be made ahead and then loads that level, and the last compares a frozen street
 * shape by shape with a live build. The helpers at the bottom turn a level into comparable values:
 * its baked sets, a text of its object tree, and rounded matrices.
 */
using System.Globalization;
using System.Numerics;
using System.Text;
using MissionDrive.Engine.Rendering;
using MissionDrive.Engine.Scenes;
using MissionDrive.Game.Content.Art;
using MissionDrive.Game.Content.Levels;
using MissionDrive.Game.Data;
using MissionDrive.Game.Gameplay.Level;
using MissionDrive.Game.Tests.Art;
using MissionDrive.Game.Tests.Gameplay;

namespace MissionDrive.Game.Tests.Levels;

public class LevelReloadTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(4)]
    public void A_reload_builds_the_whole_level_again_and_reuses_the_frozen_street(int level)
    {
        using var scope = new GameSceneScope(level);
        var before = scope.Manager.CurrentLevel!;
        var layout = Layout(before.transform);
        var streets = Streets(before);
        Assert.NotEmpty(streets);

        // The swap happens at the end of the frame, so the new level is compared before anything in it moved.
        SceneManager.LoadScene(Constants.GameScene);
        scope.Host.Frame();

        var after = scope.Manager.CurrentLevel!;
        // A different level object and a destroyed old one show that the level really was rebuilt,
        // so the equal layout below isn't the old level compared with itself.
        Assert.NotSame(before, after);
        Assert.True(before.IsDestroyed);
        Assert.Equal(layout, Layout(after.transform));
        Assert.Equal(streets, Streets(after));
        scope.Host.Frame();
        Assert.NotNull(scope.Manager.CurrentVehicle);
        // The vehicle must follow the new level's spline; one still holding the destroyed level's
        // route would fail here.
        Assert.Same(after.GetComponent<LevelManager>()!.Spline, scope.Vehicle.Follow!.Spline);
    }

    [Fact]
    public void Building_a_level_makes_the_next_levels_street_ahead_and_its_first_load_places_that_street()
    {
        var dir = Directory.CreateTempSubdirectory("md-levels-").FullName;
        try
        {
            // Copies under new paths are files no other test has read, so their streets are not made yet.
            File.WriteAllText(Path.Combine(dir, "Level_0.json"), File.ReadAllText(LevelCatalog.FilePath(0)));
            File.WriteAllText(Path.Combine(dir, "Level_1.json"), File.ReadAllText(LevelCatalog.FilePath(1)));
            List<ShapeSet> ahead;
            // The first scene is closed before the second opens, so only what the caches hold can
            // carry the street over.
            using (var first = new GameSceneScope(0, dir))
            {
                var next = LevelFileCache.Shared.Get(Path.Combine(dir, "Level_1.json"))!;
                var map = MissionModels.GetConfig(1)!.MapId;
                // No frame runs while this waits, so the street has to be finished without the
                // game loop's help. The minute is only an upper limit; the wait ends as soon as
                // the street is ready.
                Assert.True(SpinWait.SpinUntil(() => StreetCache.IsReady(next, map), TimeSpan.FromMinutes(1)), "the next level's street was not made ahead");
                var placed = new GameObject("Street");
                // The factory throws, so this succeeds only if the cache already holds the street
                // for this level and map.
                StreetCache.Get(next, map, () => throw new InvalidOperationException("made again")).Place(placed.transform);
                ahead = Streets(placed);
            }

            using var second = new GameSceneScope(1, dir);
            Assert.Equal(ahead, Streets(second.Manager.CurrentLevel!));
        }
        finally
        {
            Directory.Delete(dir, recursive: true);
        }
    }

    [Fact]
    public void A_frozen_street_draws_the_very_shapes_the_live_build_makes_wherever_it_is_placed()
    {
        using var host = new Engine.Hosting.GameHost();
        // Used for both the live and the frozen street, so the two get identical input and any
        // difference comes from freezing or placing.
        void Build(Transform parent)
        {
            RoadArt.Build(StreetFixture.Route, StreetFixture.Crossings, 1, parent);
            SceneryArt.BuildAlongRoute(StreetFixture.Route, 1, 5, parent, StreetFixture.Crossings, StreetFixture.Zones);
        }

        var live = new GameObject("Live");
        Build(live.transform);
        var level = new GameObject("Level");
        // Moved and turned away from the origin, so a frozen street that ignored its parent's
        // transform would not match.
        level.transform.SetPositionAndRotation(new Vector3(40, 0, -12), Quaternion.CreateFromAxisAngle(Vector3.UnitY, 0.6f));
        var placed = new GameObject("Street", level.transform);

        FrozenStreet.Freeze(Build).Place(placed.transform);

        Assert.Equal(live.transform.Children.Select(c => c.gameObject.name), placed.transform.Children.Select(c => c.gameObject.name));
        // Freezing keeps the names and order of the top-level objects but flattens what was below
        // them into baked shapes.
        Assert.All(placed.transform.Children, c => Assert.Empty(c.Children));
        // The live street stands at the origin, so its world matrices are multiplied by the
        // level's to give the expected places. With row vectors the shape's own matrix comes
        // first.
        var expected = ShapeProbe.Shapes(live).Select(s => (s.gameObject.name, s.Kind, s.Color, s.Emissive, Round(s.WorldMatrix * level.transform.LocalToWorldMatrix))).ToList();
        var frozen = ShapeProbe.Baked(placed).Select(s => (s.Name, s.Kind, s.Color, s.Emissive, Round(s.Matrix))).ToList();
        // Guards against two empty or nearly empty lists passing as equal.
        Assert.True(expected.Count > 500);
        Assert.Equal(expected, frozen);
    }

    /// <summary>
    /// Collects the baked sets in hierarchy order, inactive objects included. Batches without a
    /// baked set are skipped.
    /// </summary>
    private static List<ShapeSet> Streets(GameObject level)
    {
        var batches = new List<StaticBatch>();
        level.GetComponentsInChildren(batches, includeInactive: true);
        return batches.Where(b => b.Baked != null).Select(b => b.Baked!).ToList();
    }

    /// <summary>Every object of the level with its components, its active switch and where it stands.</summary>
    private static string Layout(Transform root)
    {
        var text = new StringBuilder();
        Append(root, 0);
        return text.ToString();

        // Indents by depth, so an object moved to another parent changes the text even if its name
        // and position stay the same. Rotation and scale are not part of it.
        void Append(Transform t, int depth)
        {
            var go = t.gameObject;
            text.Append(' ', depth).Append(go.name).Append(go.ActiveSelf ? " on " : " off ")
                .Append(string.Create(CultureInfo.InvariantCulture, $"{t.Position.X:0.00},{t.Position.Y:0.00},{t.Position.Z:0.00}"));
            var components = new List<Component>();
            go.GetComponents(components);
            foreach (var c in components)
            {
                text.Append(' ').Append(c.GetType().Name);
            }

            text.Append('\n');
            foreach (var child in t.Children)
            {
                Append(child, depth + 1);
            }
        }
    }

    /// <summary>
    /// Three decimals absorb the float noise between multiplying matrices here and baking them. The
    /// fourth column is left out because it is constant (0, 0, 0, 1) in a matrix that only moves,
    /// turns and scales.
    /// </summary>
    private static string Round(Matrix4x4 m) => string.Create(
        CultureInfo.InvariantCulture,
        $"{m.M11:0.000} {m.M12:0.000} {m.M13:0.000} {m.M21:0.000} {m.M22:0.000} {m.M23:0.000} {m.M31:0.000} {m.M32:0.000} {m.M33:0.000} {m.M41:0.000} {m.M42:0.000} {m.M43:0.000}");
}
