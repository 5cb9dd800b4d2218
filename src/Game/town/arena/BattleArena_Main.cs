/*
 * Shows the player's season standing, two countdowns and the current opponents. SetData takes a
 * status, draws all of it and, if a finished season is attached, opens its result popup. After
 * that OnUpdate keeps the countdowns moving, and the buttons send requests whose answers come back
 * as URxMessage events. A shuffle answer replaces the score inside the shared status and rebuilds
 * the opponents, while a ranker answer opens its own popup.
 */
namespace Lanternwake.Game;

/// <summary>The arena's home: the player's standing in the season, and the opponents on offer.</summary>
public sealed partial class BattleArena_Main : BaseWorkingUIInTown
{
    public const string TemplatePath = "BattleArena/BattleArena_Main";

    private const int SeasonOpen = 1;
    private const int DefaultParty = 1;

    private Button btnshufflelist = null!;
    private Button btnback = null!;
    private Button btnhelp = null!;
    private Button btnrewardsinfo = null!;
    private Button btnrankers = null!;
    private Node matchlistholder = null!;
    private Label hstxt = null!;
    private Label ttcnttxt = null!;
    private Label rgtxt = null!;
    private Label rankertxt = null!;
    private Label limittxt = null!;
    private Label rmttxt = null!;
    private Label msstxt = null!;
    private Button btnSetupDefense = null!;
    private Node closedNote = null!;

    /// <summary>The account model's own status, so that what changes here outlives the screen.</summary>
    private ba_status_res bastatus = new();

    /// <summary>
    /// The times last written to the labels; null before the first refresh, so that one always
    /// writes.
    /// </summary>
    private (TimeSpan Season, TimeSpan Shuffle)? shownTimes;

    private bool IsOpen => bastatus.seasoninfo?.state == SeasonOpen;

    /// <summary>Until the end of play, or after that until the next season. The status is not renewed, so it stops at zero.</summary>
    private TimeSpan SeasonTimeLeft => bastatus.seasoninfo is { } season
        ? TimeLeft(season.cur_dt, IsOpen ? season.limit_dt : season.end_dt, bastatus.sync_dt)
        : TimeSpan.Zero;

    /// <summary>
    /// The cooldown ends ba_shufflelist_cool seconds after the last shuffle. With a cooldown of 60
    /// and a shuffle 20 seconds before cur_dt, 40 seconds were left when the score arrived.
    /// </summary>
    private TimeSpan ShuffleTimeLeft => bastatus.scoreinfo is { } score
        ? TimeLeft(score.cur_dt, score.recent_shuffle_dt.AddSeconds(CommonConstraints.ba_shufflelist_cool), score.synch_dt)
        : TimeSpan.Zero;

    public void SetData(ba_status_res status)
    {
        // Stored first, because ShowStanding, IsOpen and both timers read the field and not the
        // parameter.
        bastatus = status;
        theUITown = App.theUITown!;
        ShowStanding(status.scoreinfo ?? new BattleArenaScore());
        btnshufflelist.Active = matchlistholder.Active = limittxt.Active = IsOpen;
        closedNote.Active = !IsOpen;
        RefreshTimers();
        RefreshCandidates();
        if (status.scinfo is not null)
        {
            UI.OpenPopup<BattleArenaSeasonRewardResult>(BattleArenaSeasonRewardResult.TemplatePath)?.SetData(status);
            // Cleared only after the popup has read it, so that the account's status does not
            // bring up the same result on the next visit.
            Account.bastatus?.scinfo = null;
        }
    }

    protected override void OnStart()
    {
        // The lambda reads theUITown at the tap, so it uses the value that SetData has stored.
        btnback.OnClick(() => theUITown.GoScreen_QuestHome());
        btnSetupDefense.OnClick(() => WithArenaParty(App.Request_ba_setup_defenseparty));
        btnshufflelist.OnClick(() => WithArenaParty((power, _) => App.Request_ba_shuffle_matchcandilist(power)));
        btnrewardsinfo.OnClick(() =>
            UI.OpenPopup<BattleArenaRewardInfo>(BattleArenaRewardInfo.TemplatePath)?.SetData(BattleArenaRewardInfo.SeasonTab));
        btnrankers.OnClick(App.Request_ba_ranker_list);
        btnhelp.OnClick(() => UI.OpenPopup<BattleArenaGuide>(BattleArenaGuide.TemplatePath)?.SetData());
        // The requests return nothing here; their answers arrive through these subscriptions.
        URxMessage.Subscribe<BattleArenaShuffleMatchListResponse>(this, OnShuffled);
        URxMessage.Subscribe<BattleArenaRankerListResponse>(
            this, e => UI.OpenPopup<BattleArenaRankerList>(BattleArenaRankerList.TemplatePath)?.SetData(e.res));
        SetUICaptions();
    }

    protected override void OnUpdate() => RefreshTimers();

    /// <summary>
    /// A moment already past gives zero instead of a negative span, so the labels never count below
    /// zero.
    /// </summary>
    private static TimeSpan TimeLeft(DateTime serverNow, DateTime end, DateTime received) =>
        TimeSpan.FromTicks(Math.Max(DateTimeCodeUtil.MakeRemainTimeSpan(serverNow, end, received).Ticks, 0));

    /// <summary>Sends a request with the power of the party that was last used in the arena, and with that party.</summary>
    private static void WithArenaParty(Action<int, PartyInfo> send)
    {
        var recent = Account.AccountLocalConfig_Get().recentUsedParts;
        // TryAdd succeeds only when no arena party is recorded yet. The default is then stored and
        // saved, and an earlier choice is left untouched.
        if (recent.TryAdd(AppFacader.ArenaPartyKey, DefaultParty))
        {
            Account.AccountLocalConfig_Save();
        }

        // If the recorded number matches no party, nothing is sent.
        if (Account.FindParty(recent[AppFacader.ArenaPartyKey]) is { } party)
        {
            send(UI_Party_Main.CalcPartyTotalPower(party), party);
        }
    }

    private void ShowStanding(BattleArenaScore score)
    {
        var dailyTries = CommonConstraints.ba_dailytry_max;
        hstxt.Text = Captions.Number(score.score);
        ttcnttxt.Text = Captions.Number(score.trycnt);
        rgtxt.Text = ArenaWidgets.GradeName(bastatus.egidx);
        // Shows tries left, not tries used: with a limit of 5 and 2 used, the figures are 3 and 5.
        limittxt.Text = Captions.Format("ui_dailylimit_format", dailyTries - score.dailytrycnt, dailyTries);
        rankertxt.Text = bastatus.ranker <= 0 ? ArenaWidgets.NoFigure : Captions.Number(bastatus.ranker);
    }

    private void RefreshTimers()
    {
        var (season, shuffle) = (SeasonTimeLeft, ShuffleTimeLeft);
        // OnUpdate comes here constantly; equal times, such as two finished countdowns at zero,
        // skip the text work.
        if (shownTimes == (season, shuffle))
        {
            return;
        }

        shownTimes = (season, shuffle);
        var remaining = CaptionCodeUtil.MakeTimeRemain((long)season.TotalSeconds, Clock.Now);
        rmttxt.Text = IsOpen ? remaining : Captions.Format("label_ended_form", remaining);
        // 95 seconds left reads 01:35; at zero the button's normal caption returns.
        msstxt.Text = shuffle > TimeSpan.Zero
            ? string.Format("{0:D2}:{1:D2}", shuffle.Minutes, shuffle.Seconds)
            : Captions.Get("label_ms_list");
    }

    private void OnShuffled(BattleArenaShuffleMatchListResponse answer)
    {
        bastatus.scoreinfo = answer.res.scoreinfo;
        // ShuffleTimeLeft measures from the moment of receipt, so the new score must be stamped
        // with the local clock on arrival.
        bastatus.scoreinfo?.synch_dt = Clock.Now;
        RefreshCandidates();
    }

    private void RefreshCandidates()
    {
        matchlistholder.DestroyChildren();
        // The old rows are already gone at this point, so data that cannot be parsed leaves the
        // list empty.
        if (!Json.TryDeserialize(bastatus.scoreinfo?.matchcandi_datas, out List<BattleArenaDefenseParty>? candidates))
        {
            return;
        }

        // The index counts from 0 in the order of the stored list and tells each row its position.
        foreach (var (index, candidate) in candidates.Index())
        {
            Assets.CreateUIWithMono<BattleArenaMatchCandiator>(BattleArenaMatchCandiator.TemplatePath, matchlistholder)
                ?.SetData(candidate, index);
        }
    }
}
