using System.Text.Json.Serialization;

namespace MissionDrive.Game.Content.Levels;

/// <summary>An enum in a level file is written by its member's name; a bare number is refused as malformed.</summary>
internal sealed class NamedEnumConverter<T>() : JsonStringEnumConverter<T>(namingPolicy: null, allowIntegerValues: false)
    where T : struct, Enum;
