/*
 * Ties a crossing's cars into one group: Start hands each car the group and the shared speed, and
 * Stop and Hide then act on the whole list.
 */
using MissionDrive.Game.Framework;
using MissionDrive.Game.Gameplay.Vehicles;

namespace MissionDrive.Game.Gameplay.Level;

/// <summary>The cars of one crossing: they share a speed, stop together after a crash and vanish together on a revive.</summary>
public sealed class Traffic : MonoBase
{
    public float Speed;

    public List<Vehicle_Enemy> VehicleList = new();

    public bool IsStopped { get; private set; }

    public bool IsHidden { get; private set; }

    protected override void Start()
    {
        for (var i = 0; i < VehicleList.Count; i++)
        {
            var car = VehicleList[i];
            car.SetTraffic(this);
            if (car.Follow != null)
            {
                // Copied once at start, so a later change to Speed does not reach the cars; a car
                // without a follower joins the group but gets no speed.
                car.Follow.FollowSpeed = Speed;
            }
        }
    }

    public void Stop()
    {
        IsStopped = true;
        for (var i = 0; i < VehicleList.Count; i++)
        {
            VehicleList[i].Halt();
        }
    }

    public void Hide()
    {
        IsHidden = true;
        for (var i = 0; i < VehicleList.Count; i++)
        {
            VehicleList[i].gameObject.SetActive(false);
        }
    }
}
