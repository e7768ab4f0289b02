namespace MissionDrive.Desktop.Input;

/// <summary>
/// A press that came and went between two frames (a touchpad tap, a quick key) would leave no trace in the held
/// state the frame reads. It is fed as held for that one frame and let go on the next, so it still counts: a
/// click on the button under it, a short drive tap, a key press.
/// </summary>
internal static class TapRules
{
    /// <summary>Whether to feed the control as held this frame.</summary>
    /// <param name="fedLastFrame">What was fed the frame before (a stretched tap is let go after one frame).</param>
    /// <param name="heldNow">Whether the control is down as the frame reads it.</param>
    /// <param name="pressedInFrame">Whether a press of it arrived since the last frame, released or not.</param>
    public static bool Held(bool fedLastFrame, bool heldNow, bool pressedInFrame) => heldNow || (pressedInFrame && !fedLastFrame);
}
