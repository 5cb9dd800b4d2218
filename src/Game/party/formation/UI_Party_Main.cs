/*
 * Loads one party into the core parts and keeps the name, label, power and shared slots around it
 * in step. An Init method or TryRestore first stores what the caller brings, then Open draws the
 * party and fades in, and last the parts for that kind of use are shown or hidden. The arrows take
 * the same drawing path through setPartyCoreParts. currentPartyIdx, callertype, recpwr and
 * taglist_elem hold the state that GetStateString writes and TryRestore reads back, so both must
 * keep the same field order.
 */
namespace Lanternwake.Game;

/// <summary>
/// Shows and edits one of the account's parties at a time. Opened from a stage or an arena opponent, it also starts the battle.
/// </summary>
public sealed partial class UI_Party_Main : BaseWorkingUIInTown
{
    public const string TemplatePath = "Party/UI_Party_Main";

    /// <summary>
    /// Party numbers run from 1 to CommonConstraints.party_max, and 1 is also the fallback for a
    /// party that isn't found.
    /// </summary>
    private const int FirstParty = 1;
    /// <summary>
    /// Equals the default of callertype, which is why Init and InitAsPvP don't set it.
    /// </summary>
    private const int EditingOrArena = 0;
    private const int QuestPrepare = 1;

    private readonly List<Party_ShareSubMemberSlot> party_ShareSubMemberSlots = [];
    private readonly List<Party_ShareEquipSlot> party_ShareEquipSlots = [];

    private UI_Party_CoreParts coreParts = null!;
    private Button btnPrev = null!, btnNext = null!, btnName = null!, btnBack = null!, btnTry = null!, btnnsTry = null!;
    private Button btnhelp = null!, btnhelpclose = null!, btnhelpnsclose = null!;
    private Label partylabel = null!, txtrecmcp = null!, txttcp = null!;
    private TextField partyname = null!;
    private Node taglist = null!, recomobj = null!, bottomparts = null!, recmpwrobj = null!, helpns = null!, helpobj = null!;

    private int currentPartyIdx;
    private int callertype;
    /// <summary>
    /// The power to compare the party with. Init leaves it at 0, so a total of 0 or more isn't
    /// marked red there.
    /// </summary>
    private int recpwr;
    private int tp;
    private List<ElementalType>? taglist_elem;

    private PartyInfo Party => coreParts.srcpartydata;

    /// <summary>The party last used for a quest type; the first one until then.</summary>
    public static int getRecentPartyIdx(QuestType qt) => RecentParty(qt.ToString());

    /// <summary>
    /// Logs characters whose data is incomplete before adding up. The logging doesn't change the
    /// result, which comes wholly from PartyStats.
    /// </summary>
    public static int CalcPartyTotalPower(PartyInfo party)
    {
        foreach (var slot in party.memberlost)
        {
            LogMissingRows(slot.char_main);
        }

        return Account.PartyStats.TotalPower(party);
    }

    /// <summary>Opens the screen for editing only.</summary>
    public void Init(QuestType qt)
    {
        Open(getRecentPartyIdx(qt));
        HideBattleParts();
    }

    public void InitAsQuestPrepare(QuestType qt, IEnumerable<ElementalType>? taglist_elem, int recpower)
    {
        (this.taglist_elem, recpwr, callertype) = (taglist_elem?.ToList(), recpower, QuestPrepare);
        // recpwr has to be stored before this call, because Open already colours the total against
        // it.
        Open(getRecentPartyIdx(qt));
        ShowQuestParts();
        OfferNonStop();
    }

    /// <param name="recpower">The opponent's total power.</param>
    /// <param name="midx">The opponent's match index.</param>
    public void InitAsPvP(int recpower, int midx)
    {
        (bPvp, pvp_midx, recpwr) = (true, midx, recpower);
        var partyidx = RecentParty(AppFacader.ArenaPartyKey);
        // RecentParty may just have added the arena entry in memory, so the config is saved after
        // it.
        Account.AccountLocalConfig_Save();
        Open(partyidx);
        // Only the element figure goes. The recommended power stays visible and shows the
        // opponent's total.
        recomobj.Active = false;
        txtrecmcp.Text = Captions.Number(recpwr);
    }

    /// <summary>The arena's opponent is not kept: an arena screen comes back for editing.</summary>
    public override string GetStateString()
    {
        // A missing or empty tag list becomes an empty field, so the positions after it don't
        // move. For example, "name,1,3,,12000" is a quest preparation on party 3 with no tags and
        // a power of 12000. The encoded tags must hold no comma, since TryRestore splits on it.
        var tags = taglist_elem is { Count: > 0 } ? StateField.Encode(taglist_elem) : "";
        return $"{GetTypeName()},{callertype},{currentPartyIdx},{tags},{recpwr}";
    }

    public override bool TryRestore(string rdstr)
    {
        // Skips the type name, needs the four fields after it and ignores further ones. An empty
        // tag field is accepted and leaves taglist_elem as it is. Bad input returns false before
        // anything is opened.
        if (rdstr.Split(',', StringSplitOptions.TrimEntries) is not [_, var caller, var party, var tags, var power, ..]
            || !int.TryParse(caller, out callertype)
            || !int.TryParse(party, out var partyidx)
            || !int.TryParse(power, out recpwr)
            || (tags.Length > 0 && !StateField.TryDecode(tags, out taglist_elem)))
        {
            return false;
        }

        // No opener passes the town in on this path, and Open hands it on to the core parts, so it
        // must be set first.
        theUITown = App.theUITown!;
        Open(partyidx);
        if (callertype == EditingOrArena)
        {
            HideBattleParts();
        }
        else
        {
            ShowQuestParts();
        }

        return true;
    }

    protected override void OnCreate()
    {
        btnName.OnClick(OnClickName);
        btnPrev.OnClick(OnClickPrev);
        btnNext.OnClick(OnClickNext);
        btnTry.OnClick(OnClickTry);
        btnnsTry.OnClick(OnClickNSTry);
        btnBack.OnClick(OnClickBack);
        btnhelp.OnClick(() => helpobj.Active = true);
        btnhelpclose.OnClick(OnClickHelpClose);
        btnhelpnsclose.OnClick(helpns.Destroy);
        HearEdits();
        URxMessage.Subscribe<BattleArenaSetupDefensePartyResponse>(this, _ => OnDefensePartyStored());
    }

    protected override void OnStart() => helpobj.Active = FirstVisitHelp.IsDue(GetTypeName());

    /// <summary>
    /// TryAdd stores party 1 under an unknown key and leaves a known one alone, so the lookup after
    /// it can't fail. The change is made in memory only, and saving is up to the caller.
    /// </summary>
    private static int RecentParty(string key)
    {
        var recent = Account.AccountLocalConfig_Get().recentUsedParts;
        recent.TryAdd(key, FirstParty);
        return recent[key];
    }

    private static void LogMissingRows(long ridx)
    {
        // The second pattern holds when the owned record is null or has no Stats. An id that
        // FindCharacter doesn't know is passed over without a log line.
        if (Account.FindCharacter(ridx) is { } main && PartyClassUtils.FindOwned(ridx) is var owned and not { Stats: not null })
        {
            var format = owned is null ? "TP {0} baseinfo error {1}" : "TP {0} calc error {1}";
            App.Log(string.Format(format, ridx, main.charuidx));
        }
    }

    private void Open(int partyidx)
    {
        currentPartyIdx = partyidx;
        setPartyCoreParts();
        FadeShow();
    }

    private void HideBattleParts() => btnTry.Active = recomobj.Active = recmpwrobj.Active = false;

    private void ShowQuestParts()
    {
        bottomparts.Active = true;
        CharacterUICodeUtil.AddTagList(taglist, taglist_elem ?? []);
        // The figure is shown only if AddTagList really put something into the node, so no caption
        // stands over an empty space.
        recomobj.Active = taglist.Children.Count > 0;
        txtrecmcp.Text = Captions.Number(recpwr);
    }

    private void setPartyCoreParts(bool savesCorrections = true)
    {
        // A number without a party falls back to party 1, which must exist. currentPartyIdx is
        // then taken from the party found, so the label, the arrows and the saved state follow
        // what is shown.
        var party = Account.FindParty(currentPartyIdx) ?? Account.FindParty(FirstParty)!;
        currentPartyIdx = party.partyidx;
        coreParts.theUITown = theUITown;
        // Party reads from coreParts, so this must come before the name and the power are drawn.
        coreParts.SetData(party, savesCorrections);
        ShowName();
        partylabel.Text = string.Format("Party {0}", currentPartyIdx);
        refreshTotalPower();
        refreshShareSlots();
    }

    private void ShowName() => partyname.Text = Party.partyname ?? "";

    private void refreshTotalPower()
    {
        tp = CalcPartyTotalPower(Party);
        // Only a total below the recommended power turns red: with 12000 recommended, 11999 is red
        // and 12000 is not.
        txttcp.Text = tp < recpwr ? string.Create(Captions.Numbers, $"<color=red>{tp:n0}</color>") : Captions.Number(tp);
    }

    /// <summary>
    /// Wraps around at the ends: back from party 1 leads to party_max, and forward from party_max
    /// leads to 1.
    /// </summary>
    private void OnClickPrev() => SwitchTo(currentPartyIdx > FirstParty ? currentPartyIdx - 1 : CommonConstraints.party_max);

    private void OnClickNext() => SwitchTo(currentPartyIdx < CommonConstraints.party_max ? currentPartyIdx + 1 : FirstParty);

    private void SwitchTo(int partyidx)
    {
        currentPartyIdx = partyidx;
        setPartyCoreParts();
    }

    private void OnClickBack() => Node.Destroy();

    private void OnClickHelpClose() => helpobj.Active = false;
}
