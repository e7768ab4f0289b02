using System.Globalization;
using System.Numerics;
using MissionDrive.Engine.Scenes;
using MissionDrive.Engine.UI;
using MissionDrive.Game.Data;
using MissionDrive.Game.Framework;
using MissionDrive.Game.Gameplay.Feedback;

namespace MissionDrive.Game.UI.Screens;

/// <summary>
/// The gold balance: shown with the home screen, and over everything once gold flies into it. A payment
/// is saved by whoever pays; <see cref="FlyFrom(Vector2, int)"/> only shows it arriving, and the label
/// always ends at the saved balance.
/// </summary>
public sealed class UI_PanelMoney : SingletonGame<UI_PanelMoney>
{
    public const int MinCoins = 3;
    public const int MaxCoins = 12;
    public const float CoinSoundGap = 0.1f;

    public Text? TxtMoney;

    /// <summary>The panel's visible part.</summary>
    public GameObject? Panel;

    /// <summary>The screen the panel shows with (the home screen).</summary>
    public GameObject? FollowScreen;

    /// <summary>The coin icon the flying coins land on; it bumps as each one arrives.</summary>
    public RectTransform? CoinIcon;

    public MoneyFlight? Flight;

    private int _shown = -1;
    private int _coinsDue;
    private bool _flown;
    private double _lastCoinSound = double.NegativeInfinity;

    /// <summary>The amount the label shows.</summary>
    public int Shown => _shown;

    protected override void Start()
    {
        if (Flight != null)
        {
            Flight.CoinArrived += OnCoinArrived;
        }

        Show(Balance);
        UpdateVisibility();
    }

    protected override void Update()
    {
        UpdateVisibility();
        if (CoinIcon != null)
        {
            // The bump of the last arrival settles back.
            var s = CoinIcon.transform.LocalScale.X;
            if (s > 1f)
            {
                var next = MathF.Max(1f, s - (gameObject.World.Time.DeltaTime * 2.5f));
                CoinIcon.transform.LocalScale = new Vector3(next, next, 1f);
            }
        }
    }

    /// <summary>Adds <paramref name="amount"/> (negative to spend) to the saved gold and shows the new balance.</summary>
    public void UpdateMoney(int amount)
    {
        GameModels.SetMoney(amount);
        Show(Balance);
    }

    /// <summary>
    /// Coins fly from <paramref name="canvasPoint"/> into the panel and the label counts up to the saved
    /// balance as they land. Call it after the gold is saved; nothing is paid here.
    /// </summary>
    public void FlyFrom(Vector2 canvasPoint, int amount)
    {
        _flown = true;
        UpdateVisibility();
        var launched = amount > 0 && Flight != null && CoinIcon != null
            ? Flight.Launch(canvasPoint, Centre(CoinIcon), Math.Clamp((amount / 10) + MinCoins, MinCoins, MaxCoins))
            : 0;
        _coinsDue += launched;
        if (_coinsDue == 0)
        {
            Show(Balance);
        }
    }

    /// <summary>Coins fly from the middle of <paramref name="source"/>, for example the amount on a reward popup.</summary>
    public void FlyFrom(RectTransform source, int amount) => FlyFrom(Centre(source), amount);

    private static int Balance => GameModels.GetData.Money;

    private static Vector2 Centre(RectTransform rect)
    {
        var r = rect.GetWorldRect();
        return new Vector2(r.X + (r.Width / 2), r.Y + (r.Height / 2));
    }

    private void OnCoinArrived()
    {
        _coinsDue = Math.Max(0, _coinsDue - 1);

        // Each coin brings an even share of what is still to come; the last one lands on the balance.
        var target = Balance;
        Show(_coinsDue == 0 ? target : _shown + ((target - _shown) / (_coinsDue + 1)));
        if (CoinIcon != null)
        {
            CoinIcon.transform.LocalScale = new Vector3(1.25f, 1.25f, 1f);
        }

        var now = gameObject.World.Time.UnscaledTime;
        if (now - _lastCoinSound >= CoinSoundGap)
        {
            _lastCoinSound = now;
            SoundContext.Coin();
        }
    }

    private void Show(int amount)
    {
        if (amount == _shown)
        {
            return;
        }

        _shown = amount;
        if (TxtMoney != null)
        {
            TxtMoney.Value = amount.ToString(CultureInfo.InvariantCulture);
        }
    }

    private void UpdateVisibility()
    {
        if (Panel == null)
        {
            return;
        }

        var show = _flown || (FollowScreen != null && FollowScreen.activeInHierarchy);
        if (Panel.ActiveSelf != show)
        {
            Panel.SetActive(show);
        }
    }
}
