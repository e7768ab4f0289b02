using System.Numerics;
using MissionDrive.Engine.Scenes;

namespace MissionDrive.Game.Framework;

/// <summary>
/// Base of the game's components: remembers its node and where it stood when it woke, so stage
/// characters and props can be put back.
/// </summary>
public abstract class MonoBase : Component
{
    protected Transform trans = null!;

    public Vector3 BeginPosition { get; private set; }

    public Vector3 BeginLocalPosition { get; private set; }

    public Vector3 BeginScale { get; private set; }

    protected override void Awake()
    {
        trans = transform;
        BeginPosition = trans.Position;
        BeginLocalPosition = trans.LocalPosition;
        BeginScale = trans.LocalScale;
    }

    public void ResetPositionToBegin() => trans.Position = BeginPosition;

    public void ResetLocalPositionToBegin() => trans.LocalPosition = BeginLocalPosition;

    public void ResetScale() => trans.LocalScale = BeginScale;

    public void SetActive(bool status) => gameObject.SetActive(status);
}
