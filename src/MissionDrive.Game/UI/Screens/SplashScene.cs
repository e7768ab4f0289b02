using System.Numerics;
using MissionDrive.Engine.Scenes;
using MissionDrive.Engine.Storage;
using MissionDrive.Engine.Timing;
using MissionDrive.Engine.Tweening;
using MissionDrive.Engine.UI;
using MissionDrive.Game.Ads;
using MissionDrive.Game.Data;
using MissionDrive.Game.Framework;
using MissionDrive.Game.Gameplay.Level;

namespace MissionDrive.Game.UI.Screens;

/// <summary>
/// The first screen of a run: it readies the save record, fixes the frame rate and fills a loading bar
/// for as long as the splash app-open ad may take, then hands over to "GameScene", at the latest when
/// the bar is full and at once (0.1 s later) when the ad closes; never twice.
/// </summary>
public sealed class SplashScene : MonoBase
{
    public const float BarDelaySeconds = 0.1f;
    public const float LoadDelaySeconds = 0.1f;
    public const int FrameRate = 60;

    private Tween? _tween;
    private float _ratio;
    private bool _isLoadScene;
    private AdsOpenAdsSplashScreen? _appOpen;

    /// <summary>Test switch: erase the whole preference store on waking.</summary>
    public bool IsTest;

    /// <summary>Test switch: a first-run record that owns every vehicle and trail.</summary>
    public bool IsTestFull;

    /// <summary>Test switch: above 0, the run starts at this level index.</summary>
    public int LevelTest;

    /// <summary>The loading bar; its horizontal scale is the progress.</summary>
    public RectTransform? Bar;

    public float Ratio => _ratio;

    protected override void Awake()
    {
        base.Awake();
        if (IsTest)
        {
            Preferences.DeleteAll();
        }

        if (IsTestFull)
        {
            KivSave.InitTest();
        }
        else
        {
            KivSave.Init();
        }

        Time.TargetFrameRate = FrameRate;
        if (LevelTest > 0)
        {
            MissionModels.GetData.CurrentLevel = LevelTest;
        }

        AdsContext.IsSplashScene = true;
    }

    protected override void Start()
    {
        _appOpen = AdsOpenAdsSplashScreen.Instance;
        _appOpen.OpenAdsShowCallback += OnAppOpen;
        StartCoroutine(RunBar());
    }

    protected override void Update()
    {
        if (Bar != null)
        {
            Bar.transform.LocalScale = new Vector3(_ratio, 1f, 1f);
        }
    }

    // The app-open component outlives the splash: a report after the splash is gone must not reach it.
    protected override void OnDestroy()
    {
        if (_appOpen != null && _appOpen.IsAlive)
        {
            _appOpen.OpenAdsShowCallback -= OnAppOpen;
        }
    }

    private IEnumerator<object?> RunBar()
    {
        yield return new WaitForSeconds(BarDelaySeconds);
        var seconds = _appOpen != null && _appOpen.IsAlive ? _appOpen.GetTimeAoa() : 0f;
        _tween = Tween.To(() => _ratio, value => _ratio = value, 1f, seconds)
            .SetTarget(this)
            .OnComplete(() =>
            {
                AdsContext.IsSplashScene = false;
                StartCoroutine(LoadGame());
            });
    }

    private void OnAppOpen(OpenAdsStatus status)
    {
        if (!IsAlive || status != OpenAdsStatus.Close)
        {
            return;
        }

        _tween?.Pause();
        _ratio = 1f;
        AdsContext.IsSplashScene = false;
        StartCoroutine(LoadGame());
    }

    private IEnumerator<object?> LoadGame()
    {
        yield return new WaitForSeconds(LoadDelaySeconds);
        UMP_Admob.Instance.AoAInitCallback = null;
        if (_isLoadScene)
        {
            yield break;
        }

        _isLoadScene = true;
        SceneManager.LoadScene(Constants.GameScene);
    }
}
