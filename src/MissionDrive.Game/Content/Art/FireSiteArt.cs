using MissionDrive.Engine.Scenes;

namespace MissionDrive.Game.Content.Art;

/// <summary>
/// A burning house: <see cref="Target"/> is where the water cannon aims, <see cref="Fires"/> are the flames
/// and the glow in the windows, which go out together when they are switched off.
/// </summary>
public sealed record FireSiteArt(GameObject Root, Transform Target, IReadOnlyList<GameObject> Fires);
