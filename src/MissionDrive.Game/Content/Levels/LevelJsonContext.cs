using System.Text.Json;
using System.Text.Json.Serialization;
using MissionDrive.Game.Content.Art;
using MissionDrive.Game.Gameplay.Stages;
using MissionDrive.Game.Gameplay.Vehicles;

namespace MissionDrive.Game.Content.Levels;

/// <summary>
/// The level file's reader, generated when the game is compiled so that the native build needs no reflection:
/// comments and trailing commas allowed, an unknown field refused. Every enum a level file holds needs its
/// converter in the list (a test walks <see cref="LevelFile"/> for them).
/// </summary>
[JsonSourceGenerationOptions(
    ReadCommentHandling = JsonCommentHandling.Skip,
    AllowTrailingCommas = true,
    UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    Converters =
    [
        typeof(NamedEnumConverter<LevelStageKind>),
        typeof(NamedEnumConverter<TruckGoodsType>),
        typeof(NamedEnumConverter<CharacterAnimation>),
        typeof(NamedEnumConverter<LandmarkKind>),
        typeof(NamedEnumConverter<FireHouse>),
    ])]
[JsonSerializable(typeof(LevelFile))]
internal sealed partial class LevelJsonContext : JsonSerializerContext;
