using System.Numerics;
using MissionDrive.Engine.Physics;
using MissionDrive.Engine.Scenes;
using MissionDrive.Game.Gameplay.Vehicles;

namespace MissionDrive.Game.Content.Art;

/// <summary>
/// Shrinks a burning building's flames as water lands on it, down to a stubborn remnant; the fire itself goes
/// out only when the stage says so. Sits on the building's hit box, which the water shells touch.
/// </summary>
public sealed class FireDousing : Component
{
    private const float Remnant = 0.45f;

    private readonly List<Transform> _flames = new();
    private int _wet;

    /// <summary>Shells it takes to beat the flames down to their remnant.</summary>
    public int HitsToDouse { get; set; } = 24;

    public void AddFlame(Transform flame) => _flames.Add(flame);

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.gameObject.GetComponent<WaterShell>() == null || _wet >= HitsToDouse)
        {
            return;
        }

        _wet++;
        var size = 1f - ((1f - Remnant) * _wet / HitsToDouse);
        for (var i = 0; i < _flames.Count; i++)
        {
            _flames[i].LocalScale = new Vector3(size);
        }
    }
}
