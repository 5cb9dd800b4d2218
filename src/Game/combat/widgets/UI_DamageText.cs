using System.Globalization;

namespace Lanternwake.Game;

/// <summary>The number, or the word, that leaps from a fighter who is hit, missed or healed.</summary>
public sealed partial class UI_DamageText : Component
{
    public const string TemplatePath = "CombatSubsets/UI_DamageText";

    const float LifeSeconds = 2;
    const float PopSeconds = 0.25f;
    const float LeaveSeconds = 0.15f;

    /// <summary>The text hangs this far under its point, so that it has climbed no higher than the chin when it leaves.</summary>
    const float Drop = 44;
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
        SetMain(Captions.Number(damage), kind == DamageCreatorType.Magical ? Magical : Physical);
        txtcri.Active = isCritical;
        txttyped.Active = result != DamageResType.Normal;
        if (txttyped.Active)
            (txttyped.Text, txttyped.Color) = result == DamageResType.Weak ? ("Weak", Weak) : ("Guard", Guarded);
    }

    public void SetHeal(int amount) => SetMain(Captions.Number(amount), Healed);

    public void SetMiss() => SetMain("miss", Missed);

    /// <summary>Pops up under a point of the scene, climbs some screen units, shrinks away and removes itself.</summary>
    internal void Rise(Vector3 place, float startDepth, float climb)
    {
        var pin = WorldPin.Attach(this, place);
        var size = txtcri.Active ? CriticalScale : 1;
        Show(0);
        Tween.To(this, 0, LifeSeconds, LifeSeconds, Show).OnComplete(Node.Destroy);

        void Show(float age)
        {
            // It does not fade: half transparent, its outline would show through its letters.
            var left = Math.Min((LifeSeconds - age) / LeaveSeconds, 1);
            pin.Offset = Vector2.UnitY * (Drop + startDepth - climb * age / LifeSeconds);
            Node.LocalScale = new Vector3(size * left * float.Lerp(0.4f, 1, Ease.OutBack.Apply(age / PopSeconds)));
        }
    }

    void SetMain(string text, Color color)
    {
        (txtmain.Text, txtmain.Color) = (text, color);
        txtcri.Active = txttyped.Active = false;
    }
}
