/*
 * Writes each press and release as text such as j.down@500,1000 into a list that tests can swap
 * for another journal's, and can throw on a press to act as a failing handler.
 */
using MissionDrive.Engine.Scenes;
using MissionDrive.Engine.UI;

namespace MissionDrive.Engine.Tests.UI;

/// <summary>Records the pointer events it receives, prefixed with its label.</summary>
public sealed class PointerJournal : Component, IPointerDownHandler, IPointerUpHandler
{
    public List<string> Journal { get; set; } = new();

    public string Label { get; set; } = "j";

    public bool Throws { get; set; }

    public void OnPointerDown(PointerEventData eventData)
    {
        // Written before the throw, so a failing press still leaves its entry.
        Journal.Add(Label + ".down@" + eventData.Position.X + "," + eventData.Position.Y);
        if (Throws)
        {
            throw new InvalidOperationException("handler fault");
        }
    }

    public void OnPointerUp(PointerEventData eventData) => Journal.Add(Label + ".up@" + eventData.Position.X + "," + eventData.Position.Y);
}
