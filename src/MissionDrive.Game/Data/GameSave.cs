/*
 * Keeps each flag under its own integer preference, apart from the KivConfig record; readers and
 * writers meet only through the shared key.
 */
using MissionDrive.Engine.Storage;

namespace MissionDrive.Game.Data;

/// <summary>Settings and marks kept as single integer preferences (1 = on).</summary>
public static class GameSave
{
    /// <summary>
    /// Renaming a key leaves the value stored under the old name unread.
    /// </summary>
    private const string BloodKey = "setting_blood";
    private const string SlowMotionKey = "setting_slow_motion";
    private const string RatingKey = "rating";

    /// <summary>
    /// Any number but 1, such as 0 or 2, reads as off.
    /// </summary>
    public static bool IsBloodOn => Preferences.GetInt(BloodKey) == 1;

    public static bool IsSlowMotion => Preferences.GetInt(SlowMotionKey) == 1;

    public static bool IsRate => Preferences.GetInt(RatingKey) == 1;

    public static void BloodOn() => Preferences.SetInt(BloodKey, 1);

    public static void BloodOff() => Preferences.SetInt(BloodKey, 0);

    public static void SlowMotionOn() => Preferences.SetInt(SlowMotionKey, 1);

    public static void SlowMotionOff() => Preferences.SetInt(SlowMotionKey, 0);

    /// <summary>
    /// One-way: no method here sets the mark back to 0.
    /// </summary>
    public static void Rate() => Preferences.SetInt(RatingKey, 1);
}
