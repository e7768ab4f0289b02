/*
 * Assembles a playable level under one root. The route spline comes first, because stages,
 * crossings, keys and bystanders are placed by a RouteFrame taken from it; the street is built
 * last. Build walks the lists of the level file in order, and the helpers create the objects,
 * attach their components and return what must be registered with the LevelManager. Truck, fire
 * and police stages go to builders of their own, while car and ambulance stages are made here.
 * Entries are not validated on the way, so the file has to be checked beforehand.
 */
using System.Numerics;
using MissionDrive.Engine.Animation;
using MissionDrive.Engine.Navigation;
using MissionDrive.Engine.Physics;
using MissionDrive.Engine.Rendering;
using MissionDrive.Engine.Scenes;
using MissionDrive.Engine.Splines;
using MissionDrive.Game.Content.Art;
using MissionDrive.Game.Content.Vehicles;
using MissionDrive.Game.Gameplay.Feedback;
using MissionDrive.Game.Gameplay.Level;
using MissionDrive.Game.Gameplay.Stages;
using MissionDrive.Game.Gameplay.Vehicles;
using MissionDrive.Game.UI.Screens;

namespace MissionDrive.Game.Content.Levels;

/// <summary>Builds a checked level file into the level's object hierarchy, the way an editor template would hold it.</summary>
internal static class LevelBuilder
{
    private const float PassengerSpeed = 3.5f;
    /// <summary>
    /// Distance of each lane from the crossing's centre, measured along the route. Normal and
    /// reversed cars take opposite signs, so their lanes lie 4.4 apart.
    /// </summary>
    private const float LaneOffset = 2.2f;

    /// <summary>Builds <paramref name="level"/> on map <paramref name="mapId"/>; its stop lines suit a vehicle that glides <paramref name="glide"/> metres to a stop.</summary>
    public static void Build(GameObject root, LevelFile level, int mapId, float glide)
    {
        var routeObject = new GameObject("Route", root.transform);
        var route = routeObject.AddComponent<SplineComputer>();
        // Has to be set before the first RouteFrame.On(route) below, which reads positions and
        // directions from this spline.
        route.Spline = LevelStreet.Route(level);

        var manager = root.AddComponent<LevelManager>();
        manager.Spline = route;
        root.AddComponent<RouteEndWatch>();

        var stages = new GameObject("Stages", root.transform);
        var pointers = new GameObject("Pointers", root.transform);
        for (var i = 0; i < level.Stages.Count; i++)
        {
            var stage = BuildStage(level.Stages[i], i, route, stages.transform, pointers.transform);
            // The two flags are independent: a stage can be in both lists, one or neither, and is
            // built in each case. Both lists keep the order of the level file.
            if (level.Stages[i].InStartList)
            {
                manager.StageStartList.Add(stage);
            }

            if (level.Stages[i].InFinishList)
            {
                manager.StageFinishList.Add(stage);
            }
        }

        var traffic = new GameObject("Traffic", root.transform);
        for (var i = 0; i < level.Traffic.Count; i++)
        {
            manager.TrafficList.Add(BuildCrossing(level.Traffic[i], i, route, traffic.transform));
        }

        var keys = new GameObject("Keys", root.transform);
        for (var i = 0; i < level.Keys.Count; i++)
        {
            BuildKey(level.Keys[i], i, route, keys.transform);
        }

        var bystanders = new GameObject("Bystanders", root.transform);
        for (var i = 0; i < level.Bystanders.Count; i++)
        {
            var b = level.Bystanders[i];
            var frame = RouteFrame.On(route, b.At);
            var person = new GameObject("Bystander_" + i, bystanders.transform);
            var position = frame.ToWorld(b.Offset);
            // Facing gets the vector from the person to the route point, so the bystander looks
            // towards the road whichever side the offset puts them on.
            person.transform.SetPositionAndRotation(position, RouteFrame.Facing(frame.Position - position));
            CharacterArt.Build(person, CharacterArt.Passenger(b.Look));
            LevelProps.CharacterAnimator(person);
            person.AddComponent<C_InitAnimation>().StartAnim = b.Animation;
        }

        var street = new GameObject("Street", root.transform);
        LevelStreet.Build(level, mapId, glide, street.transform);
    }

    /// <summary>
    /// Builds what every stage kind shares (object, panel, optional drop-off target, map pointer)
    /// and leaves the rest to the builder of its kind. The index is the position in the file and
    /// only names objects; the stage's own Index comes from the data.
    /// </summary>
    private static StageBase BuildStage(LevelStage data, int index, SplineComputer route, Transform stages, Transform pointers)
    {
        var frame = RouteFrame.On(route, data.At);
        var stageObject = new GameObject("Stage_" + index + "_" + data.Kind, stages);
        stageObject.transform.SetPositionAndRotation(frame.Position, frame.Rotation);

        var panel = new GameObject("Panel", stageObject.transform);
        LevelProps.StagePad(panel);
        panel.SetActive(false);

        // Null marks a pick-up and a set target a drop-off. Only the car and ambulance builders
        // receive it.
        Transform? target = null;
        if (data.Target != null)
        {
            var targetObject = new GameObject("TargetFinish", stageObject.transform);
            targetObject.transform.Position = frame.ToWorld(data.Target);
            target = targetObject.transform;
        }

        StageBase stage;
        switch (data.Kind)
        {
            case LevelStageKind.Ambulance:
                stage = BuildAmbulanceStage(stageObject, data, frame, panel, target);
                break;
            case LevelStageKind.Truck:
                stage = CargoStageBuilder.Build(stageObject, data, frame, panel);
                break;
            case LevelStageKind.FireTruck:
                stage = FireStageBuilder.Build(stageObject, data, frame, panel);
                break;
            case LevelStageKind.Police:
                stage = PoliceStageBuilder.Build(stageObject, data, frame, panel);
                break;
            // Any kind not listed above ends up as a car stage, so a new kind needs its own case
            // here.
            default:
                stage = BuildCarStage(stageObject, data, frame, panel, target);
                break;
        }

        // The pointer sits under the Pointers root and not under its stage, so deactivating the
        // stage object leaves this trigger active.
        var pointer = new GameObject("Pointer_" + index, pointers);
        pointer.transform.SetPositionAndRotation(frame.Position, frame.Rotation);
        var trigger = pointer.AddComponent<BoxCollider>();
        trigger.IsTrigger = true;
        // With a height of 3 around a centre at 1, the box spans -0.5 to 2.5 vertically; across
        // the road it reaches 4 to each side of the route.
        trigger.Center = new Vector3(0, 1, 0);
        trigger.Size = new Vector3(8, 3, 1);
        pointer.AddComponent<MapPointer>().Stage = stage;
        return stage;
    }

    private static Stage_Car BuildCarStage(GameObject stageObject, LevelStage data, RouteFrame frame, GameObject panel, Transform? target)
    {
        var stage = stageObject.AddComponent<Stage_Car>();
        stage.Index = data.Index;
        stage.Panel = panel;
        stage.TargetFinish = target;
        // One builder serves both directions: on a pick-up the passengers stand visible at the
        // marker, on a drop-off they are built complete but start inactive and ignore their
        // collider.
        var dropOff = target != null;
        for (var i = 0; i < data.Characters.Count; i++)
        {
            var c = data.Characters[i];
            var person = new GameObject("Passenger_" + i, stageObject.transform);
            var position = frame.ToWorld(c.Offset);
            person.transform.SetPositionAndRotation(position, RouteFrame.Facing(frame.Position - position));
            CharacterArt.Build(person, CharacterArt.Passenger(c.Look));
            LevelProps.CharacterAnimator(person);
            AddWalker(person);
            var character = person.AddComponent<C_Character>();
            character.Id = c.Id;
            character.StartAnimation = c.Animation;
            character.IgnoreCollider = dropOff;
            character.Emoji = BuildEmoji(person.transform);
            BuildMoney(person);
            stage.CharacterList.Add(character);
            if (dropOff)
            {
                person.SetActive(false);
            }
        }

        return stage;
    }

    private static Stage_Ambulance BuildAmbulanceStage(GameObject stageObject, LevelStage data, RouteFrame frame, GameObject panel, Transform? target)
    {
        var stage = stageObject.AddComponent<Stage_Ambulance>();
        stage.Index = data.Index;
        stage.Panel = panel;
        stage.TargetFinish = target;
        var dropOff = target != null;
        for (var i = 0; i < data.Patients.Count; i++)
        {
            var p = data.Patients[i];
            var group = new GameObject("Patient_" + i, stageObject.transform);
            var position = frame.ToWorld(p.Offset);
            group.transform.SetPositionAndRotation(position, RouteFrame.Facing(frame.Position - position));
            // The agent and trigger go on the group, so stretcher, patient and doctors move as one
            // body.
            AddWalker(group);
            var patient = group.AddComponent<C_Ambulance>();
            patient.IgnoreCollider = dropOff;
            var stretcher = new GameObject("Stretcher", group.transform);
            LevelProps.Stretcher(stretcher);
            var lying = new GameObject("Patient", group.transform);
            lying.transform.LocalPosition = new Vector3(0, 0.7f, 0);
            // A quarter turn back about X points the figure's up axis to -Z and its forward axis
            // upwards, which lays it on its back at stretcher height.
            lying.transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, -MathF.PI / 2);
            CharacterArt.Build(lying, CharacterLook.Patient);
            for (var d = 0; d < p.Doctors; d++)
            {
                var doctor = new GameObject("Doctor_" + d, group.transform);
                // Even doctors stand left and odd ones right; the first two at the front, later
                // ones at the back. Doctor 0 gets (-0.7, 1.1), doctor 3 gets (0.7, -1.1), and
                // doctor 4 would share the place of doctor 2.
                var side = d % 2 == 0 ? -0.7f : 0.7f;
                var end = d < 2 ? 1.1f : -1.1f;
                doctor.transform.LocalPosition = new Vector3(side, 0, end);
                CharacterArt.Build(doctor, CharacterLook.Doctor);
                patient.DoctorList.Add(LevelProps.CharacterAnimator(doctor));
            }

            patient.Emoji = BuildEmoji(group.transform);
            BuildMoney(group);
            stage.AmbulanceList.Add(patient);
            if (dropOff)
            {
                group.SetActive(false);
            }
        }

        return stage;
    }

    /// <summary>
    /// Gives a passenger or patient group its walking agent and a trigger sphere, which covers
    /// heights 0.4 to 1.4 above the object's origin.
    /// </summary>
    private static void AddWalker(GameObject person)
    {
        var agent = person.AddComponent<NavAgent>();
        agent.Speed = PassengerSpeed;
        var trigger = person.AddComponent<SphereCollider>();
        trigger.IsTrigger = true;
        trigger.Center = new Vector3(0, 0.9f, 0);
        trigger.Radius = 0.5f;
    }

    internal static UI_CharaterEmoji BuildEmoji(Transform owner)
    {
        var bubble = new GameObject("Emoji", owner);
        bubble.transform.LocalPosition = new Vector3(0, 2.4f, 0);
        var emoji = bubble.AddComponent<UI_CharaterEmoji>();
        bubble.AddComponent<UI_Hud>();
        var names = Enum.GetNames<EmojiType>();
        for (var i = 0; i < names.Length; i++)
        {
            var face = new GameObject(names[i], bubble.transform);
            // The loop position is cast to the enum, so names and faces match only while EmojiType
            // runs from 0 without gaps. EmojiList then has each face at the index of its value.
            EmojiArt.Face(face, (EmojiType)i);
            face.SetActive(false);
            emoji.EmojiList.Add(face);
        }

        return emoji;
    }

    internal static void BuildMoney(GameObject owner)
    {
        var money = owner.AddComponent<Effect_Money>();
        for (var i = 0; i < 4; i++)
        {
            var note = new GameObject("Money_" + i, owner.transform);
            // Four notes a quarter turn apart on a circle of radius 0.6, each 0.2 higher than the
            // last: note 1 sits at (0, 2.2, 0.6), note 3 at (0, 2.6, -0.6).
            var angle = i * MathF.PI / 2;
            note.transform.LocalPosition = new Vector3(MathF.Cos(angle) * 0.6f, 2f + 0.2f * i, MathF.Sin(angle) * 0.6f);
            var shape = note.AddComponent<ShapeRenderer>();
            shape.Kind = ShapeKind.Box;
            shape.Size = new Vector3(0.35f, 0.04f, 0.2f);
            shape.Color = Palette.Lime;
            shape.Emissive = true;
            note.SetActive(false);
            money.EffectList.Add(note);
        }
    }

    private static Traffic BuildCrossing(LevelCrossing data, int index, SplineComputer route, Transform parent)
    {
        var frame = RouteFrame.On(route, data.At);
        var crossingObject = new GameObject("Crossing_" + index, parent);
        crossingObject.transform.Position = frame.Position;
        var traffic = crossingObject.AddComponent<Traffic>();
        traffic.Speed = data.Speed;
        var across = frame.Across(data.Angle);
        var half = data.Length / 2;
        for (var i = 0; i < data.Cars.Count; i++)
        {
            var car = data.Cars[i];
            // A reversed car runs the same road the other way, so both its direction and its lane
            // side flip.
            var direction = car.Reverse ? -across : across;
            var lane = frame.Position + frame.Forward * (car.Reverse ? LaneOffset : -LaneOffset);
            var laneObject = new GameObject("Lane_" + i, crossingObject.transform);
            var laneSpline = laneObject.AddComponent<SplineComputer>();
            // Three points in world space make a straight lane centred on the route. With a length
            // of 60, half is 30 and the car's path starts 30 before the route and ends 30 beyond
            // it.
            laneSpline.Spline = SplineCache.Through(new[] { lane - direction * half, lane, lane + direction * half });

            var carObject = new GameObject("Car_" + i, crossingObject.transform);
            carObject.tag = Tags.Enemy;
            var rig = TrafficArt.Build(car.Variant, carObject);
            carObject.AddComponent<RigMotion>().Attach(rig);
            var box = carObject.AddComponent<BoxCollider>();
            box.Center = rig.BodyCenter;
            box.Size = rig.BodySize;
            // Kinematic, because the spline follower moves the car and physics forces must not
            // push it off its lane.
            carObject.AddComponent<Rigidbody>().IsKinematic = true;
            var follower = carObject.AddComponent<SplineFollower>();
            // Following starts switched off, so the car stays put until Follow is turned on; the
            // enemy component holds the follower along with the car's delay and pause.
            follower.Follow = false;
            follower.FollowSpeed = data.Speed;
            follower.Spline = laneSpline;
            var enemy = carObject.AddComponent<Vehicle_Enemy>();
            enemy.DelayTime = car.Delay;
            enemy.Pause = car.Pause;
            enemy.Follow = follower;
            traffic.VehicleList.Add(enemy);
        }

        return traffic;
    }

    private static void BuildKey(LevelKey data, int index, SplineComputer route, Transform parent)
    {
        var frame = RouteFrame.On(route, data.At);
        var key = new GameObject("Key_" + index, parent);
        key.transform.SetPositionAndRotation(frame.ToWorld(data.Side, 0.5f, 0), frame.Rotation);
        LevelProps.Key(key);
        var trigger = key.AddComponent<SphereCollider>();
        trigger.IsTrigger = true;
        // The key floats 0.5 above the route and the centre adds 0.7, so the sphere of radius 1.2
        // reaches from road level up to 2.4.
        trigger.Center = new Vector3(0, 0.7f, 0);
        trigger.Radius = 1.2f;
        key.AddComponent<ItemKey>();
    }
}
