/*
 * Lays out three unlit stars, the outer two smaller and with a margin above them, and hands their
 * images to the GradeStars component that lights them.
 */
namespace Lanternwake.Game;

public sealed partial class GradeStars
{
    private const float SideSize = 168;
    private const float MiddleSize = 216;

    internal static Node Build(out GradeStars effect)
    {
        var row = Row(Gap.Small,
            UnlitStars(1, SideSize).Margin(top: 56),
            UnlitStars(1, MiddleSize),
            UnlitStars(1, SideSize).Margin(top: 56)).Justify(Align.Center);
        effect = new GradeStars { stars = row.GetAllInChildren<Image>() };
        return row.With(effect);
    }
}
