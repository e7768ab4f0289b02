using System.Numerics;
using MissionDrive.Engine.Scenes;

namespace MissionDrive.Game.Content.Art;

/// <summary>
/// A burning building: <see cref="Target"/> is where the water cannon aims, <see cref="Fires"/> are the flames
/// (each with its smoke, also listed as <see cref="Flames"/>) and the glow in the windows, which go out together
/// when they are switched off;
/// <see cref="Steam"/> starts switched off and rises from the wet walls once the fire is out.
/// <see cref="HitCenter"/> and <see cref="HitSize"/> give the building's box in the site's space.
/// </summary>
public sealed record FireSiteArt(GameObject Root, Transform Target, IReadOnlyList<GameObject> Fires, IReadOnlyList<GameObject> Flames, GameObject Steam, Vector3 HitCenter, Vector3 HitSize);
