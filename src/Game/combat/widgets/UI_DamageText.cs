using System.Globalization;

namespace Lanternwake.Game;

/// <summary>The number, or the word, that leaps from a fighter who is hit, missed or healed.</summary>
public sealed class UI_DamageText : Component
{
    public const string TemplatePath = "CombatSubsets/UI_DamageText";

    const float LifeSeconds = 2;
    const float PopSeconds = 0.25f;
    const float FadeSeconds = 0.4f;
    const float CriticalScale = 1.3f;

    static readonly Color Magical = Color.Parse("#CA92E3");
    static readonly Color Physical = Color.Parse("#E7D193");
    static readonly Color Guarded = Color.Parse("#0094FF");
    static readonly Color Weak = Color.Parse("#C90010");
    static readonly Color Healed = Color.Parse("#2DFF00");
    static readonly Color Missed = Color.Parse("#919191");

    Label txttyped = null!;
    Label txtmain = null!;
    Label txtcri = null!;

    public void SetDamageText(int damage, DamageCreatorType kind, bool isCritical, DamageResType result)
    {
        SetMain(damage.ToString(CultureInfo.InvariantCulture), kind == DamageCreatorType.Magical ? Magical : Physical);
        txtcri.Active = isCritical;
        txttyped.Active = result != DamageResType.Normal;
        if (txttyped.Active)
            (txttyped.Text, txttyped.Color) = result == DamageResType.Weak ? ("Weak", Weak) : ("Guard", Guarded);
    }

    public void SetHeal(int amount) => SetMain(amount.ToString(CultureInfo.InvariantCulture), Healed);

    public void SetMiss() => SetMain("miss", Missed);

    /// <summary>Pops up over a point of the scene, climbs some screen units, fades and removes itself.</summary>
    internal void Rise(Vector3 place, float startHeight, float climb)
    {
        var pin = WorldPin.Attach(this, place);
        var size = txtcri.Active ? CriticalScale : 1;
        Show(0);
        Tween.To(this, 0, LifeSeconds, LifeSeconds, Show).OnComplete(Node.Destroy);

        void Show(float age)
        {
            pin.Offset = -Vector2.UnitY * (startHeight + climb * age / LifeSeconds);
            Node.LocalScale = new Vector3(size * float.Lerp(0.4f, 1, Ease.OutBack.Apply(age / PopSeconds)));
            Node.Alpha = Math.Min((LifeSeconds - age) / FadeSeconds, 1);
        }
    }

    [Template(TemplatePath)]
    static Node Layout(UI_DamageText text)
    {
        var root = Column(-8,
            Row(Gap.Small,
                Caption("combat_critical").Bold().Outlined().Tint(Palette.Gold).OneLine().Bind(out text.txtcri),
                Text(out text.txttyped).Bold().Outlined().OneLine()).Justify(Align.Center),
            Text(out text.txtmain).Headline().Outlined().OneLine().Centered());

        // The colours of the tags are too deep for a dark outline.
        text.txttyped.OutlineColor = Palette.Text;
        return root.Standing();
    }

    void SetMain(string text, Color color)
    {
        (txtmain.Text, txtmain.Color) = (text, color);
        txtcri.Active = txttyped.Active = false;
    }
}
