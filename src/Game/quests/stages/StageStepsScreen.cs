/*
 * Adds a normal and a hard tab to a stage list. DifficultyTabs creates the controls, so it must be
 * part of the layout before OnStart wires them or SelectTab is called.
 */
namespace Lanternwake.Game;

/// <summary>A stage list with a normal and a hard tab.</summary>
public abstract class StageStepsScreen : StageListScreen
{
    protected QuestType questtype;

    private Button btnNormal = null!;
    private Node focNormal = null!;
    private Button btnHard = null!;
    private Node focHard = null!;

    public abstract void OnClickNormal();

    public abstract void OnClickHard();

    protected override void OnStart()
    {
        base.OnStart();
        btnNormal.OnClick(OnClickNormal);
        btnHard.OnClick(OnClickHard);
    }

    protected void SelectTab(QuestType type)
    {
        questtype = type;
        // Only these two types count as hard; another hard type would light the normal tab until
        // it is listed here.
        focHard.Active = type is QuestType.Main_Hard or QuestType.Conquest_Common_Hard;
        focNormal.Active = !focHard.Active;
    }

    protected Node DifficultyTabs() =>
        Tabs(
            Tab(out btnNormal, out focNormal, Caption("ui_quest_normal")).Height(Metrics.ButtonHeight),
            Tab(out btnHard, out focHard, Caption("ui_quest_hard")).Height(Metrics.ButtonHeight));
}
