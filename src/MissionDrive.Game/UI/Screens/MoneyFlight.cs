using System.Numerics;
using MissionDrive.Engine.Scenes;
using MissionDrive.Engine.Tweening;
using MissionDrive.Engine.UI;

namespace MissionDrive.Game.UI.Screens;

/// <summary>
/// Coins that burst out of a point on the canvas and fly one after another into a target, on a
/// full-screen layer. The coins are made once by the scene; a flight only moves them.
/// </summary>
public sealed class MoneyFlight : Component
{
    public const float OutSeconds = 0.22f;
    public const float InSeconds = 0.5f;
    public const float StaggerSeconds = 0.07f;
    public const float BurstRadius = 120f;
    public const float ArrivalScale = 0.7f;

    /// <summary>Coin images anchored at the layer's top left, so their position is a canvas point; all hidden at rest.</summary>
    public List<RectTransform> Coins = new();

    private Flight[] _flights = Array.Empty<Flight>();

    /// <summary>Raised as each coin reaches its target.</summary>
    public event Action? CoinArrived;

    public int InFlight
    {
        get
        {
            var count = 0;
            for (var i = 0; i < _flights.Length; i++)
            {
                count += _flights[i].Active ? 1 : 0;
            }

            return count;
        }
    }

    /// <summary>Sends up to <paramref name="count"/> coins from <paramref name="from"/> to <paramref name="to"/>; returns how many went.</summary>
    public int Launch(Vector2 from, Vector2 to, int count)
    {
        if (_flights.Length != Coins.Count)
        {
            Array.Resize(ref _flights, Coins.Count);
        }

        var launched = 0;
        for (var i = 0; i < _flights.Length && launched < count; i++)
        {
            if (_flights[i].Active)
            {
                continue;
            }

            // Spread round the start on a golden-angle spiral: an even scatter with no random draw.
            var angle = launched * 2.39996f;
            var reach = BurstRadius * (0.55f + (0.45f * (((launched * 7) % 10) / 10f)));
            _flights[i] = new Flight
            {
                Active = true,
                From = from,
                Burst = from + (new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * reach),
                To = to,
                Delay = launched * StaggerSeconds,
            };
            Place(Coins[i], from, 1f, visible: false);
            launched++;
        }

        return launched;
    }

    protected override void Update()
    {
        var dt = gameObject.World.Time.DeltaTime;
        for (var i = 0; i < _flights.Length; i++)
        {
            ref var flight = ref _flights[i];
            if (!flight.Active)
            {
                continue;
            }

            flight.Age += dt;
            var t = flight.Age - flight.Delay;
            if (t < 0f)
            {
                continue;
            }

            if (t < OutSeconds)
            {
                var p = EaseMath.Evaluate(Ease.OutQuad, t / OutSeconds);
                Place(Coins[i], Vector2.Lerp(flight.From, flight.Burst, p), 1f, visible: true);
                continue;
            }

            var u = (t - OutSeconds) / InSeconds;
            if (u >= 1f)
            {
                flight.Active = false;
                Coins[i].gameObject.SetActive(false);
                CoinArrived?.Invoke();
                continue;
            }

            var q = EaseMath.Evaluate(Ease.InQuad, u);
            Place(Coins[i], Vector2.Lerp(flight.Burst, flight.To, q), 1f + ((ArrivalScale - 1f) * q), visible: true);
        }
    }

    private static void Place(RectTransform coin, Vector2 position, float scale, bool visible)
    {
        coin.AnchoredPosition = position;
        coin.transform.LocalScale = new Vector3(scale, scale, 1f);
        if (coin.gameObject.ActiveSelf != visible)
        {
            coin.gameObject.SetActive(visible);
        }
    }

    private struct Flight
    {
        public bool Active;
        public Vector2 From;
        public Vector2 Burst;
        public Vector2 To;
        public float Delay;
        public float Age;
    }
}
