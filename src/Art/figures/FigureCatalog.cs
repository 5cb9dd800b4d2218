/*
 * Makes each figure known to the resource system without building it yet. Model template,
 * preparation step and portrait hold the same Lazy, so whichever is asked for first builds the
 * Figure and the others reuse it.
 */
using System.Collections.Concurrent;

namespace Lanternwake.Art;

/// <summary>Registers every figure's model, and the portrait that is painted from it.</summary>
public static class FigureCatalog
{
    static readonly ConcurrentDictionary<string, Lazy<Figure>> figures = [];

    public static void Register()
    {
        Register([.. Warriors.All, .. Mystics.All, .. Rangers.All], "units/chars", "sprites/chars");
        Register(CostumeFigures.All, "units/chars", "sprites/charscostumes");
        Register([.. Critters.All, .. Haunts.All, .. BossFigures.All], "units/mobs", "sprites/mob");
    }

    /// <summary>
    /// Builds the figure if nothing has yet; an id that was never registered throws
    /// KeyNotFoundException.
    /// </summary>
    internal static Figure Get(string id) => figures[id].Value;

    static void Register(FigureDesign[] designs, string modelFolder, string portraitFolder)
    {
        foreach (var design in designs)
        {
            // For a repeated id GetOrAdd returns the first entry, so the later design would be
            // ignored; ids must differ across all groups.
            var figure = figures.GetOrAdd(design.Id, new Lazy<Figure>(() => new Figure(design)));
            Resources.RegisterTemplate($"{modelFolder}/{design.Id}", () => figure.Value.BuildModel());
            // Reading the geometry is the whole purpose, as it forces the figure to be built ahead
            // of use.
            Preparation.Register($"{modelFolder}/{design.Id}", () => _ = figure.Value.Mesh.Geometry);
            Resources.Register($"{portraitFolder}/{design.Id}", () => FigurePortrait.Of(figure.Value));
        }
    }
}
