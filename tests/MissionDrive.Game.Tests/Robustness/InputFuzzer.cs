using System.Numerics;
using MissionDrive.Engine.Hosting;
using MissionDrive.Engine.Input;
using MissionDrive.Engine.UI;

namespace MissionDrive.Game.Tests.Robustness;

/// <summary>
/// Random pointer presses, releases, holds, drags, wheel turns and keys, fed to a headless host before
/// each of its frames from one seed, so a failing run replays. Every few seconds it collects the buttons
/// on screen that the pointer reaches; half of its gestures start on one of them, the rest anywhere on
/// the canvas, so every screen and popup that a button leads to gets poked.
/// </summary>
internal sealed class InputFuzzer : IDisposable
{
    /// <summary>How often the buttons on screen are collected again.</summary>
    public const float ButtonRefreshSeconds = 3f;

    private const float CanvasWidth = 1080f;
    private const float CanvasHeight = 1920f;

    // The keys the game acts on; any other key of the engine's comes up as often as all of these together.
    private static readonly KeyCode[] GameKeys = { KeyCode.Space, KeyCode.Escape, KeyCode.Return, KeyCode.H, KeyCode.N };
    private static readonly KeyCode[] AnyKey = Enum.GetValues<KeyCode>().Where(k => k != KeyCode.None).ToArray();

    private readonly GameHost _host;
    private readonly Random _random;
    private readonly List<Button> _found = new();
    private readonly List<Button> _buttons = new();
    private readonly Dictionary<string, int> _aimedAt = new(StringComparer.Ordinal);
    private readonly HashSet<string> _seen = new(StringComparer.Ordinal);
    private int _refreshIn;
    private int _idle;
    private Gesture _gesture;
    private int _gestureLeft;
    private Vector2 _from;
    private Vector2 _to;
    private int _dragFrames;
    private KeyCode _key;
    private Vector2 _notches;
    private bool _paused;

    public InputFuzzer(GameHost host, int seed)
    {
        _host = host;
        _random = new Random(seed);
        _host.BeforeFrame += Feed;
    }

    private enum Gesture
    {
        None,
        Tap,
        Hold,
        Drag,
        Wheel,
        Key,
    }

    /// <summary>How many gestures started on a button, by the button's object name.</summary>
    public IReadOnlyDictionary<string, int> AimedAt => _aimedAt;

    /// <summary>The object names of every button that was on screen when the buttons were collected.</summary>
    public IReadOnlySet<string> Seen => _seen;

    public int Gestures { get; private set; }

    /// <summary>While paused the fuzzer feeds nothing; pausing lets go of the pointer and the key it holds.</summary>
    public bool Paused
    {
        get => _paused;
        set
        {
            if (value && !_paused)
            {
                LetGo();
            }

            _paused = value;
        }
    }

    public void Dispose()
    {
        _host.BeforeFrame -= Feed;
        LetGo();
    }

    private InputState Input => _host.Input;

    private void LetGo()
    {
        Input.PointerUp(Input.PointerPosition);
        if (_key != KeyCode.None)
        {
            Input.SetKey(_key, false);
            _key = KeyCode.None;
        }

        _gesture = Gesture.None;
        _idle = 0;
    }

    private void Feed()
    {
        if (_paused)
        {
            return;
        }

        if (--_refreshIn <= 0)
        {
            CollectButtons();
            _refreshIn = (int)(ButtonRefreshSeconds / _host.StepSeconds);
        }

        if (_gesture != Gesture.None)
        {
            Continue();
            return;
        }

        if (_idle > 0)
        {
            _idle--;
            return;
        }

        Begin();
    }

    private void Begin()
    {
        Gestures++;
        var roll = _random.NextDouble();
        _from = PickPoint();
        if (roll < 0.4)
        {
            _gesture = Gesture.Tap;
            _gestureLeft = _random.Next(1, 8);
            Input.PointerDown(_from);
        }
        else if (roll < 0.55)
        {
            _gesture = Gesture.Hold;
            _gestureLeft = _random.Next(20, 360);
            Input.PointerDown(_from);
        }
        else if (roll < 0.75)
        {
            _gesture = Gesture.Drag;
            _to = _random.NextDouble() < 0.5 ? _from + new Vector2(Next(-600, 600), Next(-900, 900)) : RandomPoint();
            _dragFrames = _random.Next(4, 40);
            _gestureLeft = _dragFrames;
            Input.PointerDown(_from);
        }
        else if (roll < 0.85)
        {
            _gesture = Gesture.Wheel;
            _gestureLeft = _random.Next(1, 12);
            _notches = new Vector2(_random.Next(-1, 2), _random.Next(-5, 6));
            Input.MovePointer(_from);
        }
        else
        {
            _gesture = Gesture.Key;
            _gestureLeft = _random.Next(1, 5);
            _key = _random.NextDouble() < 0.5 ? GameKeys[_random.Next(GameKeys.Length)] : AnyKey[_random.Next(AnyKey.Length)];
            Input.SetKey(_key, true);

            // The window holds the pointer at the canvas centre while Space is down.
            if (_key == KeyCode.Space)
            {
                Input.PointerDown(new Vector2(CanvasWidth / 2, CanvasHeight / 2));
            }
        }
    }

    private void Continue()
    {
        if (_gesture == Gesture.Drag)
        {
            var t = 1f - ((float)(_gestureLeft - 1) / _dragFrames);
            Input.PointerDown(Vector2.Lerp(_from, _to, t));
        }
        else if (_gesture == Gesture.Wheel)
        {
            Input.Scroll(_notches);
        }

        if (--_gestureLeft > 0)
        {
            return;
        }

        switch (_gesture)
        {
            case Gesture.Key:
                Input.SetKey(_key, false);
                if (_key == KeyCode.Space)
                {
                    Input.PointerUp(Input.PointerPosition);
                }

                _key = KeyCode.None;
                break;
            case Gesture.Wheel:
                break;
            default:
                Input.PointerUp(Input.PointerPosition);
                break;
        }

        _gesture = Gesture.None;

        // Mostly quick, sometimes a pause long enough for the game to move on by itself.
        _idle = _random.NextDouble() < 0.8 ? _random.Next(0, 20) : _random.Next(20, 300);
    }

    private Vector2 PickPoint()
    {
        if (_random.NextDouble() >= 0.5)
        {
            return RandomPoint();
        }

        var button = PickButton();
        if (button == null)
        {
            // The screen changed since the last look (a popup opened, a scene loaded): look again.
            CollectButtons();
            button = PickButton();
        }

        if (button == null)
        {
            return RandomPoint();
        }

        _aimedAt[button.gameObject.name] = _aimedAt.GetValueOrDefault(button.gameObject.name) + 1;
        var r = button.RectTransform.GetWorldRect();
        return new Vector2(r.X + (r.Width * Next(0.1f, 0.9f)), r.Y + (r.Height * Next(0.1f, 0.9f)));
    }

    private Button? PickButton()
    {
        if (_buttons.Count == 0)
        {
            return null;
        }

        var button = _buttons[_random.Next(_buttons.Count)];
        return button.IsAlive && button.gameObject.activeInHierarchy && IsOnTop(button, button.RectTransform.GetWorldRect().Center) ? button : null;
    }

    private Vector2 RandomPoint() => new(Next(0, CanvasWidth), Next(0, CanvasHeight));

    private float Next(float min, float max) => min + ((float)_random.NextDouble() * (max - min));

    // A button under an ad or a popup takes no tap: aim at those the pointer would reach.
    private bool IsOnTop(Button button, Vector2 point)
    {
        for (var t = _host.World.Ui.Raycast(point)?.transform; t != null; t = t.Parent)
        {
            if (t == button.transform)
            {
                return true;
            }
        }

        return false;
    }

    private void CollectButtons()
    {
        _found.Clear();
        _buttons.Clear();
        _host.World.FindObjectsOfType(_found);
        for (var i = 0; i < _found.Count; i++)
        {
            var button = _found[i];
            var r = button.RectTransform.GetWorldRect();
            if (button.IsInteractable() && r.Width > 0 && r.Height > 0 && r.XMax > 0 && r.X < CanvasWidth && r.YMax > 0 && r.Y < CanvasHeight
                && IsOnTop(button, r.Center))
            {
                _buttons.Add(button);
                _seen.Add(button.gameObject.name);
            }
        }
    }
}
