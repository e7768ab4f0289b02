using MissionDrive.Engine.Audio;
using MissionDrive.Engine.Scenes;

namespace MissionDrive.Game.Gameplay.Vehicles;

/// <summary>
/// The sound of a spraying weapon: one looping voice for as long as its shots keep coming (each within
/// <see cref="HoldShots"/> shot intervals of the last), opened by a gush, instead of a sound per shot. It stays
/// quiet while the sound switch keeps its source off, and comes in if the switch turns on mid-spray.
/// </summary>
public sealed class SpraySound : Component
{
    public WeaponBase? Weapon;

    /// <summary>The looping source; its clip is the spray's steady sound.</summary>
    public AudioSource? Audio;

    /// <summary>Played once over the loop as the spray opens.</summary>
    public AudioClip? Gush;

    /// <summary>Shot intervals, at the weapon's fire rate, that the sound outlasts the last shot by.</summary>
    public float HoldShots = 2.5f;

    private bool _spraying;

    public bool IsSounding => _spraying && Audio != null && Audio.IsPlaying;

    protected override void LateUpdate()
    {
        if (Weapon == null || Audio == null)
        {
            return;
        }

        var hold = HoldShots / MathF.Max(Weapon.FireRate, 0.01f);
        var spraying = Weapon.LastShotTime >= 0 && gameObject.World.Time.Time - Weapon.LastShotTime < hold;
        if (!spraying)
        {
            if (_spraying)
            {
                _spraying = false;
                Audio.Stop();
            }

            return;
        }

        if ((_spraying && Audio.IsPlaying) || !Audio.isActiveAndEnabled)
        {
            return;
        }

        Audio.Loop = true;
        Audio.Play();
        if (!_spraying)
        {
            Audio.PlayOneShot(Gush);
        }

        _spraying = true;
    }
}
