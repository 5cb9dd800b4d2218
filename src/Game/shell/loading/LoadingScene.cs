using System.Collections;

namespace Lanternwake.Game;

/// <summary>The scene between two others: a tip to read, and a bar that must be full before the next scene appears.</summary>
public sealed partial class LoadingScene : Component
{
    private const float TipSeconds = 3;

    /// <summary>A load that waits for its activation reports this much.</summary>
    private const float LoadedProgress = 0.9f;

    /// <summary>The tip for players who have not won a battle yet.</summary>
    private const string FirstTip = "tip3";

    public Slider progressBar = null!;
    public Label tiptxt = null!;

    public static string nextScene { get; private set; } = "";

    public static void LoadScene(string sceneName)
    {
        nextScene = sceneName;
        Scenes.Load(SceneNames.Loading);
    }

    protected override void OnStart()
    {
        tiptxt.Text = PickTip();
        this.StartRoutine(Load());
    }

    private static string PickTip()
    {
        if (!Account.IsClearFirstMainNormal())
        {
            return Captions.Get(FirstTip);
        }

        var tips = Tables.Guides.tiplist;
        return tips.Count == 0 ? "" : Captions.Get(tips[RandomSource.Shared.Next(tips.Count)].capidx);
    }

    private IEnumerator Load()
    {
        yield return null;
        Preparation.MakeRoom();
        Preparation.Start($"{Scenes.Folder}/{nextScene}");
        yield return Wait.Seconds(TipSeconds);

        var load = Scenes.LoadHeld(nextScene);
        var timer = 0f;
        while (!load.AllowActivation)
        {
            yield return null;
            timer += Time.Delta;

            var isLoaded = load.Progress >= LoadedProgress;
            var target = isLoaded ? 1 : load.Progress;
            progressBar.Value = timer >= 1 ? target : float.Lerp(progressBar.Value, target, timer);
            if (progressBar.Value >= target)
            {
                timer = 0;
                load.AllowActivation = isLoaded;
            }
        }
    }
}
