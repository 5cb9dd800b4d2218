/*
 * Shows one source of an item as a row with an icon, a text, a lock and a jump button. One of the
 * SetDataAs methods has to run first: it stores the target, for quests through Aim, and writes the
 * text and lock through Show. A click then reads the stored target in OnClickDo. The lock is
 * display only and does not disable the button.
 */
namespace Lanternwake.Game;

/// <summary>One place where an item can be obtained, with the button that jumps there. A locked place can still be looked at.</summary>
public sealed partial class ItemNavigationNode : Component
{
    public const string TemplatePath = "Quests/Navigations/ItemNavigationNode";

    private const string NormalName = "Main(Normal)";
    private const string HardName = "Main(Hard)";

    private Label txtstats = null!;
    private Button btndo = null!;
    private Node lockobj = null!;
    private Image modeIcon = null!;
    private UI_Town theUITown = null!;
    private QuestType qt;
    /// <summary>
    /// Assigned by SetDataAsFreeStage alone, since Aim leaves it untouched; FindJump uses it to
    /// look up the category.
    /// </summary>
    private int cateidx;

    /// <summary>The stage or the exchange shop; 0 for a mode's list of stages.</summary>
    private int uidx;

    private MainTargetType mtt;

    /// <summary>
    /// Quest comes first and so is the value that mtt has before a setup method runs.
    /// </summary>
    public enum MainTargetType
    {
        Quest,
        Exchange,
        Shop,
    }

    private static QuestProgress Progress => Account.QuestProgress;

    public void SetDataAsMainNormal(UI_Town ut, ItemDescriptor id, DT_Quest_Main.CommonBaseInfo stage)
    {
        Aim(ut, stage.qtype, stage.uidx, "main");
        // Chapter 2, stage 5 gives "Main(Normal) 2-5", locked until the normal progress reaches
        // it.
        Show(string.Format("Main(Normal) {0}-{1}", stage.chap, stage.stidx), !Progress.IsReached(QuestType.Main_Normal, stage));
    }

    public void SetDataAsMainNormalFast(UI_Town ut, ItemDescriptor id)
    {
        // With uidx 0 the row stands for the mode as a whole, so there is no stage whose progress
        // could lock it.
        Aim(ut, QuestType.Main_Normal, 0, "main");
        Show(NormalName, isLocked: false);
    }

    public void SetDataAsMainHard(UI_Town ut, ItemDescriptor id, DT_Quest_Main.CommonBaseInfo stage)
    {
        Aim(ut, stage.qtype, stage.uidx, "hard");
        // The release is checked against normal progress, although the stage is a hard one. Until
        // then the row shows the bare mode name without stage numbers or tries, but its target is
        // still the stage.
        if (!Progress.IsReleased(QuestType.Main_Normal, stage))
        {
            Show(HardName, isLocked: true);
            return;
        }

        // The day's clears are counted for this hard stage alone. A released stage can still show
        // the lock, as that depends on hard progress.
        var tries = QuestTexts.Tries(stage.daylimit, Progress.ClearsToday(QuestType.Main_Hard, stage.uidx));
        Show(string.Format("Main(Hard) {0}-{1} [{2}]", stage.chap, stage.stidx, tries), !Progress.IsReached(QuestType.Main_Hard, stage));
    }

    public void SetDataAsMainHardFast(UI_Town ut, ItemDescriptor id)
    {
        Aim(ut, QuestType.Main_Hard, 0, "hard");
        Show(HardName, isLocked: false);
    }

    public void SetDataAsFreeStage(UI_Town ut, ItemDescriptor id, DT_Quest_Main.FreeQuestInfo stage)
    {
        Aim(ut, stage.qtype, stage.uidx, "free");
        // The stage knows its group, not its category, so the first category with that group is
        // taken. Without one the id is 0.
        cateidx = Tables.Quests.freecatelist.Find(category => category.groupidx == stage.gidx)?.cateidx ?? 0;
        Show(Captions.Get(stage.namecap), !Progress.IsReached(QuestType.Free, stage));
    }

    /// <summary>False, with the row destroyed, when the shop is not open to the account.</summary>
    public bool SetDataAsExchange(UI_Town ut, ItemDescriptor id, int shopidx)
    {
        // The shop needs both the account's data and a table row. After a false result the caller
        // must not use the row, since its node is destroyed.
        if (Account.GetExchangeShopData(shopidx) is null
            || Tables.ExchangeShop.shoplist.Find(row => row.shopidx == shopidx) is not { } shop)
        {
            Node.Destroy();
            return false;
        }

        (theUITown, mtt, uidx) = (ut, MainTargetType.Exchange, shopidx);
        // The icon is not set here because the layout already starts with the exchange one.
        Show(Captions.Get(shop.namecap), isLocked: false);
        return true;
    }

    public void SetDataAsScoreGame(UI_Town ut, ItemDescriptor id)
    {
        // Passes the row's own uidx back, which leaves it unchanged; the score game jump does not
        // depend on a stage.
        Aim(ut, QuestType.ScoreGame, uidx, "scoregame");
        // Locked under the same condition that makes FindJump return null for this mode.
        Show(Captions.Get("ui_scoregame"), Account.questStatus.ScoreGameSeason is null);
    }

    protected override void OnStart() => btndo.OnClick(OnClickDo);

    [Template(TemplatePath)]
    private static Node Layout(ItemNavigationNode row) =>
        Row(Gap.Medium,
            Icon("exchange", 56).Bind(out row.modeIcon),
            Text(out row.txtstats).Bold().OneLine().Grow(),
            Icon("lock", 40).Bind(out row.lockobj),
            SecondaryButton(out row.btndo, Caption("ui_quest_go")).Height(Metrics.TouchTarget)).Pad(12, 0).Height(72).On(Surface.Card);

    /// <summary>
    /// Stores the whole quest target in one step, so that a click cannot combine a new stage with
    /// an old quest type.
    /// </summary>
    private void Aim(UI_Town town, QuestType type, int stage, string icon)
    {
        (theUITown, mtt, qt, uidx) = (town, MainTargetType.Quest, type, stage);
        modeIcon.Sprite = Assets.LoadQuestIcon(icon);
    }

    private void Show(string text, bool isLocked) => (txtstats.Text, lockobj.Active) = (text, isLocked);
}
