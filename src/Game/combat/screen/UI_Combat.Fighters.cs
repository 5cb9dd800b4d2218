namespace Lanternwake.Game;

// What the screen shows at each fighter: its bar, the numbers that leap from it, and what it says.
public sealed partial class UI_Combat
{
    const float TextClimb = 50;

    /// <summary>How far apart texts stand that leap from one fighter at once.</summary>
    const float TextSpacing = 56;

    /// <summary>Tickers stand over the bar and its first row of icons.</summary>
    const float TickerHeight = 56;

    public Node modeobj_conquestboss = null!;

    /// <summary>By team id; each has a child for every slot, which holds that slot's bar.</summary>
    readonly Node[] uiPos = new Node[2];

    readonly PartyCard[] partyCards = new PartyCard[ATBGameExecutor.SlotsPerSide];
    readonly List<Vector3> textsOfThisFrame = [];

    /// <summary>The latest ticker over each bar, which the next one there replaces.</summary>
    readonly Dictionary<Vector3, Node> tickers = [];

    UI_CombatUnitBar conquestBossUI = null!;
    Image bossPortrait = null!;
    Label bossName = null!;
    Node floatingTexts = null!;

    public UI_CombatUnitBar InitCombatUnitUIGroup(int teamidx, int posidx, CombatUnit cu)
    {
        var holder = BarHolder(teamidx, posidx).Clear();
        var bar = Assets.CreateUIWithMono<UI_CombatUnitBar>(UI_CombatUnitBar.TemplatePath, holder)!;
        WorldPin.Attach(bar, cu.GetUIBarPos());
        if (teamidx == ATBGameExecutor.TeamID_Player)
            partyCards[posidx - 1].SetData(cu);
        return Bind(bar, cu);
    }

    /// <summary>Gives a conquest boss the large bar at the top of the screen.</summary>
    public UI_CombatUnitBar InitConquestBossUI(CombatUnit boss)
    {
        (bossPortrait.Sprite, bossName.Text) = (FighterLooks.PortraitOf(boss), FighterLooks.NameOf(boss));
        modeobj_conquestboss.Active = true;
        return Bind(conquestBossUI, boss);
    }

    /// <summary>Takes a fallen fighter's bar away, and the fighter off the command panel.</summary>
    public void RemoveCharacterUIParts(CombatUnit cu)
    {
        cu.cuui?.ShowSelectionMark(false);
        BarHolder(cu.teamidx, cu.posidx).Clear();
        StopWaiting(cu);
    }

    public void AddDamageReport(int damage, DamageCreatorType kind, bool isCritical, DamageResType result, Vector3 place) =>
        AddFloatingText(place, TextClimb, text => text.SetDamageText(damage, kind, isCritical, result));

    public void AddHealReport(int amount, Vector3 place) => AddFloatingText(place, TextClimb, text => text.SetHeal(amount));

    public void AddMissReport(Vector3 place) => AddFloatingText(place, 0, text => text.SetMiss());

    public void AddSkillSpeakContext(string skillName, Vector3 place) =>
        AddTicker<SkillNameTicker>(SkillNameTicker.TemplatePath, place).SetData(skillName);

    public void AddTalkTicker(string text, Vector3 place, float seconds) =>
        AddTicker<TalkTicker>(TalkTicker.TemplatePath, place).SetData(text, seconds);

    static UI_CombatUnitBar Bind(UI_CombatUnitBar bar, CombatUnit cu)
    {
        if (cu.IsCharacter)
            bar.HideWeakInfo();
        else
            bar.SetMonsterWeakInfo(cu.uidx);
        bar.InitObservating(cu, cu.mobtype == MonsterType.ImmortalBoss);
        return bar;
    }

    Node BarHolder(int teamidx, int posidx) => uiPos[teamidx].Children[posidx - 1];

    void AddFloatingText(Vector3 place, float climb, Action<UI_DamageText> fill)
    {
        var text = Assets.CreateUIWithMono<UI_DamageText>(UI_DamageText.TemplatePath, floatingTexts)!;
        fill(text);
        text.Rise(place, textsOfThisFrame.Count(other => other == place) * TextSpacing, climb);
        textsOfThisFrame.Add(place);
    }

    T AddTicker<T>(string template, Vector3 place) where T : TimedTicker
    {
        var ticker = Assets.CreateUIWithMono<T>(template, floatingTexts)!;
        var pin = WorldPin.Attach(ticker, place);
        (pin.Offset, pin.Stepped) = (-Vector2.UnitY * TickerHeight, ticker.StandAside);

        // Pushed down by the menu, a ticker would cover the bar: it stands beside it instead.
        pin.KeepClear = UI_CombatUnitBar.Footprint(TickerHeight);
        tickers.GetValueOrDefault(place)?.Destroy();
        tickers[place] = ticker;
        return ticker;
    }
}
