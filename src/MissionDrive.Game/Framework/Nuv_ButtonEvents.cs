using System.Numerics;
using MissionDrive.Engine.Scenes;
using MissionDrive.Engine.UI;

namespace MissionDrive.Game.Framework;

/// <summary>Shrinks a button to <see cref="Scale"/> while the finger holds it.</summary>
public class Nuv_ButtonEvents : Component, IPointerDownHandler, IPointerUpHandler
{
    public Vector3 Scale = new(0.9f, 0.9f, 0.9f);

    private Vector3 _currentScale = Vector3.One;
    private Transform? _rect;

    protected override void Awake()
    {
        _rect = transform;
        _currentScale = RestScale(_rect.LocalScale);
    }

    public void OnPointerDown(PointerEventData eventData)
    {
        if (_rect != null)
        {
            _rect.LocalScale = Scale;
        }
    }

    public void OnPointerUp(PointerEventData eventData) => Release();

    // A button hidden while held comes back unshrunk.
    protected override void OnDisable() => Release();

    /// <summary>The scale the button rests at: its own, unless that is zero (a button still hidden by a pop-in).</summary>
    internal static Vector3 RestScale(Vector3 scale) => scale.LengthSquared() < 1e-10f ? Vector3.One : scale;

    private void Release()
    {
        if (_rect != null)
        {
            _rect.LocalScale = _currentScale;
        }
    }
}
