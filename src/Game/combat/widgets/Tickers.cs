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

    public void SetData(string text, float seconds = DefaultSeconds) => (txt.Text, duration) = (text, seconds);

    /// <summary>The bubble alone, for a line that stays.</summary>
    internal static Node Bubble(out Label text) => Column(-1,
        Stack(Text(out text, nameof(txt)).Small().Bold().Centered().Tint(Palette.Outline)).Pad(12, 6).On(Surface.Plain).Tint(Palette.Text),
        Picture(BattleLook.Pointer).Tint(Palette.Text).Size(16, 10));

    [Template(TemplatePath)]
    static Node Layout(TalkTicker ticker) => Bubble(out ticker.txt).MaxWidth(200).PassThrough().Standing();
}
