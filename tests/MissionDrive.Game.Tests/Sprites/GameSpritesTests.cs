/*
 * Checks the complete set of sprites by having GameSprites make them into a recorder instead of a
 * window. Flat drawings are kept as lists of drawing calls, and vehicle icons as a 3D scene with
 * its view. The tests compare the names with those the game uses, look at the extent and content
 * of the drawings, and project the vehicle scenes to see whether they fit their picture.
 */
using System.Numerics;
using MissionDrive.Engine.Hosting;
using MissionDrive.Engine.Scenes;
using MissionDrive.Engine.UI;
using MissionDrive.Game.Content.Scenes;
using MissionDrive.Game.Content.Sprites;
using MissionDrive.Game.Data;
using MissionDrive.Game.Tests.Gameplay;

namespace MissionDrive.Game.Tests.Sprites;

public class GameSpritesTests
{
    [Fact]
    public void Every_sprite_the_game_names_is_made_exactly_once()
    {
        // Gathers names from the avatar list, the vehicle data, the vehicle types and the images
        // of a loaded scene; "m_" is followed by the number of the enum value, not its name.
        var wanted = new HashSet<string>(GameSceneCalls.AvatarPictures());
        wanted.UnionWith(VehicleModels.DataList.Select(v => "c_" + v.Id));
        wanted.UnionWith(Enum.GetValues<VehicleType>().Select(t => "m_" + (int)t));
        using (var scope = new GameSceneScope(0))
        {
            var images = new List<Image>();
            // Inactive objects are included so that images on hidden parts of the interface count
            // too; OfType then drops images that have no sprite.
            scope.Host.World.FindObjectsOfType(images, includeInactive: true);
            wanted.UnionWith(images.Select(i => i.Sprite).OfType<string>());
        }

        var baker = MakeAll();

        // Only missing sprites fail here: one that is made but not in the gathered set is allowed,
        // while a name made twice fails on the next line.
        Assert.Empty(wanted.Except(baker.Names));
        Assert.Equal(baker.Names.Count, baker.Names.Distinct().Count());
    }

    [Fact]
    public void Every_drawing_paints_inside_its_surface_and_no_two_look_alike()
    {
        var baker = MakeAll();

        Assert.NotEmpty(baker.Drawings);
        foreach (var (name, surface) in baker.Drawings)
        {
            Assert.True(surface.Painted >= 5, name + " paints only " + surface.Painted + " shapes");
            Assert.True(surface.Min.X >= 0 && surface.Min.Y >= 0 && surface.Max.X <= surface.Width && surface.Max.Y <= surface.Height, $"{name} reaches {surface.Min}..{surface.Max}");
            Assert.True(surface.Max.X - surface.Min.X > surface.Width / 2, name + " is drawn too small");
        }

        // Two drawings look alike when their recorded calls match in text and order; each such
        // group is reported by the names that share it.
        var looks = baker.Drawings.GroupBy(d => string.Join('\n', d.Value.Calls)).Where(g => g.Count() > 1).Select(g => string.Join(", ", g.Select(d => d.Key)));
        Assert.Empty(looks);
    }

    [Fact]
    public void Each_vehicle_icon_is_its_own_scene_framed_to_hold_the_whole_vehicle_and_leaves_the_game_world_alone()
    {
        using var host = new GameHost();
        var baker = MakeAll();

        // Making the icons builds a separate world for each, so the host's world must be the
        // current one again afterwards, and no vehicle shape may have landed in it.
        Assert.Same(host.World, World.Current);
        Assert.Equal(VehicleModels.DataList.Count, baker.Pictures.Count);
        Assert.Equal(baker.Pictures.Count, baker.Pictures.Values.Select(p => p.Scene).Distinct().Count());
        Assert.Empty(host.World.Render.Shapes);
        foreach (var (name, (scene, view)) in baker.Pictures)
        {
            // Rebuilds the camera of the picture with a square aspect; the field of view is given
            // in degrees and turned into radians.
            var viewProjection = Matrix4x4.CreateLookAt(view.Eye, view.Target, Vector3.UnitY)
                * Matrix4x4.CreatePerspectiveFieldOfView(view.FieldOfView * (MathF.PI / 180f), 1f, 0.1f, 1000f);
            var reach = 0f;
            Assert.NotEmpty(scene.Render.Shapes);
            foreach (var shape in scene.Render.Shapes)
            {
                for (var c = 0; c < 8; c++)
                {
                    // The three bits of c choose the sides of a unit cube centred on the origin: c
                    // = 5 is binary 101 and gives (0.5, -0.5, 0.5). The shape's world matrix then
                    // moves that corner to its place in the scene.
                    var corner = new Vector3((c & 1) - 0.5f, ((c >> 1) & 1) - 0.5f, ((c >> 2) & 1) - 0.5f);
                    var clip = Vector4.Transform(Vector3.Transform(corner, shape.WorldMatrix), viewProjection);
                    var x = clip.X / clip.W;
                    var y = clip.Y / clip.W;
                    // After division by W the picture spans -1 to 1 both ways. W must be positive
                    // as well, since a corner behind the eye could otherwise divide into that
                    // range.
                    Assert.True(clip.W > 0 && MathF.Abs(x) <= 1f && MathF.Abs(y) <= 1f, $"{name}: a corner of {shape.gameObject.name} is out of the picture at ({x:0.00}, {y:0.00})");
                    reach = MathF.Max(reach, MathF.Max(MathF.Abs(x), MathF.Abs(y)));
                }
            }

            // The reach is the largest distance of a corner from the centre along either axis,
            // with 1 at the edge; it keeps a vehicle from passing the check above by being tiny.
            Assert.True(reach > 0.5f, name + " fills less than half of its picture");
        }
    }

    private static RecordingSpriteBaker MakeAll()
    {
        var baker = new RecordingSpriteBaker();
        GameSprites.MakeAll(baker);
        return baker;
    }
}
