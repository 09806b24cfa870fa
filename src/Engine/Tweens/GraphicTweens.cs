/*
 * Shorthands that tween one property of a group, graphic, image or slider. Each passes on a
 * getter, a setter, the target, the duration and the component's node. None reads the property
 * itself, which leaves the moment of reading to the tween.
 */
namespace Tovin.Engine;

public static class GraphicTweens
{
    public static Tween FadeTo(this Group group, float alpha, float seconds) =>
        Tween.Number(() => group.Alpha, value => group.Alpha = value, alpha, seconds, group.Node);

    public static Tween FadeTo(this Graphic graphic, float alpha, float seconds) =>
        Tween.Number(() => graphic.Alpha, value => graphic.Alpha = value, alpha, seconds, graphic.Node);

    public static Tween TintTo(this Graphic graphic, Color color, float seconds) =>
        Tween.Color(() => graphic.Color, value => graphic.Color = value, color, seconds, graphic.Node);

    public static Tween FillTo(this Image image, float amount, float seconds) =>
        Tween.Number(() => image.FillAmount, value => image.FillAmount = value, amount, seconds, image.Node);

    /// <summary>
    /// Values go through the property, so whatever its setter does also happens during the tween.
    /// </summary>
    public static Tween ValueTo(this Slider slider, float target, float seconds) =>
        Tween.Number(() => slider.Value, value => slider.Value = value, target, seconds, slider.Node);
}
