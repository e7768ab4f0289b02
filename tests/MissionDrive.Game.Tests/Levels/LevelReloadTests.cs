using System.Globalization;
using System.Numerics;
using System.Text;
using MissionDrive.Engine.Rendering;
using MissionDrive.Engine.Scenes;
using MissionDrive.Game.Content.Art;
using MissionDrive.Game.Content.Levels;
using MissionDrive.Game.Gameplay;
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
        Assert.NotSame(before, after);
        Assert.True(before.IsDestroyed);
        Assert.Equal(layout, Layout(after.transform));
        Assert.Equal(streets, Streets(after));
        scope.Host.Frame();
        Assert.NotNull(scope.Manager.CurrentVehicle);
        Assert.Same(after.GetComponent<LevelManager>()!.Spline, scope.Vehicle.Follow!.spline);
    }

    [Fact]
    public void A_frozen_street_draws_the_very_shapes_the_live_build_makes_wherever_it_is_placed()
    {
        using var host = new Engine.Hosting.GameHost();
        void Build(Transform parent)
        {
            RoadArt.Build(StreetFixture.Route, StreetFixture.Crossings, 1, parent);
            SceneryArt.BuildAlongRoute(StreetFixture.Route, 1, 5, parent, StreetFixture.Crossings, StreetFixture.Zones);
        }

        var live = new GameObject("Live");
        Build(live.transform);
        var level = new GameObject("Level");
        level.transform.SetPositionAndRotation(new Vector3(40, 0, -12), Quaternion.CreateFromAxisAngle(Vector3.UnitY, 0.6f));
        var placed = new GameObject("Street", level.transform);

        FrozenStreet.Freeze(Build).Place(placed.transform);

        Assert.Equal(live.transform.Children.Select(c => c.gameObject.name), placed.transform.Children.Select(c => c.gameObject.name));
        Assert.All(placed.transform.Children, c => Assert.Empty(c.Children));
        var expected = ShapeProbe.Shapes(live).Select(s => (s.gameObject.name, s.Kind, s.Color, s.Emissive, Round(s.WorldMatrix * level.transform.localToWorldMatrix))).ToList();
        var frozen = ShapeProbe.Baked(placed).Select(s => (s.Name, s.Kind, s.Color, s.Emissive, Round(s.Matrix))).ToList();
        Assert.True(expected.Count > 500);
        Assert.Equal(expected, frozen);
    }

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

        void Append(Transform t, int depth)
        {
            var go = t.gameObject;
            text.Append(' ', depth).Append(go.name).Append(go.activeSelf ? " on " : " off ")
                .Append(string.Create(CultureInfo.InvariantCulture, $"{t.position.X:0.00},{t.position.Y:0.00},{t.position.Z:0.00}"));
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

    private static string Round(Matrix4x4 m) => string.Create(
        CultureInfo.InvariantCulture,
        $"{m.M11:0.000} {m.M12:0.000} {m.M13:0.000} {m.M21:0.000} {m.M22:0.000} {m.M23:0.000} {m.M31:0.000} {m.M32:0.000} {m.M33:0.000} {m.M41:0.000} {m.M42:0.000} {m.M43:0.000}");
}
