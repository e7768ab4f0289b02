namespace MissionDrive.Engine.Tests.Physics;

/// <summary>What moves a test object: nothing, its transform (kinematic), or physics without gravity.</summary>
public enum BodyKind
{
    None,
    Kinematic,
    Floating,
}
