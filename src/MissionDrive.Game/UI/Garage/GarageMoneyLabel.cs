using System.Globalization;
using MissionDrive.Engine.UI;
using MissionDrive.Game.Data;
using MissionDrive.Game.Framework;

namespace MissionDrive.Game.UI.Garage;

/// <summary>The garage's own gold counter (the home screen's is hidden under the garage); it follows every spend at once.</summary>
public sealed class GarageMoneyLabel : MonoBase
{
    public Text? TxtMoney;

    private int _shown = -1;

    protected override void OnEnable() => Refresh();

    protected override void Update() => Refresh();

    private void Refresh()
    {
        var money = GameModels.GetData.Money;
        if (money == _shown || TxtMoney == null)
        {
            return;
        }

        _shown = money;
        TxtMoney.Value = money.ToString(CultureInfo.InvariantCulture);
    }
}
