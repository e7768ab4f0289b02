using MissionDrive.Engine.Input;
using MissionDrive.Engine.Scenes;
using MissionDrive.Engine.UI;
using MissionDrive.Platform.Ads.Screen;

namespace MissionDrive.Platform.Ads.Overlay;

/// <summary>
/// Draws what the ad stand-ins put on the <see cref="AdScreen"/> as interface over everything else: the
/// strips at the bottom, a full-screen ad, the consent form. Presses on them go to the ads, never to
/// the game beneath; Escape closes a full-screen ad once it may be closed. Lives on the persistent ad holder.
/// </summary>
public sealed class AdOverlay : Component
{
    /// <summary>Above every canvas of the game.</summary>
    public const int SortingOrder = 1000;

    private readonly List<StripView> _strips = new();
    private AdScreen _screen = null!;
    private Transform _stripRoot = null!;
    private FullScreenAdView _fullScreen = null!;
    private ConsentFormPanel _consent = null!;

    protected override void Awake()
    {
        _screen = AdPlatform.Current.Screen;
        AddComponent<Canvas>().SortingOrder = SortingOrder;
        AddComponent<RectTransform>().FillParent();
        _stripRoot = UiNodes.Filling("Strips", transform).transform;
        _fullScreen = new FullScreenAdView(transform, _screen);
        _consent = new ConsentFormPanel(transform, _screen);
    }

    protected override void LateUpdate()
    {
        var strips = _screen.Strips;
        while (_strips.Count < strips.Count)
        {
            _strips.Add(new StripView(_stripRoot));
        }

        var bottom = 0f;
        for (var i = 0; i < _strips.Count; i++)
        {
            bottom += _strips[i].Sync(i < strips.Count ? strips[i] : null, bottom, _screen.CollapsibleRoom);
        }

        if (_screen.FullScreen != null && gameObject.World.Input.GetKeyDown(KeyCode.Escape))
        {
            _screen.Close();
        }

        _fullScreen.Sync(_screen.FullScreen);
        _consent.Sync(_screen.ConsentForm != null);
    }
}
