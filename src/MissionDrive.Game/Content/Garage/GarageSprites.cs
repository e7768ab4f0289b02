namespace MissionDrive.Game.Content.Garage;

/// <summary>Names of the generated sprites the garage shows, beside the shared item icons.</summary>
public static class GarageSprites
{
    public const string Coin = "coin";
    public const string Chest = "chest";
    public const string Key = "key";

    /// <summary>The coin greyed out: not enough gold for the price.</summary>
    public const string CoinOff = "coin_off";

    public const string TabOn = "tab_on";
    public const string TabOff = "tab_off";

    /// <summary>The trails tab's icon.</summary>
    public const string Trails = "trails";

    public const string Lock = "lock";
    public const string Check = "check";
    /// <summary>The close cross the home screen's icons already hold.</summary>
    public const string Close = "close";

    /// <summary>The rewarded-ad mark: a play button on a screen.</summary>
    /// <summary>The ad buttons' video badge, drawn with the item icons.</summary>
    public const string Video = "video";

    /// <summary>The no-trail slot's icon.</summary>
    public const string NoTrail = "no_trail";

    /// <summary>Trail previews are this prefix followed by the trail id, 1 to 8.</summary>
    public const string TrailPrefix = "t_";

    /// <summary>The tab icon of a vehicle type: the mission icon of that type.</summary>
    public const string MissionPrefix = "m_";
}
