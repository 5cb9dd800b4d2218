namespace Lanternwake.Art;

/// <summary>Puts all art and sound under its resource paths. Registering is cheap: each asset is made on first use.</summary>
public static class ArtCatalog
{
    public static void Register()
    {
        FigureCatalog.Register();
        IconCatalog.Register();
        IllustrationCatalog.Register();
        EffectCatalog.Register();
        BattleMarks.Register();
        StageCatalog.Register();
        SoundCatalog.Register();
    }
}
