using System.Numerics;
using MissionDrive.Engine.Physics;
using MissionDrive.Engine.Scenes;
using MissionDrive.Game.Content.Art;
using MissionDrive.Game.Gameplay.Level;
using MissionDrive.Game.Gameplay.Stages;

namespace MissionDrive.Game.Content.Levels;

/// <summary>
/// A police stage as the level holds it: each gang stands facing the street with its getaway cars parked at
/// the kerb beside it (loose bodies, so the shoot-out can throw them) and, for a bank job, the bank up the
/// street past them. The gun aims at the first gang.
/// </summary>
internal static class PoliceStageBuilder
{
    public const float CarMass = 1000f;

    private const float GangClearance = 4f;
    private const float CarClearance = 3.5f;
    private const float BankClearance = 10f;
    private const float BubbleScale = 2.4f;
    private const float AimHeight = 1.2f;

    public static Stage_Police Build(GameObject stageObject, LevelStage data, RouteFrame frame, GameObject panel)
    {
        var stage = stageObject.AddComponent<Stage_Police>();
        stage.Index = data.Index;
        stage.Panel = panel;
        for (var i = 0; i < data.Robbers.Count; i++)
        {
            stage.RobberList.Add(BuildGang(stageObject.transform, data.Robbers[i], i, frame));
        }

        var aim = new GameObject("Target", stageObject.transform);
        var first = stage.RobberList[0].transform;
        aim.transform.Position = first.Position + (Vector3.UnitY * AimHeight);
        stage.Target = aim.transform;
        return stage;
    }

    public static void AddZones(LevelStage stage, RouteFrame frame, List<ClearZone> zones)
    {
        if (stage.Kind != LevelStageKind.Police)
        {
            return;
        }

        for (var i = 0; i < stage.Robbers.Count; i++)
        {
            var gang = stage.Robbers[i];
            var at = frame.ToWorld(gang.Offset);
            var rotation = frame.FacingRouteFrom(gang.Offset[0]);
            var ahead = AheadInGang(gang.Offset[0]);
            zones.Add(new ClearZone(at, GangClearance + (0.3f * gang.Count)));
            for (var c = 0; c < gang.Cars; c++)
            {
                zones.Add(new ClearZone(at + Vector3.Transform(RobberArt.CarSpot(gang.Count, c, ahead), rotation), CarClearance));
            }

            if (gang.Bank)
            {
                zones.Add(new ClearZone(at + Vector3.Transform(RobberArt.BankSpot(gang.Count, gang.Cars, ahead), rotation), BankClearance));
            }
        }
    }

    private static C_Robber BuildGang(Transform parent, LevelRobbers data, int index, RouteFrame frame)
    {
        var holder = new GameObject("Gang_" + index, parent);
        holder.transform.SetPositionAndRotation(frame.ToWorld(data.Offset), frame.FacingRouteFrom(data.Offset[0]));
        var ahead = AheadInGang(data.Offset[0]);
        var art = RobberArt.Build(holder.transform, data.Count, data.Cars, data.Look, ahead);
        if (data.Bank)
        {
            // Up the street from the gang and its cars, steps at the pavement: seen ahead before the gang is reached.
            var bank = PropArt.BuildBank(holder.transform);
            bank.transform.LocalPosition = RobberArt.BankSpot(data.Count, data.Cars, ahead);
        }

        var gang = holder.AddComponent<C_Robber>();
        for (var i = 0; i < art.Robbers.Count; i++)
        {
            gang.RobberList.Add(LevelProps.CharacterAnimator(art.Robbers[i]));
        }

        for (var i = 0; i < art.Cars.Count; i++)
        {
            gang.VehicleList.Add(LooseCar(art.Cars[i]));
        }

        gang.EffectList.AddRange(art.FallEffects);
        var hit = new GameObject("HitBox", holder.transform) { tag = Tags.Target };
        hit.transform.LocalPosition = art.HitCenter;
        var box = hit.AddComponent<BoxCollider>();
        box.IsTrigger = true;
        box.Size = art.HitSize;

        gang.Emoji = LevelBuilder.BuildEmoji(holder.transform);
        gang.Emoji.transform.LocalScale = new Vector3(BubbleScale);
        StageMoney.Build(holder, new Vector3(0, 2.6f, 0), 1.3f);
        return gang;
    }

    /// <summary>A parked car that lies on the ground under its own weight, so an impulse can throw it.</summary>
    private static Rigidbody LooseCar(VehicleRig car)
    {
        car.Root.tag = Tags.Target;
        var box = car.Root.AddComponent<BoxCollider>();
        box.Center = car.BodyCenter;
        box.Size = car.BodySize;
        var body = car.Root.AddComponent<Rigidbody>();
        body.Mass = CarMass;
        return body;
    }

    /// <summary>A gang faces the street, so up the street is its +X on the right of the route and its -X on the left.</summary>
    private static float AheadInGang(float side) => side >= 0 ? 1f : -1f;
}
