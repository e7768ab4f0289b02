using MissionDrive.Engine.Tweening;

namespace MissionDrive.Engine.UI;

/// <summary>Tweens of interface graphics; each targets its graphic, so it dies with it.</summary>
public static class GraphicTweens
{
    public static Tween FadeTo(this Graphic graphic, float alpha, float duration) =>
        Tween.To(() => graphic.Alpha, value => graphic.Alpha = value, alpha, duration).SetTarget(graphic);

    public static Tween FillTo(this Image image, float amount, float duration) =>
        Tween.To(() => image.FillAmount, value => image.FillAmount = value, amount, duration).SetTarget(image);
}
