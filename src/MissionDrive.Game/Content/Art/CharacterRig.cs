using MissionDrive.Engine.Scenes;

namespace MissionDrive.Game.Content.Art;

/// <summary>
/// The limbs of a built character. Legs and the body pivot at the hips, arms at the shoulders, the head at
/// the neck; head and arms are children of the body, so bending the body carries them.
/// </summary>
public sealed record CharacterRig(
    GameObject Root,
    Transform Head,
    Transform Body,
    Transform ArmL,
    Transform ArmR,
    Transform LegL,
    Transform LegR);
