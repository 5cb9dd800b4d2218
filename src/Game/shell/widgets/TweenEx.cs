/*
 * Four typed entry points differ only in how they blend two values, and share Count, which starts
 * the tween and writes each step into the label.
 */
namespace Lanternwake.Game;

/// <summary>Counts a label's number from one value to another. Without a convertor the number is shown as it is.</summary>
public static class TweenEx
{
    /// <summary>
    /// Blending in double and then rounding keeps each step whole. A tie goes to the even number,
    /// so 0 to 5 at 0.5 is 2.5 and shows 2.
    /// </summary>
    public static Tween DOTextInt(this Label label, int initial, int final, float seconds, Func<int, string>? convertor = null) =>
        Count(label, initial, final, seconds, convertor, static (from, to, t) => (int)Math.Round(double.Lerp(from, to, t)));

    public static Tween DOTextLong(this Label label, long initial, long final, float seconds, Func<long, string>? convertor = null) =>
        Count(label, initial, final, seconds, convertor, static (from, to, t) => (long)Math.Round(double.Lerp(from, to, t)));

    public static Tween DOTextFloat(this Label label, float initial, float final, float seconds, Func<float, string>? convertor = null) =>
        Count(label, initial, final, seconds, convertor, float.Lerp);

    public static Tween DOTextDouble(
        this Label label, double initial, double final, float seconds, Func<double, string>? convertor = null) =>
        Count(label, initial, final, seconds, convertor, static (from, to, t) => double.Lerp(from, to, t));

    /// <summary>
    /// The count starts from the given value, not from the number in the label. A convertor that
    /// returns null also falls back to the plain value.
    /// </summary>
    private static Tween Count<T>(Label label, T initial, T final, float seconds, Func<T, string>? convertor, Func<T, T, float, T> blend) =>
        Tween.To(label.Node, () => initial, final, seconds, value => label.Text = convertor?.Invoke(value) ?? $"{value}", blend);
}
