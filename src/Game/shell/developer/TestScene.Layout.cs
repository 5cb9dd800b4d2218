namespace Lanternwake.Game;

public sealed partial class TestScene
{
    private static Node Layout(TestScene scene) =>
        Dialog(DialogSize.Medium,
            DialogTitle(Text(Name)),
            Actions(
                SecondaryButton(out scene.btn_rewarded, Text("Show rewarded ad")),
                SecondaryButton(out scene.btn_interstitial, Text("Load interstitial ad"))),
            Grid(4, Gap.Small, PurchaseSteps.Select(PurchaseStep)),
            Text(out var frameRate).Quiet().Centered().With(new FrameChecker(frameRate)));

    /// <summary>A purchase step has no handler here, so its button says that it cannot be used.</summary>
    private static Node PurchaseStep(string name)
    {
        var node = SecondaryButton(out var button, Text(name)).Named(name);
        button.Interactable = false;
        return node;
    }
}
