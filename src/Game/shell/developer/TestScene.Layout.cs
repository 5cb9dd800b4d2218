namespace Lanternwake.Game;

public sealed partial class TestScene
{
    private static Node Layout(TestScene scene) =>
        Dialog(DialogSize.Medium,
            DialogTitle(Text(Name)),
            Actions(
                SecondaryButton(out scene.btn_rewarded, Text("Show rewarded ad")),
                SecondaryButton(out scene.btn_interstitial, Text("Load interstitial ad"))),
            Grid(4, Gap.Small, PurchaseSteps.Select(name => SecondaryButton(out _, Text(name)).Named(name))),
            Text(out var frameRate).Quiet().Centered().With(new FrameChecker(frameRate)));
}
