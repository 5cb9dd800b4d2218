using System.Collections;

namespace Lanternwake.Game;

/// <summary>Owns the one UI root. The layer that a thing is created on decides what it covers and whether it outlives its scene.</summary>
public sealed partial class UIManager : Singleton<UIManager>
{
    public Canvas? DefaultCanvas;
    public bool IsInitializeUIRoot;
    public Node parent_Root = null!;
    public UILayerHolder uilayerholder = null!;
    public CommonUXEventReceiver? theCommonUXEventReceiver;
    public UI_Loading? uiLoading;

    /// <summary>Whether a busy overlay is up.</summary>
    public bool IsBusy => uilayerholder.Parent_NetworkIndicator.Children.Count > 0;

    private static AssetLoader AL => Assets;

    public void Initialize()
    {
        if (IsInitializeUIRoot)
        {
            return;
        }

        IsInitializeUIRoot = true;
        parent_Root = new Node("UIRoot");
        Scenes.KeepAcrossLoads(parent_Root);
        InitUICanvas();
        theCommonUXEventReceiver = new CommonUXEventReceiver();
    }

    public void InitUICanvas()
    {
        if (DefaultCanvas == null && Resources.Load<Template>(UILayerHolder.TemplatePath) is { } template)
        {
            var root = AL.CreateObjectToParent(template, parent_Root);
            DefaultCanvas = root.Get<Canvas>();
            uilayerholder = root.Get<UILayerHolder>()!;
        }
    }

    /// <summary>Adds an empty layer to the root canvas.</summary>
    public Box AddChildRoot(string name, int siblingIndex)
    {
        var layer = uilayerholder.canvas.AddChild(new Node(name));
        layer.SiblingIndex = siblingIndex;
        return layer.Box;
    }

    public void MakeLoadingSplash() => uiLoading ??= AL.CreateUIWithMono<UI_Loading>(UI_Loading.TemplatePath, uilayerholder.Parent_Loading);

    public void ClearAllUI()
    {
        uilayerholder.Parent_UI.Clear();
        uilayerholder.Parent_HUD.Clear();
        ClearPopup();
    }

    /// <summary>Replaces every screen by a new one.</summary>
    public T? ChangeParentUI<T>(string path)
        where T : class => AL.CreateUIWithMono<T>(path, uilayerholder.Parent_UI.Clear());

    /// <summary>Adds one more busy overlay, which times out by itself.</summary>
    public void ShowNetworkIndicator() => AL.CreateUI(UI_NetworkIndicator.TemplatePath, uilayerholder.Parent_NetworkIndicator);

    /// <summary>Removes every busy overlay.</summary>
    public void HideNetworkIndicator() => uilayerholder.Parent_NetworkIndicator.Clear();

    /// <summary>Puts a freshly filled list at a place (1 is the top), also when its rows only get their size as they start.</summary>
    public void ForceScrollFirst(Node content, Scrollbar scroll, float value) => this.StartRoutine(ScrollFirst(content, scroll, value));

    protected override void OnEnable() => Scenes.Unloaded += OnSceneUnloaded;

    protected override void OnDisable() => Scenes.Unloaded -= OnSceneUnloaded;

    private static IEnumerator ScrollFirst(Node content, Scrollbar scroll, float value)
    {
        const int Passes = 2;
        for (var pass = 0; pass < Passes; pass++)
        {
            yield return Wait.EndOfFrame;
            if (scroll.IsDestroyed)
            {
                yield break;
            }

            scroll.Value = value;
            content.Box.LayOutNow();
        }
    }

    private void OnSceneUnloaded(string scene)
    {
        Time.Scale = 1;
        if (DefaultCanvas != null)
        {
            ClearAllUI();
        }
    }
}

/// <summary>The place for handlers of interface-wide messages, of which there are none so far.</summary>
public sealed class CommonUXEventReceiver;
