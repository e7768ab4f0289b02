namespace MissionDrive.Engine.UI;

/// <summary>A button the focus may go to: its rectangle as drawn and the graphic a press lands on.</summary>
public readonly struct FocusCandidate
{
    internal FocusCandidate(Button button, Rect rect, Graphic face, Rect place)
    {
        Button = button;
        Rect = rect;
        Face = face;
        Place = place;
    }

    public Button Button { get; }

    public Rect Rect { get; }

    public Graphic Face { get; }

    /// <summary>Where it stands in the screen's order: its own rectangle, or its scroll list's viewport.</summary>
    internal Rect Place { get; }

    /// <summary>Its rank in the reading order of the buttons' own rectangles, which orders the cards of one list.</summary>
    internal int Inner { get; init; }

    internal int Row { get; init; }
}
