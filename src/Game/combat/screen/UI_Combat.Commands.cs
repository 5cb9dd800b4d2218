using static Lanternwake.Records.AciveSkillSlot;

namespace Lanternwake.Game;

// Manual play: the characters who wait for a command, the panel that gives it, and the first battle's guide to both.
public sealed partial class UI_Combat
{
    const int GuideToCommands = 1;
    const int GuideToSuper = 2;

    /// <summary>In the order in which they became ready.</summary>
    readonly List<CombatUnit> waitculist = new(10);

    readonly UI_CombatSkillButton[] skillButtons = new UI_CombatSkillButton[3];
    UI_SuperSkillButton superButton = null!;
    Node actionButtonGroup = null!, othersWaitingMark = null!;
    Button btn_charchange = null!;
    Image img_charchage = null!;
    FirstCombatGuide fcguideobj = null!;
    CombatUnit? currentui_cu;

    /// <summary>Whether the guide has steps left to show.</summary>
    bool bFQ;

    int guideidx = GuideToCommands;

    public bool bOpenActionGroupButton => actionButtonGroup.Active;

    /// <summary>The character whom the open panel shows.</summary>
    public CombatUnit? CommandedUnit => bOpenActionGroupButton ? currentui_cu : null;

    public void OnSkillButtonClick(HaveIdx slot)
    {
        if (currentui_cu?.TryManualDecisionSkill(slot) == true)
            StopWaiting(currentui_cu);
    }

    public void RefreshSuperSkillStatus(CombatUnit cu)
    {
        if (cu == currentui_cu)
            superButton.RefreshState();
    }

    public void ResetCommandUIPart()
    {
        waitculist.Clear();
        CloseCommandPanel();
    }

    public void StartGuide()
    {
        fcguideobj.Active = bFQ = true;
        fcguideobj.StartGuide();
    }

    public void NextGuide() => fcguideobj.GoNext();

    public void CleanGuide() => fcguideobj.Node.Destroy();

    void OnShowActionButtonGroupEvent(ShowActionButtonGroupEvent e)
    {
        AdvanceGuide(e.owner);
        if (!waitculist.Contains(e.owner))
            waitculist.Add(e.owner);
        othersWaitingMark.Active = waitculist.Count > 1;
        if (!bOpenActionGroupButton)
            ShowOnPanel(e.owner);
    }

    void AdvanceGuide(CombatUnit owner)
    {
        if (!bFQ || (guideidx == GuideToSuper && owner.GetSuperSkillStatus() is not { IsReady: true }))
            return;
        NextGuide();

        // The step points at the panel, which must show whom it is about.
        ShowOnPanel(owner);
        bFQ = ++guideidx <= GuideToSuper;
    }

    void ShowOnPanel(CombatUnit cu)
    {
        // The slots now hold the skills of someone else, or of a new turn: the second click of a double click that commanded the
        // one before must not command this one too, nor pass over the one that it has just brought.
        if (cu != currentui_cu || !bOpenActionGroupButton)
        {
            Array.ForEach(skillButtons, button => PointerRouter.MarkNew(button.Node));
            PointerRouter.MarkNew(superButton.Node);
            PointerRouter.MarkNew(btn_charchange.Node);
        }

        // Opened or passed on by the battle's own course, as when the one it showed falls, it waits for the player's eye.
        if (cu != currentui_cu || !bOpenActionGroupButton)
        {
            Unbidden.Mark(actionButtonGroup);
        }

        currentui_cu = cu;
        actionButtonGroup.Active = true;
        superButton.SetData(cu.GetSuperSkillStatus());
        foreach (var button in skillButtons)
            button.SetData(cu.GetActiveSkillStatus(button.HaveSkillOrder));
        img_charchage.Sprite = FighterLooks.PortraitOf(cu);
    }

    void ShowNextWaiting()
    {
        if (waitculist.Count > 0)
            ShowOnPanel(waitculist[(waitculist.IndexOf(currentui_cu!) + 1) % waitculist.Count]);
    }

    void StopWaiting(CombatUnit cu)
    {
        if (!waitculist.Remove(cu))
            return;
        othersWaitingMark.Active = waitculist.Count > 1;
        if (waitculist.Count == 0)
            CloseCommandPanel();
        else if (cu == currentui_cu)
            ShowOnPanel(waitculist[0]);
    }

    void CloseCommandPanel() => actionButtonGroup.Active = false;
}
