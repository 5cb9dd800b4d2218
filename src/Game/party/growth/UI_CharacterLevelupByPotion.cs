/*
 * Lets the player combine experience potions and see the resulting level before spending them.
 * SetData creates a counter per potion row, and OnPlus, OnMinus and recalc apply the counted
 * potions to characterdata_simul, from which the level text and preview bar are drawn. The real
 * record is only read here; OnUpgrade sends the counts, and the response handler celebrates,
 * updates the stocks and resets the choice. OnMax instead asks the server for counts and feeds its
 * answer through the same recalculation.
 */
namespace Lanternwake.Game;

/// <summary>Spends experience potions on a character. The outcome of the choice is shown on a copy before anything is sent.</summary>
public sealed partial class UI_CharacterLevelupByPotion : BasePopupCanvas
{
    public const string TemplatePath = "Party/UI_CharacterLevelupByPotion";

    private readonly List<UI_PowerPotionUpItem> contlist = [];

    /// <summary>The rows that took part in the last upgrade.</summary>
    private readonly List<UI_PowerPotionUpItem> setcontlist = [];

    /// <summary>
    /// Chosen and available counts by item id. Each entry is also handed to its row, so both work
    /// on the same counter.
    /// </summary>
    private readonly Dictionary<int, CountingDesc> usepotionsetdic = [];

    private Button btnclose = null!;
    private Label lvtxt = null!;
    private Label promotetxt = null!;
    private Slider expbar_pre = null!;
    private Slider expbar_post = null!;
    private Node noticeobj = null!;
    private Label noticetxt = null!;
    private Button btnReset = null!;
    private Button btnMax = null!;
    private Button btnUpgrade = null!;
    private Node lvnoticeobj = null!;
    private Label lvnoticetxt = null!;
    private Button btnnoticeclose = null!;
    private Node helpobj = null!;
    private Button btnhelpclose = null!;
    private CharacterStage stage = null!;

    /// <summary>
    /// Level cap at the character's current promotion, not the cap of its last one.
    /// </summary>
    private int maxlv;
    private int prevlv;
    private DT_Characters.CharacterBaseInfo cbaseinfo = null!;
    private Character characterdata = null!;
    private Character characterdata_simul = null!;

    private static DT_Characters Table => Tables.Characters;

    public void SetData(DT_Characters.CharacterBaseInfo cbaseinfo, Character characterdata, Character characterdata_simul)
    {
        maxlv = CharacterFacts.LevelCap(cbaseinfo, characterdata.lblv);
        (this.cbaseinfo, this.characterdata, this.characterdata_simul) = (cbaseinfo, characterdata, characterdata_simul);
        foreach (var row in contlist)
        {
            // A potion without an owned stack gets a maximum of zero, so OnPlus refuses it.
            usepotionsetdic[row.itmidx] = new CountingDesc { max = OwnedStack(row)?.cnt ?? 0, uiobj = row };
            row.SetData(usepotionsetdic[row.itmidx], this);
        }

        stage.Show(cbaseinfo.prefabs);
        // Must follow the loop above, since it resets rows that need their counters.
        OnReset();
        FadeShow();
    }

    /// <summary>False when there is no such potion left, or the character could take nothing of it.</summary>
    public bool OnPlus(int itmidx)
    {
        var potion = usepotionsetdic[itmidx];
        if (potion.cur >= potion.max)
        {
            return false;
        }

        // The gain is applied to the copy straight away, and the potion is counted only if some
        // experience was taken.
        CharacterExpUtil.AddExp(Table, characterdata_simul, potion.uiobj.Experience, out var realgain);
        if (realgain == 0)
        {
            return false;
        }

        potion.cur++;
        RefreshExpGroup();
        return true;
    }

    public bool OnMinus(int itmidx)
    {
        var potion = usepotionsetdic[itmidx];
        if (potion.cur <= 0)
        {
            return false;
        }

        potion.cur--;
        // The counter is lowered first because recalc rebuilds the copy from the counters.
        recalc();
        return true;
    }

    public void OnReset()
    {
        contlist.ForEach(row => row.ResetCur());
        RewindSimulation();
        ShowLevel(characterdata);
        promotetxt.Text = CharacterFacts.PromotionLine(characterdata.lblv);
        // With nothing chosen there is no gain to preview, so only the current bar is filled.
        expbar_post.Value = 0;
        expbar_pre.Active = true;
        // Progress divides the experience by what the level needs, so 30 of 120 fills a quarter;
        // at the cap it returns 1.
        expbar_pre.Value = Progress(characterdata);
        if (characterdata.lv >= maxlv)
        {
            var isLast = characterdata.lblv == CharacterFacts.LastPromotion;
            // The last promotion gets its own text, because otherwise promoting could still raise
            // the cap.
            noticetxt.Text = Captions.Get(isLast ? "ui_lvup_notice_max_maxlb" : "ui_lvup_notice_max_nolb");
            noticeobj.Active = true;
        }
    }

    public void recalc()
    {
        // Replays the whole choice from the real record instead of taking experience away, which
        // would mean undoing level-ups.
        RewindSimulation();
        // Summed as long so that large counts cannot overflow, then clamped to the int range for
        // AddExp. Two potions of 100 and one of 500 give 700.
        var total = usepotionsetdic.Values.Sum(potion => (long)potion.cur * potion.uiobj.Experience);
        CharacterExpUtil.AddExp(Table, characterdata_simul, int.CreateSaturating(total), out _);
        RefreshExpGroup();
    }

    public void RefreshExpGroup()
    {
        ShowLevel(characterdata_simul);
        // After a level-up the preview starts over on the new level and may be shorter than the
        // old bar. Going from 80% to 20% of the next level, the gold bar would cover it.
        if (characterdata_simul.lv > characterdata.lv)
        {
            expbar_pre.Active = false;
        }

        expbar_post.Value = Progress(characterdata_simul);
    }

    /// <summary>Asks the server for the counts that take the character furthest.</summary>
    public void OnMax() => App.RequestCharLvUpPotionMaxAsk(characterdata, [.. contlist.Select(OwnedStack).OfType<ConsumItem>()]);

    public void OnUpgrade()
    {
        // Rebuilt on each attempt, so effects and request cover just the rows with a count above
        // zero.
        setcontlist.Clear();
        setcontlist.AddRange(contlist.Where(row => usepotionsetdic[row.itmidx].cur > 0));
        if (setcontlist.Count == 0)
        {
            UI.CreatePopupConfirm(Captions.Get("ui_notice_choose_potion"));
            return;
        }

        // Kept for the response handler, which compares it with the returned level to tell a
        // level-up from a mere gain of experience.
        prevlv = characterdata.lv;
        setcontlist.ForEach(row => row.ShowVFX());
        var potions = setcontlist.ConvertAll(row => new ConsumItem { itemidx = row.itmidx, cnt = usepotionsetdic[row.itmidx].cur });
        App.Request_character_lvgrow_potion(characterdata, potions);
    }

    protected override void OnStart()
    {
        SetUICaptions();
        btnclose.OnClick(() => CloseAfter(OnReset));
        btnReset.OnClick(ThenHideEffects(OnReset));
        btnMax.OnClick(ThenHideEffects(OnMax));
        btnUpgrade.OnClick(OnUpgrade);
        btnnoticeclose.OnClick(ThenHideEffects(() => lvnoticeobj.Active = false));
        btnhelpclose.OnClick(() => helpobj.Active = false);
        URxMessage.Subscribe<CharLvUpPotionMaxAskResponseEvent>(Node, OnCharLvUpPotionMaxAskResponse);
        URxMessage.Subscribe<CharacterLvgrowPotionResponseEvent>(Node, OnCharacterLvgrowPotionResponse);
        helpobj.Active = FirstVisitHelp.IsDue(nameof(UI_CharacterLevelupByPotion));
    }

    private static ConsumItem? OwnedStack(UI_PowerPotionUpItem row) => Account.FindConsumable(row.itmidx);

    private void OnCharLvUpPotionMaxAskResponse(CharLvUpPotionMaxAskResponseEvent e)
    {
        // Clears the earlier choice first, so that the server's counts replace it rather than mix
        // with it.
        OnReset();
        foreach (var item in e.res.itmlist)
        {
            if (usepotionsetdic.TryGetValue(item.itemidx, out var potion))
            {
                // Writes the counter directly, bypassing OnPlus; the row is redrawn here and the
                // copy catches up in recalc below.
                potion.cur = item.cnt;
                potion.uiobj.Refresh();
            }
        }

        recalc();
    }

    private void OnCharacterLvgrowPotionResponse(CharacterLvgrowPotionResponseEvent e)
    {
        // Experience that does not reach a new level brings no celebration, but the stocks and the
        // display are still updated.
        if (e.res.targetchar is { } grown && prevlv < grown.lv)
        {
            lvnoticetxt.Text = Captions.Format("ui_member_lvup", grown.lv);
            GrowthLook.Celebrate(lvnoticeobj, stage);
        }

        foreach (var stack in e.res.synchinfo.consumItems)
        {
            // The synchronised count becomes the new maximum. Stacks without a row here are
            // skipped, and potions missing from the list keep their maximum.
            usepotionsetdic.GetValueOrDefault(stack.itemidx)?.max = stack.cnt;
        }

        OnReset();
        // Tells subscribers such as the party's sub cells to redraw their level text.
        URxMessage.Publish(new RefreshPartyStatus());
    }

    /// <summary>
    /// The action runs first, then the effects are hidden. The list is read at click time, so it
    /// covers the rows of the latest upgrade.
    /// </summary>
    private Action ThenHideEffects(Action action) => action + (() => setcontlist.ForEach(row => row.HideVFX()));

    /// <summary>The promotion level too: the copy outlives this screen, and the character may have been promoted meanwhile.</summary>
    private void RewindSimulation() =>
        (characterdata_simul.lv, characterdata_simul.exp, characterdata_simul.lblv) =
            (characterdata.lv, characterdata.exp, characterdata.lblv);

    private void ShowLevel(Character record)
    {
        // Both the real record and the copy pass through here; the text turns green only when the
        // level shown exceeds the real one.
        lvtxt.Text = CharacterFacts.LevelLine(record.lv, maxlv);
        lvtxt.Color = record.lv > characterdata.lv ? Palette.Good : Palette.Text;
    }

    /// <summary>How far a record is on its way to the next level; all the way at the cap.</summary>
    private float Progress(Character record) =>
        record.lv >= maxlv ? 1
        : Table.FindLevelExp(cbaseinfo.expgroupidx, record.lv) is { next_need_exp: > 0 } step ? (float)record.exp / step.next_need_exp
        : 0;
}
