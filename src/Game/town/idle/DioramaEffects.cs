namespace Lanternwake.Game;

/// <summary>The diorama's effects. Its fight never ends and goes on behind every screen, so they are silent, and used over again.</summary>
public sealed class DioramaEffects
{
    private readonly List<ParticleSystem> played = [];

    /// <summary>Plays an effect at an anchor, turned as the anchor is; nothing when the effect is missing.</summary>
    public Node? Play(string path, Node anchor, float scale)
    {
        foreach (var effect in played)
        {
            if (effect.Node.TemplatePath == path && !effect.IsAlive)
            {
                (effect.Node.Position, effect.Node.Rotation) = (anchor.Position, Angles.Yaw(anchor.YawDegrees()));
                effect.Play();
                return effect;
            }
        }

        if (UnitModel.PlayVFX(path, anchor) is not { } node)
        {
            return null;
        }

        node.LocalScale *= scale;
        node.GetAllInChildren<EffectSound>().ForEach(sound => sound.Enabled = false);
        if (node.Get<ParticleSystem>() is { } root)
        {
            node.Get<ParticleSystemAutoDestruct>()?.Enabled = false;
            played.Add(root);
        }

        return node;
    }
}
