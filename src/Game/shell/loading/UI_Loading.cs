namespace Lanternwake.Game;

/// <summary>
/// An overlay that covers a direct scene change with the next tip. <see cref="UIManager.MakeLoadingSplash"/> installs it.
/// </summary>
public sealed partial class UI_Loading : Component
{
    public const string TemplatePath = "UI_Loading";

    private const float LingerSeconds = 1;

    public Label tiptxt = null!;

    /// <summary>The index of the next tip.</summary>
    private int gidx;

    protected override void OnCreate() => Hide();

    protected override void OnEnable()
    {
        Scenes.Unloaded += OnSceneUnloaded;
        Scenes.Loaded += OnSceneLoaded;
    }

    protected override void OnDisable()
    {
        Scenes.Unloaded -= OnSceneUnloaded;
        Scenes.Loaded -= OnSceneLoaded;
    }

    private void OnSceneUnloaded(string scene)
    {
        if (DatatableHOlder.Instance.guidesData?.Data.tiplist is { Count: > 0 } tips)
        {
            tiptxt.Text = Captions.Get(tips[gidx % tips.Count].capidx);
            gidx = (gidx + 1) % tips.Count;
        }

        Node.LocalScale = Vector3.One;
    }

    private void OnSceneLoaded(string scene) => this.After(LingerSeconds, Hide);

    private void Hide() => Node.LocalScale = Vector3.Zero;
}
