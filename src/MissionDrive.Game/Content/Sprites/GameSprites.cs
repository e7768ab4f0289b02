/*
 * Bakes the interface's sprites under the names the art classes give them. MakeAll passes name and
 * drawing pairs to Draw, which wraps the baker's surface in an IconCanvas; VehicleIconArt takes
 * the baker directly.
 */
using MissionDrive.Engine.Rendering;
using MissionDrive.Game.Data;

namespace MissionDrive.Game.Content.Sprites;

/// <summary>Every generated sprite the game's interface names: item icons, mission icons, call pictures and vehicle icons.</summary>
public static class GameSprites
{
    public static void MakeAll(ISpriteBaker baker)
    {
        foreach (var (name, draw) in IconArt.All)
        {
            Draw(baker, name, draw);
        }

        foreach (var (name, draw) in ScreenIconArt.All)
        {
            Draw(baker, name, draw);
        }

        foreach (var (name, draw) in GarageIconArt.All)
        {
            Draw(baker, name, draw);
        }

        // Looping over the enum means a new VehicleType also needs a name and drawing in
        // MissionIconArt.
        foreach (var type in Enum.GetValues<VehicleType>())
        {
            Draw(baker, MissionIconArt.NameOf(type), c => MissionIconArt.Draw(c, type));
        }

        foreach (var (name, draw) in AvatarArt.Passengers())
        {
            Draw(baker, name, draw);
        }

        foreach (var (name, draw) in AvatarArt.Callers)
        {
            Draw(baker, name, draw);
        }

        VehicleIconArt.RenderAll(baker);
    }

    private static void Draw(ISpriteBaker baker, string name, Action<IconCanvas> draw) =>
        baker.Draw(name, surface =>
        {
            var canvas = new IconCanvas(surface);
            // Clearing wipes the surface, so it must precede the drawing.
            canvas.ClearToInk();
            draw(canvas);
        });
}
