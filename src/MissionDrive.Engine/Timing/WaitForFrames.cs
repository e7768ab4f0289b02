namespace MissionDrive.Engine.Timing;

/// <summary>Yield: resumes after this many frames.</summary>
public sealed class WaitForFrames
{
    public WaitForFrames(int frames)
    {
        Frames = frames;
    }

    public int Frames { get; }
}
