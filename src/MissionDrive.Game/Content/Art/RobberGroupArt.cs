using System.Numerics;
using MissionDrive.Engine.Scenes;

namespace MissionDrive.Game.Content.Art;

/// <summary>
/// A gang of robbers in a row facing +Z with their getaway cars parked behind them. <see cref="Robbers"/> are
/// the people (built by <see cref="CharacterArt"/>), <see cref="Cars"/> the cars with their body boxes, <see cref="FallEffects"/>
/// the switched-off objects shown when they are beaten (dizzy stars, a puff under each car).
/// <see cref="HitCenter"/> and <see cref="HitSize"/> box the robbers in the group's space.
/// </summary>
public sealed record RobberGroupArt(
    GameObject Root,
    IReadOnlyList<GameObject> Robbers,
    IReadOnlyList<VehicleRig> Cars,
    IReadOnlyList<GameObject> FallEffects,
    Vector3 HitCenter,
    Vector3 HitSize);
