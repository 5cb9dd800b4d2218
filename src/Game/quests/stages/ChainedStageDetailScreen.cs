namespace Lanternwake.Game;

/// <summary>A stage detail whose arrows walk along the chain of stages of its difficulty.</summary>
public abstract class ChainedStageDetailScreen : StageDetailScreen
{
    protected QuestType qt;
    protected DT_Quest_Main.CommonBaseInfo cbaseinfo = null!;

    private Button btnprev = null!;
    private Button btnnext = null!;

    /// <summary>The stages of the difficulty shown.</summary>
    protected abstract IEnumerable<DT_Quest_Main.CommonBaseInfo> Chain { get; }

    protected abstract Sprite? Banner { get; }

    public void SetData(DT_Quest_Main.CommonBaseInfo cbaseinfo, QuestType qt)
    {
        (this.cbaseinfo, this.qt) = (cbaseinfo, qt);
        setState();
        ShowStage(cbaseinfo, qt, Banner, cbaseinfo.daylimit, Account.QuestProgress.ClearsToday(qt, cbaseinfo.uidx));
    }

    public void OnClickPrev() => MoveTo(cbaseinfo.prev);

    public void OnClickNext() => MoveTo(cbaseinfo.next);

    protected override void OnStart()
    {
        base.OnStart();
        btnprev.OnClick(OnClickPrev);
        btnnext.OnClick(OnClickNext);
    }

    protected Node Arrows() => QuestViews.Pager(out btnprev, out btnnext);

    /// <summary>Records the stage as the chosen quest on every fill: skipping, starting and the return from battle all use that.</summary>
    private void setState()
    {
        var max_uidx = Chain.FirstOrDefault(row => row.next == 0)?.uidx;
        var min_uidx = Chain.FirstOrDefault(row => row.prev == 0)?.uidx ?? 0;
        var cur_uidx = Math.Max(cbaseinfo.uidx, min_uidx);
        App.SetRecentQuestInfo(qt, cbaseinfo.uidx, 0);
        btnprev.Active = cur_uidx != min_uidx;
        btnnext.Active = cur_uidx != max_uidx;
    }

    private void MoveTo(int uidx)
    {
        if (Tables.FindStage(qt, uidx) is { } stage)
        {
            SetData(stage, qt);
        }
    }
}
