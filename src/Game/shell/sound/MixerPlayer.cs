namespace Lanternwake.Game;

/// <summary>The mixers. A request may name several.</summary>
[Flags]
public enum MixerPlayer
{
    /// <summary>Effects and interface sounds.</summary>
    sfxcommon = 1,
    music = 8,
    Interactions = 16,
}
