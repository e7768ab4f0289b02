/*
 * A click applies the shrunken scale and starts a coroutine that, after the wait, restores the
 * resting scale recorded in Awake; disabling the component restores it at once.
 */
using System.Numerics;
using MissionDrive.Engine.Scenes;
using MissionDrive.Engine.Timing;
using MissionDrive.Engine.UI;

namespace MissionDrive.Game.Framework;

/// <summary>Shrinks a button briefly when it is clicked; quick repeated clicks keep it shrunk until 0.1 s after the last.</summary>
public class Nuv_ButtonNoEvents : Component, IPointerClickHandler
{
    public const float ReleaseSeconds = 0.1f;

    public Vector3 Scale = new(0.9f, 0.9f, 0.9f);

    private readonly WaitForSeconds _releaseWait = new(ReleaseSeconds);
    private Vector3 _currentScale = Vector3.One;
    private Transform? _rect;
    private Coroutine? _release;

    protected override void Awake()
    {
        _rect = transform;
        var scale = _rect.LocalScale;
        // An X scale below 1 is not kept as the resting size: 0.5 becomes 1 on all axes, while 1.2
        // stays.
        _currentScale = scale.X < 1f ? Vector3.One : Nuv_ButtonEvents.RestScale(scale);
    }

    public void OnPointerClick(PointerEventData eventData)
    {
        if (_rect == null)
        {
            return;
        }

        _rect.LocalScale = Scale;
        // Without this stop, clicks at 0 and 0.06 s would restore the scale at 0.1 s instead of
        // 0.16 s.
        StopCoroutine(_release);
        _release = StartCoroutine(ReleaseRoutine());
    }

    protected override void OnDisable()
    {
        _release = null;
        if (_rect != null)
        {
            _rect.LocalScale = _currentScale;
        }
    }

    private IEnumerator<object?> ReleaseRoutine()
    {
        yield return _releaseWait;
        _rect!.LocalScale = _currentScale;
        _release = null;
    }
}
