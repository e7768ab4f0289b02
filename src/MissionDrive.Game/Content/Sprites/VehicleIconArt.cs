using System.Globalization;
using System.Numerics;
using MissionDrive.Engine.Logging;
using MissionDrive.Engine.Rendering;
using MissionDrive.Engine.Scenes;
using MissionDrive.Game.Content.Art;
using MissionDrive.Game.Data;

namespace MissionDrive.Game.Content.Sprites;

/// <summary>
/// The vehicle icons "c_" and the vehicle's id, one per vehicle of the catalogue: each body is built into a
/// world of its own and pictured from the front three-quarter view, framed to fit.
/// </summary>
public static class VehicleIconArt
{
    public const string Prefix = "c_";

    private const float FieldOfView = 26f;

    private static readonly Vector3 ViewDirection = Vector3.Normalize(new Vector3(0.95f, 0.62f, 1.1f));

    public static string NameOf(int vehicleId) => Prefix + vehicleId.ToString(CultureInfo.InvariantCulture);

    public static void RenderAll(ISpriteBaker baker)
    {
        var vehicles = VehicleModels.DataList;
        for (var i = 0; i < vehicles.Count; i++)
        {
            var id = vehicles[i].Id;
            var scene = new World();
            scene.BuildScene(() => VehicleArt.Build(id, new GameObject("Icon")));
            if (!Frame(scene.Render, out var view))
            {
                Log.Warning("vehicle icon " + id + " has nothing to show");
                continue;
            }

            baker.Render(NameOf(id), scene, view);
        }
    }

    /// <summary>A view from the three-quarter direction that holds a sphere around every shape of the scene.</summary>
    public static bool Frame(RenderWorld render, out SceneView view)
    {
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        var shapes = render.Shapes;
        for (var i = 0; i < shapes.Count; i++)
        {
            var m = shapes[i].WorldMatrix;
            for (var c = 0; c < 8; c++)
            {
                var corner = new Vector3((c & 1) == 0 ? -0.5f : 0.5f, (c & 2) == 0 ? -0.5f : 0.5f, (c & 4) == 0 ? -0.5f : 0.5f);
                var p = Vector3.Transform(corner, m);
                min = Vector3.Min(min, p);
                max = Vector3.Max(max, p);
            }
        }

        var centre = (min + max) / 2;
        var radius = Vector3.Distance(min, max) / 2;
        var distance = radius / MathF.Sin(FieldOfView * 0.5f * (MathF.PI / 180f)) * 1.02f;
        view = new SceneView(centre + (ViewDirection * distance), centre, FieldOfView);
        return shapes.Count > 0 && radius > 0;
    }
}
