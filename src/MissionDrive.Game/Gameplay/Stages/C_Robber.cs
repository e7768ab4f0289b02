/*
 * Reacts to the two calls Stage_Police makes on a robber group: Action once the police car has
 * parked, then DestroyRobber when its firing period ends. The second call also shows the money
 * effect inherited from C_Base.
 */
using System.Numerics;
using MissionDrive.Engine.Animation;
using MissionDrive.Engine.Physics;
using MissionDrive.Engine.Scenes;
using MissionDrive.Game.UI.Screens;

namespace MissionDrive.Game.Gameplay.Stages;

/// <summary>A group of robbers by their cars: angry when the police arrive, down and their cars thrown when the shooting ends.</summary>
public sealed class C_Robber : C_Base
{
    public const float CarLift = 10000f;
    public const float CarSpin = 10000f;

    public UI_CharaterEmoji? Emoji;

    public List<Animator> RobberList = new();

    public List<GameObject> EffectList = new();

    public List<Rigidbody> VehicleList = new();

    public void Action() => Emoji?.ShowEmoji(EmojiType.Angry);

    public void DestroyRobber()
    {
        var die = AnimationNames.Of(CharacterAnimation.Die);
        for (var i = 0; i < RobberList.Count; i++)
        {
            RobberList[i].Play(die);
        }

        for (var i = 0; i < EffectList.Count; i++)
        {
            EffectList[i].SetActive(true);
        }

        for (var i = 0; i < VehicleList.Count; i++)
        {
            // An impulse changes speed by its size divided by the mass, so a body of mass 1000
            // leaves the ground at 10 units per second; changing the mass changes the throw.
            VehicleList[i].AddForce(Vector3.UnitY * CarLift, ForceMode.Impulse);
            VehicleList[i].AddTorque(-Vector3.UnitX * CarSpin, ForceMode.Impulse);
        }

        ShowEffect();
    }
}
