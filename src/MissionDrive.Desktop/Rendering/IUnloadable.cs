namespace MissionDrive.Desktop.Rendering;

/// <summary>Something holding GPU resources that can be given back, and refilled later.</summary>
internal interface IUnloadable
{
    void Unload();
}
