using MissionDrive.Autoplay.Bot;
using MissionDrive.Engine.Hosting;
using MissionDrive.Engine.Input;
using MissionDrive.Platform.Ads;

namespace MissionDrive.Game.Tests.Robustness;

/// <summary>
/// Takes turns at the input with a fuzzer: the fuzzer plays for a random while, then the bot plays until
/// it wins (or gives up after a while), then the fuzzer again. Random input alone seldom finishes a level;
/// the bot's turns bring the run to wins and to what follows them, where the fuzzer's next turn starts.
/// A bot's turn starts with Escape, backing out of whatever the fuzzer left open, and it watches ads out.
/// </summary>
internal sealed class BotTurns : IDisposable
{
    private const float FuzzMinSeconds = 30f;
    private const float FuzzMaxSeconds = 120f;
    private const float BotMaxSeconds = 180f;

    private readonly GameHost _host;
    private readonly InputFuzzer _fuzzer;
    private readonly Func<int> _wins;
    private readonly Random _random;
    private readonly AutoViewer _viewer = new(AdPlatform.Current.Screen, closesEarly: false);
    private Autopilot? _bot;
    private int _turnLeft;
    private int _winsAtTurnStart;
    private bool _escapeHeld;

    public BotTurns(GameHost host, InputFuzzer fuzzer, Func<int> wins, int seed)
    {
        _host = host;
        _fuzzer = fuzzer;
        _wins = wins;
        _random = new Random(seed);
        _turnLeft = FuzzTurnFrames();
        _host.BeforeFrame += Decide;
    }

    public int BotTurnsTaken { get; private set; }

    public void Dispose()
    {
        _host.BeforeFrame -= Decide;
        _bot?.Dispose();
    }

    private void Decide()
    {
        if (_escapeHeld)
        {
            _escapeHeld = false;
            _host.Input.SetKey(KeyCode.Escape, false);
        }

        if (_bot == null)
        {
            if (--_turnLeft <= 0)
            {
                _fuzzer.Paused = true;
                _host.Input.SetKey(KeyCode.Escape, true);
                _escapeHeld = true;
                _bot = new Autopilot(_host.Input);
                _winsAtTurnStart = _wins();
                _turnLeft = (int)(BotMaxSeconds / _host.StepSeconds);
                BotTurnsTaken++;

                // The fuzzer's finger came up this frame; the bot's first press waits for the next.
                return;
            }
        }
        else if (--_turnLeft <= 0 || _wins() > _winsAtTurnStart)
        {
            _bot.Dispose();
            _bot = null;
            _host.Input.PointerUp(_host.Input.PointerPosition);
            _fuzzer.Paused = false;
            _turnLeft = FuzzTurnFrames();
        }

        if (_bot != null)
        {
            _viewer.Watch();
            _bot.Decide();
        }
    }

    private int FuzzTurnFrames() => (int)((FuzzMinSeconds + (_random.NextDouble() * (FuzzMaxSeconds - FuzzMinSeconds))) / _host.StepSeconds);
}
