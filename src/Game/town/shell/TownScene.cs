namespace Lanternwake.Game;

/// <summary>The root of the town scene: the scenery, the idle defence's diorama, and the shell that it creates over them.</summary>
public sealed class TownScene : Component
{
    private const string SceneryPath = "stages/town";

    public UI_Town ui = null!;
    public HUD_MainMenuBar mainmenubar = null!;

    private readonly List<CharacterView> characterViews = [];
    private string? modelToShow;

    /// <summary>Where <see cref="SetCharView"/> puts its model: the view of the topmost open popup that has one.</summary>
    public CharacterView? characterview_charholder => characterViews.FindLast(static view => !view.IsDestroyed);

    /// <summary>A view for a popup's layout, which shows the model that the town is asked for while that popup is on top.</summary>
    public static Node CharacterHolder(out CharacterView view)
    {
        var node = CharacterView.Create(out view);
        if (App.theUITown?.theTS.characterViews is { } views)
        {
            views.RemoveAll(static old => old.IsDestroyed);
            views.Add(view);
        }
        else
        {
            Scenes.Find<UI_Combat>()?.characterview_charholder = view;
        }

        return node;
    }

    /// <summary>Shows a model at the end of the frame, since callers name it before they open the popup that holds it.</summary>
    public void SetCharView(string gname) => modelToShow = gname;

    /// <summary>Hears of each screen's background. It has no effect: every screen's frame draws its own backdrop.</summary>
    public void SetBG(string bgname)
    {
    }

    protected override void OnStart()
    {
        ui = Assets.CreateUIWithMono<UI_Town>(UI_Town.TemplatePath)!;
        ui.theTS = this;
        mainmenubar = ui.mainmenubar;

        App.mainstate = EAppMainState.Lobby_Common;
        App.theUITown = ui;
        App.SetFPS();
        Account.AccountLocalConfig_Get().recentUsedParts.TryAdd(nameof(QuestType.Main_Normal), 1);
    }

    protected override void OnLateUpdate()
    {
        if (modelToShow is { } gname)
        {
            modelToShow = null;
            characterview_charholder?.SetCharView(gname);
        }
    }

    [Template(SceneNames.Town, Folder = Scenes.Folder)]
    private static Node Scene(TownScene scene)
    {
        var root = new Node();
        root.AddChild(Resources.Load<Template>(SceneryPath)?.Build() ?? new Node());
        root.AddChild(IdleAutoDefence.Build());
        return root;
    }
}
