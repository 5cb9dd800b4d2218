namespace Lanternwake.Game;

/// <summary>Where the player is.</summary>
public enum EAppMainState
{
    Intro = 0,
    Title = 1,
    TryS3 = 2,
    LogIn_Wait = 3,

    /// <summary>In the town.</summary>
    Lobby_Common = 4,

    /// <summary>From the answer that starts a battle until the town has opened again.</summary>
    Dungeon_Common = 5,

    Dungeon_Combat = 6,
}
