namespace Lanternwake.Game;

/// <summary>
/// A developer's scene for trying out advertisements. The game never leads here, and its purchase buttons do nothing.
/// </summary>
public sealed partial class TestScene : Component
{
    public const string Name = "TestScene";

    private static readonly string[] PurchaseSteps = ["init", "buy", "buy 2", "restore"];

    private Button btn_rewarded = null!;
    private Button btn_interstitial = null!;

    protected override void OnStart()
    {
        App.AppInit();
        UI.uilayerholder.Parent_UI.AddChild(Layout(this).Named(Name));
        _ = DatatableHOlder.Instance;
        AuthManager.Instance.Initialize();
        btn_rewarded.OnClick(() => GoogleAdmobManager.Instance.ShowRewardedAd());
        btn_interstitial.OnClick(GoogleAdmobManager.Instance.RequestAndLoadInterstitialAd);
    }

    [Template(Name, Folder = Scenes.Folder)]
    private static Node Scene(TestScene scene) => new();
}
