namespace Lanternwake.Game;

/// <summary>A particle effect shown inside the UI, centred on its parent. It removes itself when the effect has ended.</summary>
public sealed class UIEffect : Component
{
    /// <summary>The side of the view, which is two world units high.</summary>
    private const float ViewSize = 160;

    private Node effect = null!;

    /// <summary>Plays an effect template; null when there is no such template.</summary>
    /// <remarks>It runs on real time: an effect of the interface must neither freeze in a pause nor race with the battle.</remarks>
    public static Node? Play(string? templatePath, Node parent)
    {
        if (string.IsNullOrEmpty(templatePath) || Resources.Load<Template>(templatePath) is not { } template)
        {
            return null;
        }

        var view = Stack().Size(ViewSize).Float(Anchor.Center).PassThrough().With(new SceneView()).Named(nameof(UIEffect));
        var effect = template.Instantiate(parent.AddChild(view));
        effect.GetAllInChildren<ParticleSystem>().ForEach(system => system.RunsOnRealTime = true);
        return view.With(new UIEffect { effect = effect });
    }

    protected override void OnUpdate()
    {
        if (effect.IsDestroyed || effect.Get<ParticleSystem>() is { IsAlive: false })
        {
            Node.Destroy();
        }
    }
}
