namespace MissionDrive.Game.Gameplay.Stages;

/// <summary>A loading point (its boxes wait on the ground) or a delivery point (its boxes appear as the truck unloads).</summary>
public sealed class C_Cargo : C_Base
{
    public bool IsFinish;

    /// <summary>The boxes on the ground, in loading order.</summary>
    public List<C_Box> GoodsList = new();

    protected override void Start()
    {
        for (var i = 0; i < GoodsList.Count; i++)
        {
            GoodsList[i].SetActive(!IsFinish);
        }
    }

    public void Pay() => ShowEffect();
}
