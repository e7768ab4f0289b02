using System.Diagnostics.CodeAnalysis;

// Members whose lower-case names the game's design gives (the save record's fields, the sound
// manager's settings, the ad components' state); they keep that spelling.
// The design's type names, prefixes and kept misspellings are listed in docs/design-names.md.
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:MissionDrive.Game.Ads.AdsAppOpenAds.isShowingAd", Justification = "Name given by the design")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:MissionDrive.Game.Ads.AdsOpenAdsSplashScreen.isShowingAd", Justification = "Name given by the design")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:MissionDrive.Game.Ads.GeoIP.country", Justification = "Name given by the design")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:MissionDrive.Game.Ads.GeoIP.countryCode", Justification = "Name given by the design")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:MissionDrive.Game.Framework.MonoBase.trans", Justification = "Name given by the design")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:MissionDrive.Game.Framework.SoundManager.debugLevel", Justification = "Name given by the design")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:MissionDrive.Game.Framework.SoundManager.musicList", Justification = "Name given by the design")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:MissionDrive.Game.Framework.SoundManager.musics", Justification = "Name given by the design")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:MissionDrive.Game.Framework.SoundManager.sounds", Justification = "Name given by the design")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:MissionDrive.Game.Framework.SoundManager.volume", Justification = "Name given by the design")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:MissionDrive.Game.Framework.SoundManager.volumeMusic", Justification = "Name given by the design")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:MissionDrive.Game.Services.FirebaseExecute.dependencyStatus", Justification = "Name given by the design")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:MissionDrive.Game.Ads.AdsNative.nativeAd", Justification = "Name given by the design")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:MissionDrive.Game.Ads.AdsNative.nativeAdLoaded", Justification = "Name given by the design")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:MissionDrive.Game.Ads.HTTPResponseCallback.text", Justification = "Name given by the design")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:MissionDrive.Game.Services.FirebaseExecute.isFirebaseInitialized", Justification = "Name given by the design")]
