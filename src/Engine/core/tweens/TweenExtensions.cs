/*
 * Gives each property tween a getter and a setter over its target and hands both to the generic
 * Tween.To, which calls the getter at the first Show, after any delay. The target's node becomes
 * the owner, so the tween stops once that node is destroyed.
 */
namespace Lanternwake.Engine;

/// <summary>The common tweens. Each starts from the value that its target has when the tween begins.</summary>
public static class TweenExtensions
{
    public static Tween TweenAlpha(this Node node, float to, float seconds) =>
        Tween.To(node, () => node.Alpha, to, seconds, value => node.Alpha = value, float.Lerp);

    /// <summary>
    /// The one number goes to all three axes, so an uneven scale ends up even: (1, 2, 1) tweened to
    /// 2 finishes at (2, 2, 2).
    /// </summary>
    public static Tween TweenScale(this Node node, float to, float seconds) => node.TweenScale(new Vector3(to), seconds);

    public static Tween TweenScale(this Node node, Vector3 to, float seconds) =>
        Tween.To(node, () => node.LocalScale, to, seconds, value => node.LocalScale = value, Vector3.Lerp);

    public static Tween TweenLocalPosition(this Node node, Vector3 to, float seconds) =>
        Tween.To(node, () => node.LocalPosition, to, seconds, value => node.LocalPosition = value, Vector3.Lerp);

    /// <summary>Moves a node of the 3D scene to a world point.</summary>
    public static Tween TweenPosition(this Node node, Vector3 to, float seconds) =>
        Tween.To(node, () => node.Position, to, seconds, value => node.Position = value, Vector3.Lerp);

    public static Tween TweenColor(this Graphic graphic, Color to, float seconds) =>
        Tween.To(graphic.Node, () => graphic.Color, to, seconds, value => graphic.Color = value, Color.Lerp);

    public static Tween TweenValue(this Slider slider, float to, float seconds) =>
        Tween.To(slider.Node, () => slider.Value, to, seconds, value => slider.Value = value, float.Lerp);
}
