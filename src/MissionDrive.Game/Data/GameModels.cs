namespace MissionDrive.Game.Data;

/// <summary>The rules over gold, country and the play counter.</summary>
public static class GameModels
{
    public static GameData GetData => KivSave.KivConfig.GameData!;

    /// <summary>
    /// Adds <paramref name="value"/> (negative to spend) to the gold. The balance never goes below 0,
    /// and a sum past the largest int stops there rather than wrapping round to a loss.
    /// </summary>
    public static void SetMoney(int value)
    {
        var sum = (long)GetData.Money + value;
        GetData.Money = sum <= 0 ? 0 : (int)Math.Min(sum, int.MaxValue);
        KivSave.SaveKivConfig();
    }

    public static bool IsEnoughMoney(int money) => GetData.Money >= money;

    public static void SetCountryCode(string code)
    {
        GetData.CountryCode = code;
        KivSave.SaveKivConfig();
    }

    /// <summary>One play more; at the largest int the count stays there rather than wrapping round.</summary>
    public static void SetNumberPlay()
    {
        var data = GetData;
        data.NumberPlay = data.NumberPlay < int.MaxValue ? data.NumberPlay + 1 : int.MaxValue;
        KivSave.SaveKivConfig();
    }

    public static void ResetNumberPlay()
    {
        GetData.NumberPlay = 0;
        KivSave.SaveKivConfig();
    }
}
