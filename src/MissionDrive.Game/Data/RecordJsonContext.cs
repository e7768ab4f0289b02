using System.Text.Json.Serialization;

namespace MissionDrive.Game.Data;

/// <summary>
/// The save record's readers and writers, generated when the game is compiled so that the native build needs
/// no reflection: public fields in declaration order, enums by member name, members that are none as null.
/// The record's text on players' disks depends on these options; a record type outside <see cref="KivConfig"/>
/// needs its own line here.
/// </summary>
[JsonSourceGenerationOptions(IncludeFields = true, UseStringEnumConverter = true)]
[JsonSerializable(typeof(KivConfig))]
internal sealed partial class RecordJsonContext : JsonSerializerContext;
