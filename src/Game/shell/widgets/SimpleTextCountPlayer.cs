namespace Lanternwake.Game;

/// <summary>Counts the label on its node up from 0 to the number that it shows at the start. Any other text is left alone.</summary>
public sealed class SimpleTextCountPlayer : Component
{
    public float duration = 2;

    private Tween? count;

    private Label? dt => Node.Get<Label>();

    public void RefreshAnim(string text)
    {
        dt?.Text = text;
        CountUp();
    }

    protected override void OnStart() => CountUp();

    private void CountUp()
    {
        count?.Kill();
        if (dt is { } label && int.TryParse(label.Text.Trim(), out var number))
        {
            count = label.DOTextInt(0, number, duration, static value => Captions.Number(value)).SetEase(Ease.Linear);
        }
    }
}
