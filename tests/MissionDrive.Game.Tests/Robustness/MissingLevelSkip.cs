using MissionDrive.Engine.Hosting;
using MissionDrive.Engine.Input;
using MissionDrive.Game.Gameplay.Level;
using MissionDrive.Game.UI.Screens;
using MissionDrive.Platform.Ads;

namespace MissionDrive.Game.Tests.Robustness;

/// <summary>
/// Passes over a level whose file is not written yet the way a tester does, with the skip key (N), so
/// a long run goes on to the levels that exist. It acts once per scene, and never while an ad covers it.
/// Like a tester's game it runs with the recording keys on.
/// </summary>
internal sealed class MissingLevelSkip : IDisposable
{
    private readonly GameHost _host;
    private bool _pressed;
    private bool _done;

    public MissingLevelSkip(GameHost host)
    {
        _host = host;
        _host.World.State<RecordingKeys>().Enabled = true;
        _host.World.SceneLoaded += OnSceneLoaded;
    }

    public int Skips { get; private set; }

    public void Dispose() => _host.World.SceneLoaded -= OnSceneLoaded;

    /// <summary>Call before each frame.</summary>
    public void Step()
    {
        if (_pressed)
        {
            _pressed = false;
            _host.KeyUp(KeyCode.N);
            return;
        }

        if (_done || !GameManager.HasInstance || GameManager.Instance.CurrentLevel != null || AdPlatform.Current.Screen.IsCovered)
        {
            return;
        }

        // A key already held gives no press: lift it first and press on the next frame.
        if (_host.Input.GetKey(KeyCode.N))
        {
            _host.KeyUp(KeyCode.N);
            return;
        }

        _done = true;
        _pressed = true;
        Skips++;
        _host.KeyDown(KeyCode.N);
    }

    private void OnSceneLoaded(string scene) => _done = false;
}
