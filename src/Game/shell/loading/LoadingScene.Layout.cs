/*
 * Builds the loading screen's tip card and progress bar, binding the fields that OnStart and Load
 * write to, and shares the card with UI_Loading.
 */
namespace Lanternwake.Game;

public sealed partial class LoadingScene
{
    [Template(SceneNames.Loading, Folder = Scenes.Folder)]
    private static Node Scene(LoadingScene scene)
    {
        var screen = Stack(
            Column(Gap.Medium, TipCard(out scene.tiptxt), Bar(out scene.progressBar, Palette.Gold, 12))
                .Width(880).At(Anchor.Bottom, 0, 40));

        // On the screen layer, so that tickers and the non-stop overlay stay on top.
        UI.uilayerholder.Parent_UI.AddChild(screen.Named(SceneNames.Loading).Blocking());
        // The screen already hangs on the UI layer, so a missing stage template yields an empty
        // node and leaves tip and bar intact.
        return Resources.Load<Template>("stages/loading")?.Build() ?? new Node();
    }

    internal static Node TipCard(out Label tip) =>
        Row(Gap.Medium,
            Icon("lantern", 56).With(new Pulse()),
            Column(2, Caption("ui_loading_tip").Bold().Tint(Palette.Gold), Text(out tip)).Grow())
            .Pad(Gap.Large, Gap.Medium).MinHeight(96).On(Surface.Glass);
}
