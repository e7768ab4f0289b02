namespace MissionDrive.Engine.UI;

/// <summary>Called when the pointer goes down and is released over this object.</summary>
public interface IPointerClickHandler
{
    void OnPointerClick(PointerEventData eventData);
}
