using MissionDrive.Engine.Tweening;

namespace MissionDrive.Engine.UI;

/// <summary>Tweens of interface graphics; each targets its graphic, so it dies with it.</summary>
public static class GraphicTweens
{
    public static Tween FadeTo(this Graphic graphic, float alpha, float duration) =>
        Tween.To(() => graphic.alpha, value => graphic.alpha = value, alpha, duration).SetTarget(graphic);

    public static Tween FillTo(this Image image, float amount, float duration) =>
        Tween.To(() => image.fillAmount, value => image.fillAmount = value, amount, duration).SetTarget(image);
}
