using System.Numerics;
using MissionDrive.Engine.Rendering;
using MissionDrive.Engine.Scenes;
using MissionDrive.Engine.UI;
using MissionDrive.Game.Gameplay.Level;
using MissionDrive.Game.Gameplay.Stages;
using MissionDrive.Game.Gameplay.Vehicles;

namespace MissionDrive.Game.UI.Screens;

/// <summary>
/// The thin bar under the level title: it fills as the vehicle goes along its route towards the finish (the
/// last stage), with a mark where each stage is that fills once the vehicle has done its work there and been
/// let go. Marks are laid out once per level; each frame only reads the vehicle.
/// </summary>
public sealed class RouteProgress : Component
{
    public Image? Fill;

    /// <summary>The bar's whole length; the marks sit on it.</summary>
    public RectTransform? Track;

    /// <summary>Spare marks on the track, as many as a level may have stages; those not needed stay hidden.</summary>
    public List<RectTransform> Marks = new();

    /// <summary>The face of each mark, coloured open or done.</summary>
    public List<Image> MarkFaces = new();

    public Color MarkOpen = Color.White;

    public Color MarkDone = Color.White;

    private readonly List<StageBase> _stages = new();
    private float[] _at = new float[12];
    private bool[] _done = new bool[12];
    private LevelManager? _level;
    private VehicleBase? _vehicle;
    private int _parkedAt = -1;
    private float _finish;

    /// <summary>How far along the way to the finish the vehicle is, 0 to 1.</summary>
    public float Progress { get; private set; }

    /// <summary>Stages on the bar, in route order.</summary>
    public int StageCount { get; private set; }

    /// <summary>Whether the <paramref name="index"/>-th stage along the route is done.</summary>
    public bool IsDone(int index) => index < StageCount && _done[index];

    /// <summary>Where the <paramref name="index"/>-th stage sits on the bar, 0 to 1.</summary>
    public float MarkAt(int index) => index < StageCount ? _at[index] : 0f;

    protected override void Update()
    {
        var level = LevelManager.HasInstance ? LevelManager.Instance : null;
        var vehicle = GameManager.HasInstance ? GameManager.Instance.CurrentVehicle : null;
        if (!ReferenceEquals(level, _level) || !ReferenceEquals(vehicle, _vehicle))
        {
            _level = level;
            _vehicle = vehicle;
            Survey(level);
        }

        if (level == null || vehicle == null || vehicle.Follow == null || StageCount == 0)
        {
            Show(0f);
            return;
        }

        var percent = (float)vehicle.Follow.Percent;
        var finish = _finish;
        Show(finish > 0f ? percent / finish : 0f);
        if (level.IsWin)
        {
            for (var i = 0; i < StageCount; i++)
            {
                MarkDoneAt(i);
            }

            Show(1f);
            return;
        }

        // A stage holds the vehicle while it works; the mark fills when it lets the vehicle go.
        if (vehicle.IsParking)
        {
            _parkedAt = Nearest(percent);
        }
        else if (_parkedAt >= 0)
        {
            MarkDoneAt(_parkedAt);
            _parkedAt = -1;
        }
    }

    private void Show(float progress)
    {
        Progress = Math.Clamp(progress, 0f, 1f);
        if (Fill != null)
        {
            Fill.FillAmount = Progress;
        }
    }

    private void MarkDoneAt(int index)
    {
        if (_done[index])
        {
            return;
        }

        _done[index] = true;
        if (index < Marks.Count)
        {
            MarkFaces[index].Color = MarkDone;
            Marks[index].transform.LocalScale = new Vector3(1.2f, 1.2f, 1f);
        }
    }

    private int Nearest(float percent)
    {
        var best = -1;
        var gap = float.MaxValue;
        for (var i = 0; i < StageCount; i++)
        {
            var d = MathF.Abs((_at[i] * _finish) - percent);
            if (d < gap)
            {
                gap = d;
                best = i;
            }
        }

        return best;
    }

    /// <summary>Finds the level's stages along its route and lays their marks out on the bar.</summary>
    private void Survey(LevelManager? level)
    {
        _stages.Clear();
        _parkedAt = -1;
        _finish = 0f;
        StageCount = 0;
        var route = level?.Spline;
        if (level != null && route != null)
        {
            Collect(level.StageStartList);
            Collect(level.StageFinishList);
        }

        if (_at.Length < _stages.Count)
        {
            _at = new float[_stages.Count];
            _done = new bool[_stages.Count];
        }

        for (var i = 0; i < _stages.Count; i++)
        {
            _at[i] = (float)route!.Project(_stages[i].transform.Position);
            _done[i] = false;
        }

        Array.Sort(_at, 0, _stages.Count);
        StageCount = _stages.Count;
        _finish = StageCount > 0 ? _at[StageCount - 1] : 0f;
        for (var i = 0; i < StageCount; i++)
        {
            _at[i] = _finish > 0f ? _at[i] / _finish : 1f;
        }

        Layout();
    }

    private void Collect(List<StageBase> stages)
    {
        for (var i = 0; i < stages.Count; i++)
        {
            if (!_stages.Contains(stages[i]))
            {
                _stages.Add(stages[i]);
            }
        }
    }

    private void Layout()
    {
        var width = Track != null ? Track.SizeDelta.X : 0f;
        for (var i = 0; i < Marks.Count; i++)
        {
            var mark = Marks[i];
            var shown = i < StageCount;
            mark.gameObject.SetActive(shown);
            if (!shown)
            {
                continue;
            }

            MarkFaces[i].Color = MarkOpen;
            mark.transform.LocalScale = Vector3.One;
            mark.AnchoredPosition = new Vector2((_at[i] - 0.5f) * width, mark.AnchoredPosition.Y);
        }
    }
}
