/*
 * Makes one icon per vehicle id by building the body in a world of its own, measuring a sphere
 * around its shapes, placing the camera so that the sphere fits, and drawing into a shared
 * offscreen target. The result is read back, shrunk and added to the atlas as a new texture, so
 * the target can be reused for the next id. A vehicle that fails to build or has no extent gets no
 * icon, and the others go on.
 */
using System.Globalization;
using System.Numerics;
using MissionDrive.Desktop.Rendering;
using MissionDrive.Engine.Logging;
using MissionDrive.Engine.Scenes;
using Raylib_cs;

namespace MissionDrive.Desktop.Sprites;

/// <summary>
/// Renders the vehicle icons "c_N": each vehicle body is built into a scratch world, framed from the
/// front three-quarter view and drawn with the game's own renderer into an offscreen texture.
/// </summary>
internal static class VehicleIconRenderer
{
    /// <summary>
    /// Points from the vehicle towards the camera; Draw multiplies it by the distance, so it must
    /// have length one.
    /// </summary>
    private static readonly Vector3 ViewDirection = Vector3.Normalize(new Vector3(0.95f, 0.62f, 1.1f));

    public static void RenderAll(SpriteAtlas atlas, SceneRenderer renderer, IReadOnlyList<int> ids, Action<int, GameObject> build)
    {
        var size = SpriteFactory.IconSize * SpriteBaker.Oversample;
        var target = Raylib.LoadRenderTexture(size, size);
        try
        {
            foreach (var id in ids)
            {
                var world = new World();
                // Entered anew for each id and left at the end of each pass, also on continue.
                using var scope = World.Enter(world);
                GameObject? root = null;
                try
                {
                    world.BuildScene(() =>
                    {
                        root = new GameObject("Icon");
                        build(id, root);
                    });
                }
                catch (Exception e)
                {
                    Log.Warning("vehicle icon " + id + " cannot be built: " + e.Message);
                    continue;
                }

                if (root == null || !Bounds(world.Render, out var centre, out var radius))
                {
                    continue;
                }

                atlas.Add("c_" + id.ToString(CultureInfo.InvariantCulture), Draw(world, renderer, target, centre, radius));
            }
        }
        finally
        {
            Raylib.UnloadRenderTexture(target);
        }
    }

    private static Texture2D Draw(World world, SceneRenderer renderer, RenderTexture2D target, Vector3 centre, float radius)
    {
        const float fov = 26f;
        // The sphere touches the edge of the view at radius / sin(half the angle); a tangent would
        // put the camera too near and cut it. Radius 1 at 26 degrees gives 1 / sin(13°) = 4.45,
        // and the 2% margin makes it 4.53.
        var distance = radius / MathF.Sin(fov * 0.5f * (MathF.PI / 180f)) * 1.02f;
        var view = new ViewCamera(centre + (ViewDirection * distance), centre, fov);
        var light = new FrameLight
        {
            Direction = RaySpace.Point(Vector3.Normalize(new Vector3(-0.4f, -1f, -0.3f))),
            Light = new Vector3(0.75f),
            AmbientSky = new Vector3(0.62f),
            AmbientGround = new Vector3(0.42f),
            Fog = Vector3.One,
            FogStart = 1e5f,
            FogEnd = 2e5f,
        };
        var size = target.Texture.Width;
        Raylib.BeginTextureMode(target);
        Raylib.ClearBackground(new Color(0, 0, 0, 0));
        // Colour blends by source alpha, but alpha adds up on its own: half over half gives 0.5 +
        // 0.5 * 0.5 = 0.75. Using source alpha for both would give 0.5 and thin out solid parts.
        Rlgl.SetBlendFactorsSeparate(Rlgl.SRC_ALPHA, Rlgl.ONE_MINUS_SRC_ALPHA, Rlgl.ONE, Rlgl.ONE_MINUS_SRC_ALPHA, Rlgl.FUNC_ADD, Rlgl.FUNC_ADD);
        Raylib.BeginBlendMode(BlendMode.CustomSeparate);
        renderer.Draw(world, Viewport.Whole(size, size), view, light);
        Raylib.EndBlendMode();
        Raylib.EndTextureMode();

        var image = Raylib.LoadImageFromTexture(target.Texture);
        // Render textures are stored bottom row first, so the picture read back is upside down.
        Raylib.ImageFlipVertical(ref image);
        Raylib.ImageResize(ref image, SpriteFactory.IconSize, SpriteFactory.IconSize);
        var texture = Raylib.LoadTextureFromImage(image);
        Raylib.UnloadImage(image);
        // The trilinear filter set next blends between mipmap levels, so they have to exist.
        Raylib.GenTextureMipmaps(ref texture);
        Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
        return texture;
    }

    /// <summary>A sphere around every shape of the scratch world (corners of each shape's unit box).</summary>
    private static bool Bounds(MissionDrive.Engine.Rendering.RenderWorld render, out Vector3 centre, out float radius)
    {
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        var shapes = render.Shapes;
        for (var i = 0; i < shapes.Count; i++)
        {
            var m = shapes[i].WorldMatrix;
            for (var c = 0; c < 8; c++)
            {
                // The three bits of c pick the side on x, y and z: c = 5 gives (0.5, -0.5, 0.5).
                var corner = new Vector3((c & 1) == 0 ? -0.5f : 0.5f, (c & 2) == 0 ? -0.5f : 0.5f, (c & 4) == 0 ? -0.5f : 0.5f);
                var p = Vector3.Transform(corner, m);
                min = Vector3.Min(min, p);
                max = Vector3.Max(max, p);
            }
        }

        centre = (min + max) / 2;
        // Half the box's diagonal, so the sphere holds every corner: a 2 by 1 by 4 box gives about
        // 2.29.
        radius = Vector3.Distance(min, max) / 2;
        // With no shapes, min and max keep their starting extremes, so centre and radius mean
        // something only when this is true.
        return shapes.Count > 0 && radius > 0;
    }
}
