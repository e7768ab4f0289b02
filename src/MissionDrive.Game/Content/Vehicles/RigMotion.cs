using System.Numerics;
using MissionDrive.Engine.Scenes;
using MissionDrive.Game.Content.Art;

namespace MissionDrive.Game.Content.Vehicles;

/// <summary>
/// The small motions that make a model feel alive: wheels roll with the distance the vehicle covers,
/// rotors turn, and the light bar's lamps flash in turn.
/// </summary>
public sealed class RigMotion : Component
{
    private const float RotorTurnsPerSecond = 6f;
    private const float SirenFlashesPerSecond = 2.5f;

    private Transform[] _wheels = Array.Empty<Transform>();
    private float[] _wheelRadii = Array.Empty<float>();
    private Transform[] _rotors = Array.Empty<Transform>();
    private Quaternion[] _rotorRest = Array.Empty<Quaternion>();
    private GameObject[] _sirens = Array.Empty<GameObject>();
    private Vector3 _lastPosition;
    private bool _placed;
    private float _roll;
    private float _rolledTo = float.NaN;
    private float _spin;
    private float _flash;

    /// <summary>Takes the rig's moving parts; wheels stand on their radius, so their height is the radius.</summary>
    public void Attach(VehicleRig rig)
    {
        _wheels = new Transform[rig.Wheels.Count];
        _wheelRadii = new float[rig.Wheels.Count];
        for (var i = 0; i < _wheels.Length; i++)
        {
            _wheels[i] = rig.Wheels[i];
            _wheelRadii[i] = MathF.Max(0.05f, rig.Wheels[i].LocalPosition.Y);
        }

        _rotors = new Transform[rig.Rotors.Count];
        _rotorRest = new Quaternion[rig.Rotors.Count];
        for (var i = 0; i < _rotors.Length; i++)
        {
            _rotors[i] = rig.Rotors[i];
            _rotorRest[i] = rig.Rotors[i].LocalRotation;
        }

        _sirens = new GameObject[rig.Sirens.Count];
        for (var i = 0; i < _sirens.Length; i++)
        {
            _sirens[i] = rig.Sirens[i];
        }
    }

    protected override void Update()
    {
        var dt = gameObject.World.Time.DeltaTime;
        var position = transform.Position;
        if (_placed)
        {
            var step = position - _lastPosition;
            var forward = transform.Forward;

            // Signed, so a wheel turns back when the body slides back.
            _roll += (step.X * forward.X) + (step.Z * forward.Z);
        }

        _lastPosition = position;
        _placed = true;
        // Wheels of a standing vehicle keep their turn.
        if (_roll != _rolledTo)
        {
            _rolledTo = _roll;
            for (var i = 0; i < _wheels.Length; i++)
            {
                _wheels[i].LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, (_roll / _wheelRadii[i]) % (MathF.PI * 2f));
            }
        }

        _spin = (_spin + (dt * RotorTurnsPerSecond * MathF.PI * 2f)) % (MathF.PI * 2f);
        for (var i = 0; i < _rotors.Length; i++)
        {
            _rotors[i].LocalRotation = _rotorRest[i] * Quaternion.CreateFromAxisAngle(Vector3.UnitY, _spin);
        }

        if (_sirens.Length > 0)
        {
            _flash = (_flash + (dt * SirenFlashesPerSecond)) % 1f;
            var first = _flash < 0.5f;
            for (var i = 0; i < _sirens.Length; i++)
            {
                var on = (i % 2 == 0) == first;
                if (_sirens[i].ActiveSelf != on)
                {
                    _sirens[i].SetActive(on);
                }
            }
        }
    }
}
