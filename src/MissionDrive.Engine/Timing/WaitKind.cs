/*
 * Tells apart the kinds of wait, with NextFrame as the default value.
 */
namespace MissionDrive.Engine.Timing;

internal enum WaitKind
{
    NextFrame,
    Scaled,
    Realtime,
    Frames,
    Until,
    Routine,
}
