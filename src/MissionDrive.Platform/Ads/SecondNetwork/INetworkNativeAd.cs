using MissionDrive.Engine.Scenes;

namespace MissionDrive.Platform.Ads.SecondNetwork;

/// <summary>A native ad: its pictures and words, which the game lays out in its own panel.</summary>
public interface INetworkNativeAd
{
    /// <summary>Names of the ad's pictures, as textures a raw image can show.</summary>
    IReadOnlyList<string> GetImageTextures();

    string GetHeadlineText();

    /// <summary>Tells the network which object shows the ad's icon; false when it cannot be used.</summary>
    bool RegisterIconImageGameObject(GameObject iconObject);
}
