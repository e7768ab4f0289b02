using System.Numerics;
using MissionDrive.Engine.Scenes;

namespace MissionDrive.Game.Content.Art;

/// <summary>
/// What a vehicle model offers to gameplay. Anchors are empty child transforms.
/// Wheels ("Wheel*") roll about their local X axis; rotors ("Rotor*") spin about their local Y axis;
/// sirens are the light-bar lamps, left first, so they can be blinked by switching them.
/// Body size and centre are in the root's space and fit a box collider to the body.
/// </summary>
public sealed record VehicleRig(
    GameObject Root,
    Transform FollowPoint,
    Transform InsidePoint,
    Transform Door,
    Transform ExhaustPoint,
    Transform WeaponPoint,
    Transform CargoPoint,
    IReadOnlyList<Transform> Wheels,
    IReadOnlyList<Transform> Rotors,
    IReadOnlyList<GameObject> Sirens,
    Vector3 BodySize,
    Vector3 BodyCenter);
