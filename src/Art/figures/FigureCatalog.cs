namespace Lanternwake.Art;

/// <summary>Registers every figure's model, and the portrait that is painted from it.</summary>
public static class FigureCatalog
{
    public static void Register()
    {
        Register([.. Warriors.All, .. Mystics.All, .. Rangers.All], "units/chars", "sprites/chars");
        Register(CostumeFigures.All, "units/chars", "sprites/charscostumes");
        Register([.. Critters.All, .. Haunts.All, .. BossFigures.All], "units/mobs", "sprites/mob");
    }

    static void Register(FigureDesign[] designs, string modelFolder, string portraitFolder)
    {
        foreach (var design in designs)
        {
            var figure = new Lazy<Figure>(() => new Figure(design));
            Resources.RegisterTemplate($"{modelFolder}/{design.Id}", () => figure.Value.BuildModel());
            Resources.Register($"{portraitFolder}/{design.Id}", () => FigurePortrait.Of(figure.Value));
        }
    }
}
