namespace Lanternwake.SampleWorld;

/// <summary>How a skill reaches its targets; it decides the processor, the motion and the effects.</summary>
internal enum Delivery
{
    Slash,
    Arrow,
    Bolt,
    Fall,
    Area,
    Wave,

    /// <summary>A quick cast on allies.</summary>
    Aura,

    /// <summary>A cast on allies that holds the stage for a while; for super skills.</summary>
    Ritual,
}

/// <summary>A skill at level 1. Its element is that of whoever owns it.</summary>
/// <param name="Name">The caption key after "skill_".</param>
/// <param name="Glyph">The picture on its icon.</param>
/// <param name="Delivery">How it reaches its targets.</param>
/// <param name="Options">What it does, in order. Automatic play saves a skill that starts with a heal or a cure for need.</param>
internal sealed record SkillDesign(string Name, string Glyph, Delivery Delivery, params SkillOption[] Options);
