namespace MissionDrive.Game.Ads;

/// <summary>One number per rewarded purpose; it goes into the reward request and comes back with the reward.</summary>
public static class AdsRewardID
{
    public const int BuyCar = 1;
    public const int BuyTrails = 2;
    public const int X5Money = 3;
    public const int X5MoneyB = 4;
    public const int CollectTrails = 5;
    public const int AddMoreKey = 6;
    public const int Reborn = 7;
    public const int ClaimVehicle = 8;
}
