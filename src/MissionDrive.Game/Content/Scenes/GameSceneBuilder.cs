using System.Numerics;
using MissionDrive.Engine.Cameras;
using MissionDrive.Engine.Rendering;
using MissionDrive.Engine.Scenes;
using MissionDrive.Engine.Splines;
using MissionDrive.Game.Content.Art;
using MissionDrive.Game.Content.Levels;
using MissionDrive.Game.Content.Popups;
using MissionDrive.Game.Content.Vehicles;
using MissionDrive.Game.Gameplay.Feedback;
using MissionDrive.Game.Gameplay.Level;

namespace MissionDrive.Game.Content.Scenes;

/// <summary>
/// "GameScene" as an editor would have set it up: the managers, the two map themes and the light,
/// the play and shop cameras, the route line, the touch area with the home and play screens, the
/// feedback pieces and the popups.
/// The game manager comes last so everything it reaches on waking is already there.
/// </summary>
public static class GameSceneBuilder
{
    /// <summary>High and well back, so the road ahead and traffic coming in from the sides show early.</summary>
    public static readonly Vector3 PlayCameraOffset = new(0f, 12f, -13f);

    /// <summary>The play camera looks at the ground this far ahead of the vehicle rather than at its roof.</summary>
    public static readonly Vector3 PlayCameraLookAhead = new(0f, -1f, 13f);
    public static readonly Vector3 ShopCameraOffset = new(7.5f, 4.2f, 10f);

    /// <summary>The shop camera looks below the vehicle, so the vehicle stands in the open top of the screen above the garage sheet.</summary>
    public static readonly Vector3 ShopCameraLookAhead = new(0f, -3.6f, 0f);

    /// <summary>Registers the scene and the level templates it loads.</summary>
    public static void Register()
    {
        LevelCatalog.Register();
        SceneRegistry.Register(Constants.GameScene, Build);
    }

    public static void Build(World world)
    {
        BuildEnvironment();
        BuildCameras();

        var range = new GameObject("SplineRange");
        var line = range.AddComponent<SplineRenderer>();
        line.Width = 1.25f;
        line.Color = Palette.TaxiYellow.WithAlpha(0.7f);
        range.AddComponent<SplineRange>().Spline = line;

        new GameObject("TouchToMove").AddComponent<TouchToMove>();

        var feedback = new GameObject("Feedback");
        GameSceneAudio.AddSoundManager(feedback.transform);
        GameScenePools.AddPools(feedback.transform);
        GameSceneTrails.AddTrailsManager(feedback.transform);
        var showcase = GameSceneTrails.AddTrailShowcase(feedback.transform);
        var stand = showcase.AddComponent<TrailShowcaseStand>();
        stand.ScreenPoint = WinPopupLayout.ShowcasePoint;

        var screens = GameSceneScreens.Build();
        GameScenePopups.Build(screens);
        GameSceneNotice.AddNotice();

        var manager = new GameObject("GameManager").AddComponent<GameManager>();
        manager.VehicleList = VehicleTemplates.All();
    }

    private static void BuildEnvironment()
    {
        var environment = new GameObject("EnvironmentManager");
        var manager = environment.AddComponent<EnvironmentManager>();
        var light = new GameObject("Directional Light", environment.transform);
        manager.Light = light.AddComponent<DirectionalLight>();
        for (var mapId = 0; mapId < 2; mapId++)
        {
            var map = new GameObject("Map_" + mapId, environment.transform);
            SceneryArt.BuildMap(mapId, map.transform);
            map.SetActive(false);
            manager.MapList.Add(map);
        }
    }

    private static void BuildCameras()
    {
        var rig = new GameObject("CinemachineManager");
        var manager = rig.AddComponent<CinemachineManager>();
        var play = new GameObject("CameraVehicle", rig.transform).AddComponent<VirtualCamera>();
        play.FollowOffset = PlayCameraOffset;
        play.LookAhead = PlayCameraLookAhead;
        play.Damping = 0.2f;
        play.HeadingDamping = 0.45f;
        play.FieldOfView = 55f;
        play.Priority = 10;
        var shop = new GameObject("CameraShop", rig.transform).AddComponent<VirtualCamera>();
        shop.FollowOffset = ShopCameraOffset;
        shop.LookAhead = ShopCameraLookAhead;
        shop.Priority = 20;
        shop.gameObject.SetActive(false);
        manager.CameraVehicle = play;
        manager.CameraShop = shop;

        var main = new GameObject("Main Camera");
        main.tag = "MainCamera";
        main.AddComponent<CameraBrain>();
    }
}
