namespace MissionDrive.Engine.UI;

/// <summary>Called when a press that started over this object moves past the drag threshold.</summary>
public interface IBeginDragHandler
{
    void OnBeginDrag(PointerEventData eventData);
}
