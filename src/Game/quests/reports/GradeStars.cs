namespace Lanternwake.Game;

/// <summary>The three large stars of a clear, which light up one after another.</summary>
public sealed partial class GradeStars : Component
{
    public const int MostStars = 3;

    private const float Interval = 0.3f;

    private List<Image> stars = null!;

    /// <summary>How many stars light up once the effect starts.</summary>
    public int Count { get; set; }

    protected override void OnStart()
    {
        foreach (var (index, star) in stars.Take(Count).Index())
        {
            this.After(Interval * (index + 1), () => Light(star));
        }
    }

    private static void Light(Image star)
    {
        star.Sprite = Assets.LoadIcon_StarOn();
        star.Node.LocalScale = new Vector3(1.7f);
        star.Node.TweenScale(1, Interval).SetEase(Ease.OutBack);
        UIEffect.Play("vfx/UX/star", star);
    }
}
