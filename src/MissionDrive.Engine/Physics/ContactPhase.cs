/*
 * Selects the hook to raise; Exit also sends the pair back for reuse.
 */
namespace MissionDrive.Engine.Physics;

internal enum ContactPhase
{
    Enter,
    Stay,
    Exit,
}
