/*
 * Answers static input queries from the InputState of whichever world is current at each call,
 * holding no state itself.
 */
using System.Numerics;
using MissionDrive.Engine.Scenes;

namespace MissionDrive.Engine.Input;

/// <summary>Input of the current world for game code.</summary>
public static class Input
{
    private static InputState State => World.Current.Input;

    public static bool GetKey(KeyCode key) => State.GetKey(key);

    /// <summary>
    /// Stays true until EndFrame clears it, even if the key is released again within that frame.
    /// </summary>
    public static bool GetKeyDown(KeyCode key) => State.GetKeyDown(key);

    public static bool GetKeyUp(KeyCode key) => State.GetKeyUp(key);

    /// <summary>
    /// Only button 0 maps to the pointer; other numbers give false.
    /// </summary>
    public static bool GetMouseButton(int button) => button == 0 && State.PointerHeld;

    public static bool GetMouseButtonDown(int button) => button == 0 && State.PointerPressedThisFrame;

    public static bool GetMouseButtonUp(int button) => button == 0 && State.PointerReleasedThisFrame;

    public static Vector2 MousePosition => State.PointerPosition;
}
