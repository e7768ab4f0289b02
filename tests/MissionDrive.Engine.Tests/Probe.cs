/*
 * Turns lifecycle calls into plain strings such as "p.Awake", so that a test can compare the order
 * of calls across several objects as one list.
 */
using MissionDrive.Engine.Scenes;

namespace MissionDrive.Engine.Tests;

/// <summary>Records its hooks into a shared journal, prefixed with its label.</summary>
public sealed class Probe : Component
{
    /// <summary>
    /// Starts as a list of its own; probes share an order only once the same list is assigned to
    /// each of them.
    /// </summary>
    public List<string> Journal { get; set; } = new();

    public string Label { get; set; } = "p";

    protected internal override void Awake() => Journal.Add(Label + ".Awake");

    protected internal override void OnEnable() => Journal.Add(Label + ".OnEnable");

    protected internal override void Start() => Journal.Add(Label + ".Start");

    protected internal override void Update() => Journal.Add(Label + ".Update");

    protected internal override void LateUpdate() => Journal.Add(Label + ".LateUpdate");

    protected internal override void OnDisable() => Journal.Add(Label + ".OnDisable");

    protected internal override void OnDestroy() => Journal.Add(Label + ".OnDestroy");
}
