using MissionDrive.Engine.Logging;
using MissionDrive.Engine.Scenes;

namespace MissionDrive.Engine.Animation;

/// <summary>
/// A state machine of named states on one layer. It tracks which state plays and for how long; the
/// renderer poses the model from the state name and time. Parameters are stored for game code to set
/// and read; no transition consumes them. Enabling the animator (again) returns it to its first state.
/// </summary>
public sealed class Animator : Component
{
    private readonly List<AnimatorState> _states = new();
    private readonly Dictionary<string, float> _floats = new(StringComparer.Ordinal);
    private readonly Dictionary<string, int> _integers = new(StringComparer.Ordinal);
    private readonly Dictionary<string, bool> _bools = new(StringComparer.Ordinal);
    private readonly HashSet<string> _triggers = new(StringComparer.Ordinal);
    private AnimatorState? _current;
    private AnimatorState? _previous;
    private float _fadeDuration;
    private float _fadeTime;

    /// <summary>Playback rate of state time.</summary>
    public float Speed { get; set; } = 1f;

    public string? CurrentStateName => _current?.Name;

    /// <summary>The state being faded out during a cross-fade, else null.</summary>
    public string? PreviousStateName => IsFading ? _previous!.Name : null;

    /// <summary>Seconds spent in the current state, at <see cref="Speed"/>.</summary>
    public float StateTime { get; private set; }

    /// <summary>Progress through one run of the current state: wraps for looping states, stops at 1 for others.</summary>
    public float NormalizedTime
    {
        get
        {
            if (_current == null || _current.Length <= 0f)
            {
                return 1f;
            }

            var runs = StateTime / _current.Length;
            return _current.Loop ? runs - MathF.Floor(runs) : MathF.Min(1f, runs);
        }
    }

    /// <summary>Weight of the current state, rising from 0 to 1 over a cross-fade; 1 otherwise.</summary>
    public float BlendWeight => IsFading ? _fadeTime / _fadeDuration : 1f;

    private bool IsFading => _previous != null && _fadeTime < _fadeDuration;

    /// <summary>Adds a state; the first one added is where the animator starts.</summary>
    public void AddState(string stateName, float length = 1f, bool loop = true)
    {
        if (FindState(stateName) != null)
        {
            Log.Warning("animator on '" + gameObject.name + "' already has a state '" + stateName + "'");
            return;
        }

        _states.Add(new AnimatorState(stateName, length, loop));
        if (_current == null)
        {
            Enter(_states[0], 0f);
        }
    }

    public bool HasState(string stateName) => FindState(stateName) != null;

    public bool IsInState(string stateName) => _current != null && string.Equals(_current.Name, stateName, StringComparison.Ordinal);

    /// <summary>Switches to <paramref name="stateName"/> from its start; playing the current state again changes nothing.</summary>
    public void Play(string stateName)
    {
        if (IsInState(stateName))
        {
            return;
        }

        var state = Require(stateName);
        if (state != null)
        {
            _previous = null;
            Enter(state, 0f);
        }
    }

    /// <summary>Switches to <paramref name="stateName"/> at a point of its run (0..1), even when it already plays.</summary>
    public void Play(string stateName, float normalizedTime)
    {
        var state = Require(stateName);
        if (state != null)
        {
            _previous = null;
            Enter(state, Math.Max(0f, normalizedTime) * state.Length);
        }
    }

    /// <summary>Switches to <paramref name="stateName"/> and fades the old state out over <paramref name="duration"/> seconds.</summary>
    public void CrossFade(string stateName, float duration)
    {
        if (IsInState(stateName))
        {
            return;
        }

        var state = Require(stateName);
        if (state == null)
        {
            return;
        }

        _previous = _current;
        _fadeDuration = duration;
        _fadeTime = 0f;
        if (!(duration > 0f))
        {
            _previous = null;
        }

        Enter(state, 0f);
    }

    public void SetTrigger(string parameter) => _triggers.Add(parameter);

    public void ResetTrigger(string parameter) => _triggers.Remove(parameter);

    public bool IsTriggerSet(string parameter) => _triggers.Contains(parameter);

    public void SetBool(string parameter, bool value) => _bools[parameter] = value;

    public bool GetBool(string parameter) => _bools.TryGetValue(parameter, out var v) && v;

    public void SetFloat(string parameter, float value) => _floats[parameter] = value;

    public float GetFloat(string parameter) => _floats.TryGetValue(parameter, out var v) ? v : 0f;

    public void SetInteger(string parameter, int value) => _integers[parameter] = value;

    public int GetInteger(string parameter) => _integers.TryGetValue(parameter, out var v) ? v : 0;

    protected internal override void OnEnable()
    {
        _previous = null;
        if (_states.Count > 0)
        {
            Enter(_states[0], 0f);
        }
    }

    /// <summary>Its clock runs after its owner chose the state this frame.</summary>
    public override int UpdateOrder => UpdateStage.Animation;

    protected internal override void Update()
    {
        var delta = gameObject.World.Time.DeltaTime * Speed;
        StateTime += delta;
        if (_previous != null)
        {
            _fadeTime += delta;
            if (_fadeTime >= _fadeDuration)
            {
                _previous = null;
            }
        }
    }

    private void Enter(AnimatorState state, float time)
    {
        _current = state;
        StateTime = time;
    }

    private AnimatorState? Require(string stateName)
    {
        var state = FindState(stateName);
        if (state == null)
        {
            Log.Warning("animator on '" + gameObject.name + "' has no state '" + stateName + "'");
        }

        return state;
    }

    private AnimatorState? FindState(string stateName)
    {
        for (var i = 0; i < _states.Count; i++)
        {
            if (string.Equals(_states[i].Name, stateName, StringComparison.Ordinal))
            {
                return _states[i];
            }
        }

        return null;
    }
}
