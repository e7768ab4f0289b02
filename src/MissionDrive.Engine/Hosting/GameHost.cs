using System.Numerics;
using MissionDrive.Engine.Input;
using MissionDrive.Engine.Scenes;

namespace MissionDrive.Engine.Hosting;

/// <summary>
/// Runs a world without a window at a fixed step, with scripted pointer and key input, so a test can
/// say "press, wait 1 s, expect top speed". The world shares the outside data of the world current when
/// the host is made, and is the current world of the calling thread until the host is disposed.
/// </summary>
public sealed class GameHost : IDisposable
{
    public static readonly Vector2 ScreenCentre = new(540, 960);

    private readonly AmbientScope<World> _scope;

    public GameHost(float step = 1f / 60f)
    {
        StepSeconds = step;
        World = new World();
        _scope = World.Enter(World);
    }

    public World World { get; }

    public float StepSeconds { get; }

    public InputState Input => World.Input;

    /// <summary>Raised before each frame, after scripted input is applied (the autopilot hooks in here).</summary>
    public event Action? BeforeFrame;

    public void LoadScene(string name) => World.LoadSceneNow(name);

    public void Frame()
    {
        BeforeFrame?.Invoke();
        World.Tick(StepSeconds);
    }

    public void Frames(int count)
    {
        for (var i = 0; i < count; i++)
        {
            Frame();
        }
    }

    /// <summary>Runs as many whole frames as fit in <paramref name="seconds"/> of real time.</summary>
    public void Step(float seconds)
    {
        var frames = (int)MathF.Round(seconds / StepSeconds);
        Frames(frames);
    }

    /// <summary>Runs frames until the condition holds or <paramref name="maxSeconds"/> pass; returns whether it held.</summary>
    public bool RunUntil(Func<bool> condition, float maxSeconds)
    {
        var frames = (int)MathF.Ceiling(maxSeconds / StepSeconds);
        for (var i = 0; i < frames; i++)
        {
            if (condition())
            {
                return true;
            }

            Frame();
        }

        return condition();
    }

    public void PointerDown() => PointerDown(ScreenCentre);

    public void PointerDown(Vector2 canvasPosition) => World.Input.PointerDown(canvasPosition);

    public void PointerUp() => World.Input.PointerUp(World.Input.PointerPosition);

    /// <summary>Presses, runs one frame, releases and runs one more.</summary>
    public void Tap(Vector2 canvasPosition)
    {
        PointerDown(canvasPosition);
        Frame();
        PointerUp();
        Frame();
    }

    public void KeyDown(KeyCode key) => World.Input.SetKey(key, true);

    public void KeyUp(KeyCode key) => World.Input.SetKey(key, false);

    public void Dispose() => _scope.Dispose();
}
