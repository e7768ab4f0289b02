using MissionDrive.Engine.Scenes;
using MissionDrive.Engine.UI;

namespace MissionDrive.Game.Gameplay.Level;

/// <summary>The full-screen play area: its press and release are the finger of <see cref="TouchToMove"/>.</summary>
public sealed class TouchArea : Component, IPointerDownHandler, IPointerUpHandler
{
    public void OnPointerDown(PointerEventData eventData) => TouchToMove.Instance.OnClickDown();

    public void OnPointerUp(PointerEventData eventData) => TouchToMove.Instance.OnClickUp();
}
