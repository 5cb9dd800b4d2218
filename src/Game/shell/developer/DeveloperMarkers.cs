namespace Lanternwake.Game;

/// <summary>Holds animation clips for a developer to inspect.</summary>
public sealed class DevAnimParse : Component
{
    public List<AnimationClip> aclist = [];
}

/// <summary>Marks the node from which a developer takes whole-screen pictures.</summary>
public sealed class SimpleWholeSS : Component;
