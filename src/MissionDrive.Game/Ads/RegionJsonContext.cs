using System.Text.Json.Serialization;

namespace MissionDrive.Game.Ads;

/// <summary>The region lookup's reply, read with the save record's rules (<see cref="Data.JsonUtils"/>), generated at compile time.</summary>
[JsonSourceGenerationOptions(IncludeFields = true, UseStringEnumConverter = true)]
[JsonSerializable(typeof(GeoIP))]
internal sealed partial class RegionJsonContext : JsonSerializerContext;
