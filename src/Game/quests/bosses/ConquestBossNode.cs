namespace Lanternwake.Game;

/// <summary>A boss in the season's list. A locked one says why and ignores taps.</summary>
public sealed partial class ConquestBossNode : BaseWorkingUIInTown
{
    public const string TemplatePath = "Quests/Conquests/ConquestBossNode";

    private Button btn = null!;
    private Label limittxt = null!;
    private Label gradetxt = null!;
    private Label bossName = null!;
    private CharacterView figure = null!;
    private Label hptxt = null!;
    private Slider hpslider = null!;
    private Image costimg = null!;
    private Label costtxt = null!;
    private Node lockobj = null!;
    private Label txtreq = null!;
    private Label txtrecpwr = null!;
    private bool bLock;
    private DT_Quest_Main.ConquestBossInfo info = null!;

    /// <summary>Shows a boss with the account's record against it, if any, and the row of the season's ticket.</summary>
    public void SetData(DT_Quest_Main.ConquestBossInfo info, QuestConquestBossRecord? srcdata, DT_InvenItems.CommonNode? tinfo)
    {
        this.info = info;
        var isLimited = info.daylimit != DT_Quest_Main.NoLimit;
        var triesLeft = info.daylimit - (srcdata?.daily_clear_cnt ?? 0);
        var obstacle = isLimited && triesLeft <= 0 ? Captions.Get(QuestTexts.NoTriesLeft) : Prerequisite();
        lockobj.Active = bLock = obstacle is not null;
        txtreq.Text = obstacle ?? "";
        limittxt.Text = isLimited ? Captions.Format("ui_dailylimit_format", triesLeft, info.daylimit) : QuestTexts.Unlimited;

        gradetxt.Text = Captions.Get(info.gradecap);
        bossName.Text = Captions.Get(info.namecap);
        StageMonsters.ShowLeader(figure, info.wavedataidx);
        ConquestBossFacts.ShowHealth(info, srcdata, hpslider, hptxt);
        costimg.Sprite = Assets.LoadIcon_InvenItem(tinfo?.icon);
        costtxt.Text = Captions.Number(info.needticket);
        txtrecpwr.Text = Captions.Number(info.recpwr);
    }

    protected override void OnStart()
    {
        SetUICaptions();
        btn.OnClick(OnClick);
    }

    private static string ClearFirst(QuestType type, int uidx) =>
        Captions.Format("ui_require_prestage", QuestCodeUtil.GetStageName(type, uidx));

    /// <summary>What has to be cleared first, the previous boss before the stage; none when the boss is open.</summary>
    private string? Prerequisite() =>
        QuestRules.BossPrerequisite(Account.QuestProgress, info) is var (type, uidx) ? ClearFirst(type, uidx) : null;

    private void OnClick()
    {
        if (!bLock)
        {
            theUITown.GoScreen_Quest_Conquest_BossDetail(info);
        }
    }
}
