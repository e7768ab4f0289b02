namespace MissionDrive.Engine.Storage;

/// <summary>The kind of value a preference key holds; stored as its number.</summary>
internal enum PreferenceKind
{
    Int = 0,
    Float = 1,
    String = 2,
}
