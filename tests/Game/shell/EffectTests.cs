/*
 * Plays the game's own effects together and checks that each emits particles soon after its start
 * and is destroyed within LongestEffect.
 */
namespace Lanternwake.Game.Tests;

public sealed class EffectTests
{
    const float LongestEffect = 2;

    [Fact]
    public void EveryEffectShowsSomethingAndRemovesItself()
    {
        using var game = GameDriver.Start(Begin.Title);
        // ToList starts them all here, once; a lazy query would play them again at each check.
        var effects = Resources.Paths.Where(IsOwnEffect).Select(path => UnitModel.PlayVFX(path, Vector3.Zero)!).ToList();
        game.Wait(0.1f);
        // Assert.All passes on an empty list.
        Assert.NotEmpty(effects);
        Assert.All(effects, effect => Assert.Contains(effect.GetAllInChildren<ParticleSystem>(), system => system.ParticleCount > 0));

        game.Wait(LongestEffect);
        Assert.All(effects, effect => Assert.True(effect.IsDestroyed));
    }

    /// <summary>Other tests register effects of their own at the top of the folder.</summary>
    static bool IsOwnEffect(string path) => path is "vfx/death_fade" or "vfx/GoldCoinBlast" || path.Split('/') is ["vfx", _, _];
}
