namespace Lanternwake.Game;

/// <summary>A stage in a list: its leading monster, name, stars, recommended power and lock. A locked one can still be looked at.</summary>
public abstract partial class StageRow : BaseWorkingUIInTown
{
    private const int NormalFrame = 0;
    private const int HardFrame = 5;

    private Button btn = null!;
    private Label nametxt = null!;
    private Label trytxt = null!;
    private Node triesLine = null!;
    private Image[] cleargradeicons = [];
    private Node lockobj = null!;
    private Label txtrecpwr = null!;
    private Image portrait = null!;
    private Image frame = null!;
    private Node nextMark = null!;

    /// <summary>The stars that the row shows.</summary>
    public int Grade { get; private set; }

    public abstract void OnClick();

    protected override void OnStart()
    {
        SetUICaptions();
        btn.OnClick(OnClick);
    }

    /// <summary>Shows a stage that opens with the one before it.</summary>
    protected void ShowStage(DT_Quest_Main.CommonBaseInfo stage, QuestType type, string name)
    {
        triesLine.Active = false;
        frame.Sprite = Assets.LoadGradeFrame(NormalFrame);
        Show(stage, type, name, isReleased: true);
    }

    /// <summary>Shows a stage that also waits for its counterpart of <paramref name="normalType"/>, and that counts its tries.</summary>
    protected void ShowHardStage(DT_Quest_Main.CommonBaseInfo stage, QuestType type, QuestType normalType, string name)
    {
        var progress = Account.QuestProgress;
        var isReleased = progress.IsReleased(normalType, stage);
        trytxt.Text = QuestTexts.Tries(stage.daylimit, isReleased ? progress.ClearsToday(type, stage.uidx) : 0);
        frame.Sprite = Assets.LoadGradeFrame(HardFrame);
        Show(stage, type, name, isReleased);
    }

    private void Show(DT_Quest_Main.CommonBaseInfo stage, QuestType type, string name, bool isReleased)
    {
        var progress = Account.QuestProgress;
        var isOpen = isReleased && progress.IsReached(type, stage);
        Grade = isReleased ? progress.Grade(type, stage.uidx) : 0;
        nametxt.Text = name;
        lockobj.Active = !isOpen;
        nextMark.Active = isOpen && !progress.IsCleared(type, stage.uidx);
        QuestArt.LightStars(cleargradeicons, Grade);
        txtrecpwr.Text = Captions.Number(stage.recpwr);
        portrait.Sprite = Assets.LoadMobIcon(StageMonsters.Leader(stage.waveidx)?.icon);
    }
}
