namespace Lanternwake.Game;

/// <summary>The resource folders. A member's name is its folder.</summary>
public enum EAssetType
{
    UI = 0,
    Texture = 1,
    Sprite = 2,
    BGM = 3,
    Sound = 4,
    Scene = 5,
    Effect = 6,
    EffectEx = 7,
}
