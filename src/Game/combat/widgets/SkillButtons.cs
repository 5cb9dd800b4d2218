namespace Lanternwake.Game;

/// <summary>A button of the command panel: a skill's icon, its name, and what it is still waiting for.</summary>
public abstract class SkillCommandButton : Component
{
    public AciveSkillSlot.HaveIdx HaveSkillOrder;

    protected Label txtState = null!;

    Button button = null!;
    Image icon = null!;
    Label txtSName = null!;
    Node readyGlow = null!;
    UI_Combat parentuiman = null!;

    protected override void OnStart() => button.OnClick(() => parentuiman.OnSkillButtonClick(HaveSkillOrder));

    protected override void OnUpdate() => button.Interactable = parentuiman.CommandedUnit?.IsBarredFrom(HaveSkillOrder) != true;

    protected Node Build(UI_Combat screen, AciveSkillSlot.HaveIdx slot, float iconSize, float width)
    {
        (parentuiman, HaveSkillOrder) = (screen, slot);
        var glow = slot == AciveSkillSlot.HaveIdx.SuperSkill1 ? BattleLook.Sunburst(Palette.Gold, iconSize * 2.1f) : Stack();
        return Column(0,
            Stack(glow.Bind(out readyGlow), Picture(out icon), Text(out txtState).Heading().Outlined().Centered().OneLine()).Size(iconSize),
            Text(out txtSName).Small().Bold().Centered().Pad(Gap.Small, 0).Height(44))
            .Width(width).Tappable(out button).Named($"btn{slot}").With(this);
    }

    /// <summary>Without a skill the button is blank, and the fighter refuses its command.</summary>
    protected void ShowSkill(SkillStatus? skill)
    {
        icon.Sprite = Assets.LoadSkillIcon(skill?.Row.icon);
        txtSName.Text = skill is null ? "" : Captions.Get(skill.Row.name_cap);

        // A name without spaces shrinks rather than leave a last letter on a line of its own.
        txtSName.Wraps = txtSName.Text.Contains(' ');
    }

    /// <summary>
    /// The whole part of a shown figure. Cooldowns and gauge ratios are single-precision and fall just short of some whole
    /// values (3.6 s less 1.6 s is 1.9999999 s; 53 of 100 points is 0.52999997), so a figure within a ten-thousandth of a whole
    /// number counts as that number.
    /// </summary>
    protected static int Truncate(float figure) => (int)(figure + 1e-4f);

    protected void ShowState(string text, bool isUsable)
    {
        txtState.Text = text;
        icon.Color = isUsable ? Color.White : Color.Grey;
        readyGlow.Active = isUsable;
    }
}

/// <summary>Commands the common attack or a class skill, and counts down its cooldown.</summary>
public sealed class UI_CombatSkillButton : SkillCommandButton
{
    ActiveSkillStatus? data;
    int? shownSeconds;

    public void SetData(ActiveSkillStatus? skill)
    {
        (data, shownSeconds) = (skill, null);
        ShowSkill(skill);
        ShowCooldown();
    }

    internal static Node Build(UI_Combat screen, AciveSkillSlot.HaveIdx slot, out UI_CombatSkillButton command) =>
        (command = new UI_CombatSkillButton()).Build(screen, slot, iconSize: 72, width: 120);

    protected override void OnFixedStep() => ShowCooldown();

    void ShowCooldown()
    {
        var seconds = data is { IsReady: false } ? Math.Max(Truncate(data.cur_cool_ts), 1) : 0;
        if (seconds != shownSeconds)
            ShowState(seconds > 0 ? string.Format("{0}s", seconds) : "", seconds == 0);
        shownSeconds = seconds;
    }
}

/// <summary>Commands the super skill, and shows how far its gauge is charged.</summary>
public sealed class UI_SuperSkillButton : SkillCommandButton
{
    internal const float Width = 136;

    SuperActiveSkillStatus? data;

    /// <summary>A character without a super skill has no such button.</summary>
    public void SetData(SuperActiveSkillStatus? skill)
    {
        data = skill;
        Active = skill is not null;
        ShowSkill(skill);
        RefreshState();
    }

    public void RefreshState()
    {
        var percent = Math.Min(Truncate((data?.v ?? 0) * 100), 100);
        ShowState(string.Format("{0}%", percent), percent == 100);

        // Once full, the figure makes way for the picture.
        txtState.AlignY = percent == 100 ? Align.End : Align.Center;
    }

    internal static Node Build(UI_Combat screen, out UI_SuperSkillButton command) =>
        (command = new UI_SuperSkillButton()).Build(screen, AciveSkillSlot.HaveIdx.SuperSkill1, iconSize: 100, width: Width);
}
