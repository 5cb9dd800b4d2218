/*
 * Shows one fighter's state by easing gauges towards the rates it watches. InitObservating binds
 * the fighter and registers the watches; their callbacks give each Glide a new goal, and OnUpdate
 * advances the Glides, which write to the widgets. The layout must have assigned the widget fields
 * before any of this runs.
 */
namespace Lanternwake.Game;

/// <summary>A fighter's gauges, timed effects, weaknesses and marks. It floats over the fighter; a conquest boss has a large one.</summary>
public sealed partial class UI_CombatUnitBar : Component
{
    const float QuickSeconds = 0.1f;
    const float TrailSeconds = 1.5f;
    const float SuperSeconds = 0.2f;

    readonly Glide hitPoints;
    readonly Glide lostHitPoints;
    readonly Glide actionGauge;
    readonly Glide superGauge;

    Slider HPBar_Front = null!;
    Slider HPBar_Back = null!;
    Slider UGBar = null!;
    Image AGP = null!;
    Image AutoTimer = null!;
    Image ts = null!;
    Image unlimitimg = null!;
    Button? btnsel;
    Node bMax = null!;
    Node OK = null!;
    Node durationList = null!;
    Node weakobj = null!;
    Node weaktaglist = null!;
    CombatUnit _uniData = null!;
    bool hpUnlimit;
    bool bCallObservating;

    /// <summary>
    /// The callbacks read the widget fields only when a Glide moves, so the Glides can be made
    /// here, before the layout has assigned those fields.
    /// </summary>
    UI_CombatUnitBar()
    {
        hitPoints = new Glide(QuickSeconds, Ease.InOutQuad, v => HPBar_Front.Value = v);
        lostHitPoints = new Glide(TrailSeconds, Ease.InOutQuad, v => HPBar_Back.Value = v);
        superGauge = new Glide(SuperSeconds, Ease.InOutQuad, v => UGBar.Value = v);

        // The gauge grows once a step; spread over the step, it moves at the frame rate.
        actionGauge = new Glide(AppFacader.FixedStepSeconds, Ease.Linear, ShowActionGauge);
    }

    /// <summary>Binds the bar to its fighter. Only the first call counts.</summary>
    public void InitObservating(CombatUnit cu, bool unlimited)
    {
        if (bCallObservating)
            return;
        (_uniData, hpUnlimit, bCallObservating) = (cu, unlimited, true);
        unlimitimg.Active = unlimited;
        UGBar.Active = cu.UAGMAX > 0;
        var isAlly = cu.teamidx == ATBGameExecutor.TeamID_Player;
        HPBar_Front.Fill!.Color = ts.Color = isAlly ? Palette.Good : Palette.Bad;
        // The reticle is pinned to the fighter's centre in the scene, not to the bar that is its
        // parent.
        WorldPin.Attach(ts, cu.GetCenterPos());

        this.Watch(() => cu.HPCURRate, UpdateHPBar);
        this.Watch(() => cu.AGPRate, OnUpdateAGP);
        this.Watch(() => cu.UAGRate, RefreshUGBarPart);
        URxMessage.Subscribe<ShowFlipUnitActionOKEvent>(this, UpdateOKState);
        // The large bar has no tap area, so there is nothing to hook up.
        btnsel?.OnClick(OnClickSel);
    }

    public void UpdateHPBar(float v)
    {
        // Without new goals both hit point gauges stay at the full value that OnStart gave them.
        if (hpUnlimit)
            return;
        hitPoints.MoveTo(v);
        // Same goal, but 1.5 s instead of 0.1 s: after a hit the back gauge lags behind the front
        // one and shows what was lost.
        lostHitPoints.MoveTo(v);
    }

    public void OnUpdateAGP(float v)
    {
        // Compared with the shown value, not the goal: while 0.8 is shown, 0.2 appears at once and
        // 0.9 is reached over one fixed step.
        if (v < actionGauge.Value)
            actionGauge.Jump(v);
        else
            actionGauge.MoveTo(v);
    }

    public void RefreshUGBarPart(float v) => superGauge.MoveTo(v);

    public void UpdateOKState(ShowFlipUnitActionOKEvent e)
    {
        // The event names its fighter, and a bar must ignore those meant for others.
        if (e.owner == _uniData)
            OK.Active = e.bShow;
    }

    public void ShowSelectionMark(bool isSelected) => ts.Active = isSelected;

    public void OnClickSel() => URxMessage.Publish(new EventCombatUnitSelect { teamidx = _uniData.teamidx, posidx = _uniData.posidx });

    /// <summary>Shows the elements that a monster is weak to.</summary>
    public void SetMonsterWeakInfo(int monidx)
    {
        var elements = new List<ElementalType>();
        QuestCodeUtil.MakeRecommendElements(monidx, elements);
        CharacterUICodeUtil.AddTagList(weaktaglist, elements);
        foreach (var tag in weaktaglist.Children)
            tag.Size(TagSize);
        weakobj.Active = elements.Count > 0;
    }

    public void HideWeakInfo() => weakobj.Active = false;

    /// <summary>Adds an icon, which its timed effect owns from then on.</summary>
    public UI_CombatEffectDurationIcon CreateCombatEffectDurationIcon(string iconPath)
    {
        var icon = Assets.CreateUIWithMono<UI_CombatEffectDurationIcon>(UI_CombatEffectDurationIcon.TemplatePath, durationList)!;
        icon.iconimage.Sprite = Resources.TryLoad<Sprite>(iconPath);
        return icon;
    }

    protected override void OnStart()
    {
        hitPoints.Jump(1);
        lostHitPoints.Jump(1);
        actionGauge.Jump(0);
        superGauge.Jump(0);
        // Jump leaves nothing for Advance to finish, so the full mark has to be switched off by
        // hand.
        bMax.Active = OK.Active = false;
    }

    protected override void OnUpdate()
    {
        hitPoints.Advance();
        lostHitPoints.Advance();
        actionGauge.Advance();
        // Advance is true only in the frame of arrival, so the full mark appears when the gauge
        // has visibly filled, and goes when it has finished falling.
        if (superGauge.Advance())
            bMax.Active = superGauge.Goal >= 1;
    }

    /// <summary>
    /// What exceeds a full gauge runs in the inner timer: 1.25 gives 0.25, while exactly 1 or 2
    /// gives 0.
    /// </summary>
    void ShowActionGauge(float v) => (AGP.FillAmount, AutoTimer.FillAmount) = (v, v > 1 ? v % 1 : 0);
}
