/*
 * Copies the camera's facing onto its own transform in LateUpdate, using the camera found on
 * enabling or one given later through SetCameraLookAt, which the next enabling replaces.
 */
using MissionDrive.Engine.Scenes;
using MissionDrive.Game.Framework;

namespace MissionDrive.Game.UI.Screens;

/// <summary>A world-space label or bubble that always faces the way the camera faces.</summary>
public class UI_Hud : MonoBase
{
    public const string MainCameraTag = "MainCamera";

    private Transform? _cam;

    public void SetCameraLookAt(Transform? camera) => _cam = camera;

    protected override void OnEnable()
    {
        _cam = FindMainCamera(gameObject.World);
    }

    protected override void LateUpdate()
    {
        if (_cam == null || _cam.gameObject.IsDestroyed)
        {
            return;
        }

        var t = transform;
        // Aiming at a point one camera-forward step from itself, not at the camera, keeps labels
        // in different places parallel.
        t.LookAt(t.Position + _cam.Forward);
    }

    private static Transform? FindMainCamera(World world)
    {
        var objects = world.Objects;
        for (var i = 0; i < objects.Count; i++)
        {
            var o = objects[i];
            // The first active match wins; with none, the rotation stays as it is.
            if (!o.IsDestroyed && o.activeInHierarchy && o.CompareTag(MainCameraTag))
            {
                return o.transform;
            }
        }

        return null;
    }
}
