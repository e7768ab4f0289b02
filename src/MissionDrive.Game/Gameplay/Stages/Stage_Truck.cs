/*
 * Runs one cargo stop, with Cargo.IsFinish choosing between unloading and loading. Unloading hands
 * the ground boxes to the truck, then reports and pays at once. Loading passes the boxes over one
 * by one on a timer and raises no event.
 */
using MissionDrive.Engine.Scenes;
using MissionDrive.Engine.Timing;
using MissionDrive.Game.Gameplay.Level;
using MissionDrive.Game.Gameplay.Vehicles;
using MissionDrive.Game.UI.Screens;

namespace MissionDrive.Game.Gameplay.Stages;

/// <summary>
/// A cargo loading point (the truck is released by its last box, no report) or delivery point (reports at
/// once; the truck is released once its bed is empty).
/// </summary>
public sealed class Stage_Truck : StageBase
{
    public int Index;

    public GameObject? Panel;

    public TruckGoodsType GoodsType;

    public C_Cargo? Cargo;

    private bool _isAction;

    public override void Init()
    {
        CheckCall();
        this.Repeat(1f, -1, CheckCall);
    }

    public override void Action()
    {
        Panel?.SetActive(true);
        var vehicle = GameManager.Instance.CurrentVehicle;
        var truck = vehicle != null ? vehicle.GetComponent<Vehicle_Truck>() : null;
        // Without a truck or a cargo point only the panel opens; nothing is parked or reported.
        if (truck == null || Cargo == null)
        {
            return;
        }

        truck.InitTruck(GoodsType);
        truck.Parking(true);
        if (Cargo.IsFinish)
        {
            truck.OutBox(Cargo.GoodsList);
            OnAction?.Invoke();
            Cargo.Pay();
            return;
        }

        var boxes = Cargo.GoodsList;
        var last = boxes.Count - 1;
        for (var i = 0; i < boxes.Count; i++)
        {
            // The delayed lambda needs its own copy, since a captured i would already equal
            // boxes.Count when it runs. With three boxes, box 0 loads now, box 1 after one
            // GoodsStepSeconds and box 2 after two.
            var index = i;
            if (index == 0)
            {
                Load(truck, boxes, 0, last);
            }
            else
            {
                this.DelayCall(index * Vehicle_Truck.GoodsStepSeconds, () => Load(truck, boxes, index, last));
            }
        }
    }

    private static void Load(Vehicle_Truck truck, List<C_Box> boxes, int index, int last)
    {
        var box = boxes[index];
        // Passing last with each index lets the truck recognise the final box, the one that
        // releases it.
        truck.ClaimGoods(index, last);
        truck.FlyAboard(index, box.transform.Position);
        box.GoToVehicle();
    }

    private void CheckCall()
    {
        if (_isAction || !LevelManager.HasInstance || Index != LevelManager.Instance.CurrentStageIndex)
        {
            return;
        }

        _isAction = true;
        UI_MessageCall.Instance.ShowMessageTruck();
    }
}
