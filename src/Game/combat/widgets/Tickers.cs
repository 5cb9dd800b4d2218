namespace Lanternwake.Game;

/// <summary>A short text that pops up, stays for some game time and removes itself.</summary>
public abstract class TimedTicker(float seconds) : Component
{
    const float PopSeconds = 0.18f;
    const float FadeSeconds = 0.25f;

    protected float duration = seconds;
    protected Label txt = null!;

    float estime;

    protected override void OnUpdate()
    {
        estime += Time.Delta;
        Node.LocalScale = new Vector3(float.Lerp(0.7f, 1, Ease.OutBack.Apply(estime / PopSeconds)));
        Node.Alpha = Math.Min((duration - estime) / FadeSeconds, 1);
        if (estime >= duration)
            Node.Destroy();
    }

    /// <summary>The ticker stands to one side of its fighter's bar (-1 left, 1 right), or over it (0).</summary>
    internal virtual void StandAside(int side) { }
}

/// <summary>The name of the skill that a character is using.</summary>
public sealed class SkillNameTicker() : TimedTicker(2)
{
    public const string TemplatePath = "CombatSubsets/SkillNameTicker";

    public void SetData(string text) => txt.Text = text;

    [Template(TemplatePath)]
    static Node Layout(SkillNameTicker ticker) =>
        Pill(Text(out ticker.txt).Bold().OneLine().Tint(Palette.Gold)).Pad(Gap.Medium, 0).Height(32).MaxWidth(320).Standing();
}

/// <summary>A speech bubble, whose tail points down at the speaker.</summary>
public sealed class TalkTicker() : TimedTicker(DefaultSeconds)
{
    public const string TemplatePath = "CombatSubsets/TalkTicker";

    const float DefaultSeconds = 5;

    /// <summary>From the bubble's corner to the middle of its tail.</summary>
    const float TailInset = 24;

    Node tail = null!;

    public void SetData(string text, float seconds = DefaultSeconds) => (txt.Text, duration) = (text, seconds);

    /// <summary>The tail moves to the corner nearest the speaker.</summary>
    internal override void StandAside(int side)
    {
        tail.Box.AlignX = side switch { < 0 => Align.End, > 0 => Align.Start, _ => Align.Center };
        tail.Box.Margin = side == 0 ? default : new Insets(TailInset - (tail.Box.Width ?? 0) / 2, 0);
    }

    /// <summary>The bubble alone, for a line that stays.</summary>
    internal static Node Bubble(out Label text) => Bubble(out text, out _);

    static Node Bubble(out Label text, out Node tail) => Column(-1,
        Stack(Text(out text, nameof(txt)).Small().Bold().Centered().Tint(Palette.Outline)).Pad(12, 6).On(Surface.Plain).Tint(Palette.Text),
        Picture(BattleLook.Pointer).Tint(Palette.Text).Size(16, 10).Bind(out tail));

    [Template(TemplatePath)]
    static Node Layout(TalkTicker ticker) => Bubble(out ticker.txt, out ticker.tail).MaxWidth(200).PassThrough().Standing();
}
