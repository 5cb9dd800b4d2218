namespace Lanternwake.Art;

/// <summary>The recipe of an effect that removes itself: layers of particles, back to front, and perhaps a sound.</summary>
internal sealed record Effect(params ParticleSettings[] Layers)
{
    public string? Sound { get; init; }

    /// <summary>Seconds from the effect's start to its sound.</summary>
    public float SoundDelay { get; init; }

    AudioClip? Clip => field ??= Resources.Load<AudioClip>($"Sound/{Sound}");

    public static void Register(string name, Func<Effect> make, EffectReach? reach = null)
    {
        var recipe = new Lazy<Effect>(make);
        Resources.RegisterTemplate($"vfx/{name}", () => recipe.Value.Build());
        if (reach is not null)
            Resources.Register(EffectReach.PathFor($"vfx/{name}"), () => reach);
    }

    Node Build()
    {
        var root = new Node().With(new ParticleSystem()).With(new ParticleSystemAutoDestruct());
        foreach (var layer in Layers)
            root.Add(new ParticleSystem(layer));
        if (Sound is not null)
        {
            root.Add(new AudioSource { Clip = Clip });
            root.Add(new EffectSound { StartTime = SoundDelay });
        }

        return root;
    }
}
