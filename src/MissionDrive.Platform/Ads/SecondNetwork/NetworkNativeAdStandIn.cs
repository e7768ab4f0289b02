/*
 * Serves fixed content: instances share one image list and one headline, so they hold no state of
 * their own.
 */
using MissionDrive.Engine.Scenes;

namespace MissionDrive.Platform.Ads.SecondNetwork;

/// <summary>A native ad of the stand-in: one picture and a headline.</summary>
internal sealed class NetworkNativeAdStandIn : INetworkNativeAd
{
    public const string ImageTexture = "native_ad_image";

    private static readonly string[] Images = { ImageTexture };

    public IReadOnlyList<string> GetImageTextures() => Images;

    public string GetHeadlineText() => "Test native ad";

    /// <summary>
    /// The pattern also rejects null, so a missing icon gives false, as a destroyed one does.
    /// </summary>
    public bool RegisterIconImageGameObject(GameObject iconObject) => iconObject is { IsDestroyed: false };

    public override string ToString() => "native ad '" + GetHeadlineText() + "'";
}
