namespace Lanternwake.Game;

/// <summary>A member of the party at the foot of the screen: who stands in the slot, and how many hit points they have left.</summary>
sealed partial class PartyCard : Component
{
    const float DrainSeconds = 0.3f;

    /// <summary>At or below this share of the hit points the gauge turns red.</summary>
    const float LowShare = 0.3f;

    readonly Glide hitPoints;
    Image frame = null!, portrait = null!, gauge = null!;
    Label memberName = null!, amount = null!;
    Node ring = null!;
    CombatUnit? member;

    PartyCard() => hitPoints = new Glide(DrainSeconds, Ease.OutQuad, v => gauge.FillAmount = v);

    public void SetData(CombatUnit cu)
    {
        member = cu;
        frame.Sprite = Assets.LoadGradeFrame(cu.cbaseinfo?.grade ?? 0);
        portrait.Sprite = FighterLooks.PortraitOf(cu);
        memberName.Text = FighterLooks.NameOf(cu);
        hitPoints.Jump(cu.HPCURRate);
        Active = true;
    }

    public void Highlight(CombatUnit? whoseTurn) => ring.Active = whoseTurn == member;

    protected override void OnStart() => this.Watch(() => (member, member!.hp_cur), _ => ShowHitPoints(member!));

    protected override void OnUpdate() => hitPoints.Advance();

    void ShowHitPoints(CombatUnit cu)
    {
        amount.Text = Captions.Number(cu.hp_cur);
        hitPoints.MoveTo(cu.HPCURRate);
        gauge.Color = cu.HPCURRate <= LowShare ? Palette.Bad : Palette.Good;
        portrait.Color = cu.bAlive ? Color.White : Color.Grey;
        memberName.Color = cu.bAlive ? Palette.Text : Palette.Bad;
    }
}
