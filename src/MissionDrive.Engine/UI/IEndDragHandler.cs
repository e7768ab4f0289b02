namespace MissionDrive.Engine.UI;

/// <summary>Called when the pointer is released at the end of a drag.</summary>
public interface IEndDragHandler
{
    void OnEndDrag(PointerEventData eventData);
}
