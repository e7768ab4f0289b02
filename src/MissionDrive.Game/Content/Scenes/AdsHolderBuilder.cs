/*
 * Creates the object tree that carries the ads: a root with the controlling components and one
 * child object for each ad type or helper. Build reads the platform's settings once and copies
 * them into the components' fields, so later changes to plain values in the settings don't reach
 * these objects by themselves. It then adds the loading popup, the banner guard, the overlay and
 * the services, and returns the root. The children are created in a deliberate order, so a new one
 * has to be placed with care.
 */
using System.Numerics;
using MissionDrive.Engine.Rendering;
using MissionDrive.Engine.Scenes;
using MissionDrive.Engine.UI;
using MissionDrive.Game.Ads;
using MissionDrive.Game.Content.Art;
using MissionDrive.Game.UI.Popups;
using MissionDrive.Platform.Ads;
using MissionDrive.Platform.Ads.Overlay;
using MissionDrive.Platform.Settings;

namespace MissionDrive.Game.Content.Scenes;

/// <summary>
/// The persistent ad holder as the splash scene holds it: <see cref="AdsExecute"/> with every ad object
/// under it, each set up with the values of the ad settings (ids, switches, timings), the stand-ins'
/// driver and overlay, the loading-ads popup, the collapsible banner's guard and the outside services'
/// objects. The order is the start order of the ad objects.
/// </summary>
public static class AdsHolderBuilder
{
    public const string HolderName = "AdsExecute";

    /// <summary>Above the game's canvases, below the ads themselves.</summary>
    public const int PopupSortingOrder = 900;

    public static GameObject Build()
    {
        // AdPlatform.Current must be set up before this call, as every value below comes from its
        // settings.
        var settings = AdPlatform.Current.Settings;
        var holder = new GameObject(HolderName);
        holder.AddComponent<AdsExecute>();
        holder.AddComponent<AdPlatformDriver>();

        var ump = Child<UMP_Admob>(holder, "UMP_Admob");
        ump.IsDebug = settings.ConsentIsDebug;
        // The device list is static, shared by the type rather than held by this child; ToList
        // makes a separate list, so edits to one don't change the other.
        UMP_Admob.TestDeviceIds = settings.ConsentTestDevices.ToList();

        var manager = Child<AdsManager>(holder, "AdsManager");
        manager.IsOff = settings.MediationIsOff;
        manager.SdkKey = settings.MediationSdkKey;
        manager.Brand = settings.MediationBrand;
        manager.AdRewardId = settings.RewardedUnitId;
        manager.AdInterId = settings.InterstitialUnitId;
        manager.AdBannerId = settings.BannerUnitId;
        manager.AdMRecId = settings.MrecUnitId;
        manager.AdOpenId = settings.AppOpenUnitId;

        // This component has its own unit id, switch and capping time, separate from the app-open
        // id given to the manager above.
        var appOpen = Child<AdsAppOpenAds>(holder, "AdsAppOpenAds");
        appOpen.IsOff = settings.AppOpenIsOff;
        appOpen.AdUnitId = settings.NetworkAppOpenUnitId;
        appOpen.CappingTime = settings.AppOpenCappingSeconds;

        var splash = Child<AdsOpenAdsSplashScreen>(holder, "AdsOpenAdsSplashScreen");
        splash.IsOff = settings.SplashIsOff;
        splash.AdUnitId = settings.NetworkSplashUnitId;
        // Session and the three times are handed over unchanged; choosing between them is left to
        // the splash component.
        splash.Session = settings.SplashSession;
        splash.TimeSessionFirst = settings.SplashTimeFirst;
        splash.TimeSessionContinue = settings.SplashTimeContinue;
        splash.TimeNoAoa = settings.SplashTimeNoAoa;

        var backfill = Child<AdsBackFillAdmob>(holder, "AdsBackFillAdmob");
        backfill.IsOff = settings.BackfillIsOff;
        backfill.AdUnitId = settings.NetworkInterstitialUnitId;
        backfill.TimeCapping = settings.BackfillCappingSeconds;
        backfill.IsCappingStart = settings.BackfillCappingStart;

        var banner = Child<AdsBannerAdmob>(holder, "AdsBannerAdmob");
        banner.IsOff = settings.BannerIsOff;
        banner.BannerUnitId = settings.NetworkBannerUnitId;
        banner.IsCollapsible = settings.BannerIsCollapsible;

        var capping = Child<AdsCapping>(holder, "AdsCapping");
        capping.Time = settings.CappingSeconds;
        capping.IsIgnore = settings.CappingIgnore;
        capping.IsRemote = settings.CappingRemote;
        capping.IsCappingWhenStart = settings.CappingWhenStart;

        // The cast goes through int, so the two enums are matched by number and not by name.
        // Reordering or renumbering either one would silently select another mode, and a number
        // without a name in AdsShowType passes without an exception.
        Child<AdsShow>(holder, "AdsShow").Type = (AdsShowType)(int)settings.ShowMode;

        BuildPopupLoadAds(holder.transform);

        // Ahead of the overlay, so a banner that must not stay expanded is collapsed before it is drawn.
        Child<CollapsibleBannerGuard>(holder, "CollapsibleBannerGuard");
        new GameObject("AdOverlay", holder.transform).AddComponent<AdOverlay>();
        ServicesHolder.AddTo(holder);
        return holder;
    }

    /// <summary>
    /// The object is parented to the holder before its component is added. The caller sets the
    /// fields only after this returns, so code that runs while the component is being added sees
    /// their defaults.
    /// </summary>
    private static T Child<T>(GameObject holder, string name) where T : Component, new() =>
        new GameObject(name, holder.transform).AddComponent<T>();

    /// <summary>A dimmed screen with a card: the ad break is coming.</summary>
    private static void BuildPopupLoadAds(Transform holder)
    {
        // The root with its canvas and PopupLoadAds stays active; only the panel below it is
        // switched on and off, so the component remains available while nothing is shown.
        var root = new GameObject("PopupLoadAds", holder);
        var layer = root.AddComponent<Canvas>();
        layer.SortingOrder = PopupSortingOrder;
        root.AddComponent<RectTransform>().FillParent();
        var popup = root.AddComponent<PopupLoadAds>();

        // The dim fills the whole screen, while the card sits inside the safe area, clear of
        // notches and rounded corners.
        var panel = UiNodes.Filling("PanelMain", root.transform);
        panel.AddComponent<Image>().Color = Palette.Navy.WithAlpha(0.8f);

        var safe = SafeArea.Create("SafeArea", panel.transform);
        var card = UiNodes.Create("Card", safe.transform, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(820, 420));
        var cardImage = card.AddComponent<Image>();
        cardImage.Color = Palette.Snow;
        cardImage.CornerRadius = 44;
        // Anchored along the card's top edge at full width: with a height of 60 and its centre 30
        // below the edge, it covers the top 60 units.
        var stripe = UiNodes.Create("Stripe", card.transform, Vector2.Zero, new Vector2(1, 0), new Vector2(0, 30), new Vector2(0, 60));
        var stripeImage = stripe.AddComponent<Image>();
        stripeImage.Color = Palette.TaxiYellow;
        stripeImage.CornerRadius = 30;
        Label(card, "Title", new Vector2(0, -50), 78, Palette.Navy, "AD BREAK");
        popup.TxtMessage = Label(card, "Message", new Vector2(0, 60), 44, Palette.Graphite, PopupLoadAds.NextLevelMessage);
        popup.PanelMain = panel.gameObject;
        // Hidden only once its contents are complete and PanelMain points to it, so the popup can
        // show it later through that reference.
        panel.gameObject.SetActive(false);
        // Registers the canvas, not the panel, so the entry is made once here although the panel
        // starts hidden.
        OpenPopups.Current.Add(layer);
    }

    /// <summary>
    /// Places a bold text line by its offset from the card's middle. The box is 720 wide, leaving
    /// 50 units on each side of the 820 card, and its height is 2.4 times the font size, for
    /// example 105.6 for size 44, which leaves room for a second line.
    /// </summary>
    private static Text Label(RectTransform parent, string name, Vector2 position, float size, Color color, string words)
    {
        var text = UiNodes.Create(name, parent.transform, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), position, new Vector2(720, size * 2.4f)).AddComponent<Text>();
        text.Value = words;
        text.FontSize = size;
        text.Bold = true;
        text.Color = color;
        return text;
    }
}
