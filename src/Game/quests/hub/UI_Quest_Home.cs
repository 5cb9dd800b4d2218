/*
 * Runs the quest hub, whose buttons open the quest modes. Init and the fixed step recompute the
 * time left of the conquest and score game seasons; from it come the closing flags that the click
 * handlers check and the switch between time pill and closed veil. The arena opens from the status
 * held in Account, or else from the response to a request.
 */
namespace Lanternwake.Game;

/// <summary>The hub from which every quest mode starts. A seasonal mode shows its time left, or that it is closed.</summary>
public sealed partial class UI_Quest_Home : BaseWorkingUIInTown
{
    public const string TemplatePath = "Quests/UI_Quest_Home";

    private UI_PrimeStatus ui_primestatus = null!;
    private Button btnMainQuest = null!;
    private Button btnFreeQuest = null!;
    private Button btnScoreGame = null!;
    private Node sg_remainobj = null!;
    private Label sg_txt_remain = null!;
    private Node sg_closing = null!;
    private Button btnEventQuest = null!;
    private Node eq_remainobj = null!;
    private Label eq_txt_remain = null!;
    private Node eq_closing = null!;
    private Button btnBattleArena = null!;
    /// <summary>
    /// Written together with the veil in updateConquestSeasonStatus, so that OnClickConquest
    /// refuses exactly when the card looks closed.
    /// </summary>
    private bool beq_closing;
    private bool bsg_closing;

    // The whole hours that each label shows, so that its text is made only when it changes.
    private int conquestHoursShown = -1;
    /// <summary>
    /// Starts at -1 because 0 is a real value, that of a season's last hour, and the first update
    /// must still write the label then.
    /// </summary>
    private int scoreGameHoursShown = -1;

    public void Init(UI_Town mainui)
    {
        theUITown = mainui;
        ui_primestatus.SetData(mainui);
        updateConquestSeasonStatus();
        updateScoreGameSeasonStatus();
        FadeShow();
    }

    public void OnClickMainQuest() => theUITown.GoScreen_Quest_MainQuestSteps();

    public void OnClickFreeQuest() => theUITown.GoScreen_Quest_FreeQuest_CategoryList();

    public void OnClickConquest()
    {
        // A closed mode answers with a message and leaves the hub where it is.
        if (beq_closing)
        {
            QuestTexts.Tell(QuestTexts.NoConquestSeason);
            return;
        }

        theUITown.GoScreen_Quest_Conquest_Home("");
    }

    public void OnClickScoreGame()
    {
        if (bsg_closing)
        {
            QuestTexts.Tell(QuestTexts.NoScoreGameSeason);
            return;
        }

        theUITown.GoScreen_Quest_ScoreGame_Home("");
    }

    public void OnClickBattleArena()
    {
        if (Account.bastatus is { } status)
        {
            theUITown.GoScreen_BattleArena_Home(status);
            return;
        }

        // Nothing opens here yet: the BattleArenaStatusResponse handler from OnStart goes to the
        // arena when the answer comes.
        App.Request_ba_status();
    }

    protected override void OnStart()
    {
        ui_primestatus.SetData(theUITown);
        SetUICaptions();
        btnMainQuest.OnClick(OnClickMainQuest);
        btnFreeQuest.OnClick(OnClickFreeQuest);
        btnEventQuest.OnClick(OnClickConquest);
        btnScoreGame.OnClick(OnClickScoreGame);
        btnBattleArena.OnClick(OnClickBattleArena);
        // Refreshes the conquest card at once when a new quest status arrives, without waiting for
        // the next fixed step.
        URxMessage.Subscribe<QuestStatusResultEvent>(this, _ => updateConquestSeasonStatus());
        URxMessage.Subscribe<BattleArenaStatusResponse>(this, message => theUITown.GoScreen_BattleArena_Home(message.res));
    }

    protected override void OnFixedStep()
    {
        // Repeated here so that a season that runs out while the hub is open closes its card and
        // its button.
        updateConquestSeasonStatus();
        updateScoreGameSeasonStatus();
    }

    /// <summary>
    /// The hours shown are passed by reference because each label has its own counter, which has to
    /// be updated along with the text.
    /// </summary>
    private static void ShowTimeLeft(TimeSpan left, Label label, ref int hoursShown)
    {
        // The cast drops the fraction, so 30 hours 45 minutes counts as 30.
        var hours = (int)left.TotalHours;
        if (hours != hoursShown)
        {
            hoursShown = hours;
            // Days is the whole-day part: 50 hours shows 2 days, 23 hours 30 minutes shows 23
            // hours, and the last hour shows 0 hours.
            label.Text = left.Days >= 1
                ? Captions.Format("ui_timelimit_short_d", left.Days)
                : Captions.Format("ui_timelimit_short_h", hours);
        }
    }

    private void updateConquestSeasonStatus()
    {
        var left = SeasonalModes.ConquestTimeLeft;
        // Exactly zero already counts as closed.
        beq_closing = left <= TimeSpan.Zero;
        (eq_closing.Active, eq_remainobj.Active) = (beq_closing, !beq_closing);
        ShowTimeLeft(left, eq_txt_remain, ref conquestHoursShown);
    }

    private void updateScoreGameSeasonStatus()
    {
        var left = SeasonalModes.ScoreGameTimeLeft;
        bsg_closing = left <= TimeSpan.Zero;
        (sg_closing.Active, sg_remainobj.Active) = (bsg_closing, !bsg_closing);
        ShowTimeLeft(left, sg_txt_remain, ref scoreGameHoursShown);
    }
}
